namespace Greenreach.Engine.UI;

/// <summary>A widget that draws something.</summary>
public abstract class Graphic : Widget, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <param name="whole">The graphic's rectangle with its place, clip and colour, to be given a picture.</param>
    internal abstract void Draw(UiDrawList list, in UiQuad whole);
}
