namespace Greenreach.Engine.UI;

/// <summary>Describes a flat picture. The host rasterises each distinct one once.</summary>
public abstract record Sprite;

/// <summary>An SVG among the resources, such as "Icons/wood.svg". It keeps its shape inside the area it is drawn in.</summary>
public sealed record SvgSprite(string Path) : Sprite;
