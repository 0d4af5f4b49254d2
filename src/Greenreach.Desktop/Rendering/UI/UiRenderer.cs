/*
 * Draws a list of quads, in list order, as textured rectangles through one batch. For each quad it
 * picks a pixel density, then goes by the quad's kind to a method that fetches a picture and works
 * out where it lands; the batch applies sweep, transform and clip. The cache is trimmed before the
 * first quad, because trimming clears the atlas that pictures already fetched for a frame would
 * point into.
 */
namespace Greenreach.Desktop.Rendering.UI;

/// <summary>Draws <see cref="UiQuad"/>s over whatever the bound viewport holds.</summary>
internal sealed class UiRenderer(Fonts fonts, Func<Camera, Picture> viewOf) : IDisposable
{
    // A thing that pulses keeps its picture up to this scale, and one that pops up from nothing needs few pictures.
    private const float ZoomSlack = 1.3f;
    private const float SmallestZoom = 0.5f;
    private const float LargestZoom = 4;

    private readonly PictureCache pictures = new(fonts);
    private readonly QuadBatch batch = new();

    public int DrawCalls => batch.DrawCalls;

    /// <param name="scale">Window pixels for each pixel of the game's screen.</param>
    public void Draw(List<UiQuad> quads, float scale, bool inWorld = false)
    {
        pictures.Trim();
        batch.Begin(behindWorld: inWorld);
        foreach (var quad in quads)
        {
            var density = scale * Zoom(quad.Transform);
            // A NaN or infinity in any term makes the sum non-finite, so one test rejects them
            // all. Width may be zero here, since glyphs are sized by height alone.
            if (quad.Area.Height > 0 && float.IsFinite(density + quad.Area.Width + quad.Area.Height))
                Draw(quad, density);
        }

        batch.End();
    }

    public void Dispose() => pictures.Dispose();

    private static float Zoom(in Matrix3x2 transform)
    {
        // The lengths of the transformed unit axes; the longer one decides. Dividing by the slack
        // and rounding up to a power of two gives 1 for a stretch of 1.3 and 2 for 1.4, so a
        // growing thing passes through few sizes. A stretch of zero ends up at the lower clamp.
        var stretch = Math.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        return Math.Clamp(float.Exp2(MathF.Ceiling(float.Log2(stretch / ZoomSlack))), SmallestZoom, LargestZoom);
    }

    private void Draw(in UiQuad quad, float density)
    {
        if (quad.Kind is UiQuadKind.Glyph or UiQuadKind.GlyphOutline)
            DrawGlyph(quad, density);
        else if (quad.Area.IsEmpty)
            return;
        else if (quad.Camera is { } camera)
            Draw(quad, quad.Area, viewOf(camera));
        else if (quad.Sprite is SvgSprite svg)
            DrawSvg(quad, svg, density);
        else if (quad.Sprite is BoxSprite box)
            DrawBox(quad, box, density);
    }

    private void Draw(in UiQuad quad, Rect area, Picture picture) => batch.Add(quad, area, picture.Texture, picture.Source);

    private void DrawGlyph(in UiQuad quad, float density)
    {
        var size = quad.Area.Height;
        var picture = pictures.Glyph(quad.Character, quad.Kind == UiQuadKind.GlyphOutline, size * density);
        // The picture's area is in text sizes from the pen, so multiplying by the height places it
        // relative to the quad's lower left corner.
        Draw(quad, new Rect(quad.Area.Min + picture.Area.Min * size, picture.Area.Size * size), picture);
    }

    private void DrawSvg(in UiQuad quad, SvgSprite svg, float density)
    {
        var own = pictures.ShapeOf(svg).Size;
        // The smaller ratio fits the whole drawing without distortion: 64 by 64 in an area of 100
        // by 50 becomes 50 by 50, centred.
        var size = own * Math.Min(quad.Area.Width / own.X, quad.Area.Height / own.Y);
        Draw(quad, Rect.Around(quad.Area.Centre, size), pictures.Svg(svg, Math.Max(size.X, size.Y) * density));
    }

    private void DrawBox(in UiQuad quad, BoxSprite box, float density)
    {
        var shape = new BoxShape(box);
        if (shape.IsPlain)
        {
            var white = pictures.Box(BoxSprite.Plain, density: 1);
            // A source of no size makes every corner sample the same white point, so the colour
            // comes from the tint alone and any area can share this one picture.
            batch.Add(quad with { Color = quad.Color * box.Fill }, quad.Area, white.Texture, new Rect(white.Source.Centre, default));
            return;
        }

        var edgeScale = shape.EdgeScaleIn(quad.Area.Size);
        var picture = pictures.Box(box, density * edgeScale);
        // The picture reaches past the box by this much, in the box's own units. The area grows by
        // it too, so that the box itself, not its surroundings, fills the quad.
        var margin = -picture.Area.Min;
        var (low, high) = (new Vector2(shape.Side, shape.Bottom) + margin, new Vector2(shape.Side, shape.Top) + margin);
        var (min, max) = (quad.Area.Min - margin * edgeScale, quad.Area.Max + margin * edgeScale);

        // The lines that cut the area, and the picture, into three columns and three rows.
        ReadOnlySpan<Vector2> cuts = [min, min + low * edgeScale, max - high * edgeScale, max];
        // The same cuts as shares of the picture. Corners keep their proportions while the middle
        // row and column stretch.
        ReadOnlySpan<Vector2> sourceCuts =
        [
            picture.Source.Min, picture.Source.PointAt(low / picture.Area.Size),
            picture.Source.PointAt(Vector2.One - high / picture.Area.Size), picture.Source.Max,
        ];
        for (var slice = 0; slice < 9; slice++)
            batch.Add(quad, Slice(cuts, slice), picture.Texture, Slice(sourceCuts, slice));

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
        {
            // Slice 5 is row 1, column 2: x runs from cut 2 to 3, y from cut 1 to 2.
            var (row, column) = Math.DivRem(slice, 3);
            var min = new Vector2(cuts[column].X, cuts[row].Y);
            return new Rect(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
        }
    }
}
