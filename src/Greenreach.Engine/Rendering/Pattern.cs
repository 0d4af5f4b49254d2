namespace Greenreach.Engine.Rendering;

/// <summary>The textures there are: white, to be tinted. Those made for a <see cref="Ribbon"/> run and repeat along x.</summary>
public enum Pattern
{
    None,

    /// <summary>Fades from the middle to nothing.</summary>
    SoftDisc,
    Disc,

    /// <summary>A bright edge with a glow inside it.</summary>
    Ring,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A lumpy ball of smoke or cloud, shaded underneath.</summary>
    Puff,

    /// <summary>Noise in the alpha, which repeats both ways.</summary>
    Clouds,

    /// <summary>Slanted, light and dark, with no gaps.</summary>
    Stripes,

    /// <summary>Outlined arrowheads that point along x.</summary>
    Chevrons,
    Dashes,

    /// <summary>Solid along its middle and soft at both sides.</summary>
    Streak,
}
