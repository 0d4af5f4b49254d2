/*
 * Draws its sprite as quads that copy the given one, with only area, clip or sweep changed. Draw
 * picks one way to show the Fill share: tiles ignore it, a clockwise fill becomes a sweep, and the
 * other modes shorten the quad or its clip.
 */
namespace Greenreach.Engine.UI;

/// <summary>Shows a sprite, or nothing while it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : value.Clamp01(); } = 1;

    /// <summary>Repeats the sprite at this size, instead of drawing it once.</summary>
    public Vector2? TileSize { get; set; }

    /// <summary>Slides the tiles, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    internal override void Draw(UiDrawList list, in UiQuad whole)
    {
        if (Sprite is null || Fill <= 0)
            return;

        var quad = whole with { Sprite = Sprite };
        // At Fill 0.25 a 200 pixel wide bar shows its left 50. A box gets a smaller area, which
        // keeps its end rounded; other sprites keep their full area and are clipped, since a
        // smaller area would rescale the picture.
        var share = FillMode == FillMode.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        if (TileSize is { } tile)
            DrawTiles(list, quad, tile);
        else if (FillMode == FillMode.Clockwise)
            list.Quads.Add(quad with { Sweep = Fill });
        else if (Sprite is BoxSprite || Fill >= 1)
            list.Quads.Add(quad with { Area = new Rect(quad.Area.Min, quad.Area.Size * share) });
        else
            list.Quads.Add(quad with { Clip = quad.Clip.Intersect(new Rect(Bounds.ScreenArea.Min, Bounds.ScreenArea.Size * share)) });
    }

    private void DrawTiles(UiDrawList list, UiQuad quad, Vector2 tile)
    {
        var clip = quad.Clip.Intersect(Bounds.ScreenArea);
        // Only the fraction of the offset counts: 1.25 and -0.75 both start a quarter tile before
        // the corner, so no gap opens at the left or bottom edge.
        var first = quad.Area.Min - (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * tile;
        for (var y = first.Y; y < quad.Area.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < quad.Area.Max.X; x += tile.X)
                list.Quads.Add(quad with { Area = new Rect(new Vector2(x, y), tile), Clip = clip });
        }
    }
}

public enum FillMode
{
    Rightward,
    Upward,
    Clockwise,
}
