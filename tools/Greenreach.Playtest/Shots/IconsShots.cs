/*
 * Lays the shipped icons out on sheets of up to 32, one picture per sheet. Take cuts the list into
 * pages, Page makes a grass canvas of each, and Cell places one icon on it at both sizes with its
 * file name.
 */
using Greenreach.Content;

namespace Greenreach.Playtest.Shots;

/// <summary>Every picture of the icon folder, page by page: large on a panel, and small on grass beside it.</summary>
public sealed class IconsShots : IShotSet
{
    private const int Columns = 4;
    private const int Rows = 8;
    private const float LargeSize = 160;
    private const float SmallSize = 64;

    /// <summary>
    /// On the 1080×1920 screen a cell is 270 by 240. Cell's fixed offsets are made for that: the
    /// panel spans 8 to 184 across, the small icon 194 to 258, and the name takes the lowest 60.
    /// </summary>
    private static readonly Vector2 CellSize = Screen.Size / new Vector2(Columns, Rows);

    public bool IsSheet => true;

    public void Take(IShotCamera camera)
    {
        foreach (var (index, paths) in AssetFolder.Shipped.List("Icons").Chunk(Columns * Rows).Index())
            camera.SnapScene($"page-{index + 1}", () => Page(paths));
    }

    private static SceneObject Page(string[] paths) => new SceneObject("page")
        .With(new Canvas(), new Image(new BoxSprite(Palette.Grass)))
        .With([.. paths.Select(Cell)]);

    private static SceneObject Cell(string path, int index)
    {
        var sprite = new SvgSprite(path);
        var name = Path.GetFileNameWithoutExtension(path).Replace('_', ' ');
        // Positions count from the bottom left, so rows are subtracted to fill from the top. Index
        // 5 is column 1, row 1: centre (1.5, 6.5) cells, or (405, 1560) pixels.
        var centre = new Vector2(index % Columns + 0.5f, Rows - index / Columns - 0.5f) * CellSize;
        return new SceneObject(name).Sized(CellSize.X, CellSize.Y).Centred(Anchor.BottomLeft, centre.X, centre.Y).With(
            Picture(new BoxSprite(Palette.Panel) { Radius = 16 }, LargeSize + 16, x: 96),
            Picture(sprite, LargeSize, x: 96),
            Picture(sprite, SmallSize, x: 226),
            new SceneObject("name").With(new Label(name) { Size = 22 }.Tinted(Palette.Outline))
                .Sized(CellSize.X, 60).Centred(Anchor.Bottom, 0, 30));
    }

    private static SceneObject Picture(Sprite sprite, float size, float x) =>
        new SceneObject("picture").With(new Image(sprite)).Sized(size, size).Centred(Anchor.BottomLeft, x, 148);
}
