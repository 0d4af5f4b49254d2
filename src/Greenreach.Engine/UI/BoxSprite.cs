namespace Greenreach.Engine.UI;

/// <summary>A rounded box. It is drawn in nine slices, so its edges look the same at any size; lengths are screen pixels.</summary>
public sealed record BoxSprite(Color Fill) : Sprite
{
    /// <summary>A plain rectangle, to be tinted.</summary>
    public static BoxSprite Plain { get; } = new(Color.White);

    /// <summary>Of the outer edge. In an area too small for its slices the whole edge shrinks evenly, so corners stay round.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour that shows below the face, inside the outline, as if the face were raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The colour of a rim along the top of the face: light for a gloss, dark for a well.</summary>
    public Color Rim { get; init; }

    public float RimHeight { get; init; }
}
