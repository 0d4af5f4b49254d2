namespace Greenreach.Content.Scenes.Islands;

/// <summary>The colours of an island, apart from those of its <see cref="District"/>s.</summary>
public sealed record IslandColors
{
    public Color Sea { get; init; } = Palette.Sea;

    public Color Shallows { get; init; } = Color.Hex(0x7FE6DC);

    public Color Sand { get; init; } = Palette.Sand;

    public Color WetSand { get; init; } = Color.Hex(0xDFC488);

    public Color Road { get; init; } = Color.Hex(0xE6C48A);

    public Color Verge { get; init; } = Color.Hex(0xC9A066);

    public Color Paving { get; init; } = Color.Hex(0xEADFCB);
}
