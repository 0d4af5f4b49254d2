namespace Greenreach.Content.Screens;

/// <summary>The one look of the UI. <see cref="Ui"/> builds widgets from it, and <see cref="Tone"/> holds its bright colours.</summary>
public static class Theme
{
    public const float OutlineWidth = 6;

    /// <summary>Seconds, for a panel that is opened again and again.</summary>
    public const float QuickFade = 0.15f;

    /// <summary>No text is ever smaller.</summary>
    public const float SmallText = 32;
    public const float BodyText = 40;
    public const float MessageText = 46;
    public const float LargeText = 50;
    public const float TitleText = 64;
    public const float BannerText = 96;

    public static readonly Color Ink = Color.Hex(0x5A3E2B);
    public static readonly Color FaintInk = Color.Hex(0x967C62);
    public static readonly Color Dimmer = Color.Hex(0x1D1430).WithAlpha(0.7f);
    public static readonly Color Night = Color.Hex(0x1F3B4D);

    /// <summary>A window, or a label in the world.</summary>
    public static readonly BoxSprite Panel = new(Palette.Panel)
    {
        Radius = 48,
        Outline = Palette.Outline,
        OutlineWidth = 8,
        Lip = Color.Hex(0xE2C794),
        LipHeight = 16,
    };

    /// <summary>A small panel: a row, a cell or a speech bubble.</summary>
    public static readonly BoxSprite Card =
        Panel with { Fill = Color.Hex(0xFFFBEE), Radius = 28, OutlineWidth = OutlineWidth, LipHeight = 8 };

    /// <summary>A hollow in a panel, for lists and groups.</summary>
    public static readonly BoxSprite Well = new(Color.Hex(0xEFDBB0)) { Radius = 28, Rim = Color.Hex(0xDCC290), RimHeight = 8 };

    /// <summary>The empty part of a bar or a switch.</summary>
    public static readonly BoxSprite Track =
        new(Color.Hex(0x6B5140)) { Radius = 24, Outline = Palette.Outline, OutlineWidth = OutlineWidth };

    /// <summary>A dark, see-through backing for counters over the world.</summary>
    public static readonly BoxSprite Pill = new(Palette.Outline.WithAlpha(0.62f)) { Radius = 36 };

    /// <summary>Behind a message that may show over the busiest of pictures.</summary>
    public static readonly BoxSprite Plaque = Pill with { Fill = Palette.Outline.WithAlpha(0.94f) };

    /// <summary>White, to be tinted. In a square it is a circle.</summary>
    public static readonly BoxSprite Round = new(Color.White) { Radius = 128 };

    /// <summary>The picture "Icons/name.svg".</summary>
    public static Sprite Icon(string name) => new SvgSprite($"Icons/{name}.svg");
}
