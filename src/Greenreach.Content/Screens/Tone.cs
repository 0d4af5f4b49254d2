namespace Greenreach.Content.Screens;

/// <summary>A colour of the theme, as a button, a ribbon and the filling of a bar. The colour of a button says what it does.</summary>
public sealed class Tone(Color color)
{
    /// <summary>Confirms.</summary>
    public static readonly Tone Green = new(Color.Hex(0x5FC13D));

    /// <summary>Plays a video.</summary>
    public static readonly Tone Blue = new(Color.Hex(0x35A7EE));

    /// <summary>Costs gems.</summary>
    public static readonly Tone Violet = new(Palette.Gem);

    /// <summary>Closes, refuses or destroys.</summary>
    public static readonly Tone Red = new(Color.Hex(0xE8524A));

    /// <summary>Opens something, or leads on.</summary>
    public static readonly Tone Gold = new(Color.Hex(0xFFB22E));

    /// <summary>Stays in the background: the HUD's own buttons and tabs at rest.</summary>
    public static readonly Tone Wood = new(Color.Hex(0xC68B52));

    /// <summary>Cannot be used now.</summary>
    public static readonly Tone Grey = new(Color.Hex(0xA9A29A));

    public Color Color => color;

    public BoxSprite Button { get; } = Raised(color, radius: 34, lip: 14);

    /// <summary>For badges and buttons under about 90 pixels high.</summary>
    public BoxSprite Chip { get; } = Raised(color, radius: 24, lip: 8);

    public BoxSprite Ribbon { get; } = Raised(color, radius: 26, lip: 12);

    public BoxSprite Filling { get; } = new(color) { Radius = 18, Rim = color.Lighter(0.45f), RimHeight = 7 };

    private static BoxSprite Raised(Color color, float radius, float lip) => new(color)
    {
        Radius = radius,
        Outline = Palette.Outline,
        OutlineWidth = Theme.OutlineWidth,
        Lip = color.Darker(0.3f),
        LipHeight = lip,
        Rim = color.Lighter(0.4f),
        RimHeight = lip / 2,
    };
}
