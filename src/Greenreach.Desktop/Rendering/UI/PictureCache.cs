using System.Text;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>Rasterises each glyph and sprite once for each step of size at which it shows. Sizes are window pixels.</summary>
internal sealed class PictureCache(Fonts fonts) : IDisposable
{
    // Smooth sampling of a picture twice too large averages four of its pixels, so it is sharp wherever it lands.
    private const float Oversampling = 2;
    private const float StepsPerDoubling = 4;

    private const float LargestOversampled = 1100;
    private const float LargestSvg = 4096;
    private const float LargestGlyph = 512;

    // Less than two pages of the atlas: starting afresh is cheaper than switching between them in every cell of a list.
    private const long PixelBudget = 32_000_000;

    private readonly Atlas atlas = new();
    private readonly Dictionary<(Rune Character, bool Outline, float Size), Picture> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, float Size), Picture> sprites = [];
    private readonly Dictionary<string, SvgShape> svgs = [];

    public Picture Glyph(Rune character, bool outline, float textSize)
    {
        var key = (character, outline, Size: Stepped(Math.Clamp(textSize * Oversampling, 1, LargestGlyph)));
        if (!glyphs.TryGetValue(key, out var picture))
            glyphs[key] = picture = Store(fonts.ShapeOf(character).Paint(key.Size, outline ? TextLayout.OutlineWidth : 0));
        return picture;
    }

    /// <param name="density">Window pixels for each of the box's own.</param>
    public Picture Box(BoxSprite box, float density)
    {
        var key = (box, Density: Stepped(density * Oversampling));
        if (!sprites.TryGetValue(key, out var picture))
            sprites[key] = picture = Store(new BoxShape(box).Paint(key.Density));
        return picture;
    }

    public Picture Svg(SvgSprite svg, float longestSide)
    {
        var wanted = Math.Clamp(LargestOversampled, longestSide, longestSide * Oversampling);
        var key = (svg, Size: Stepped(Math.Clamp(wanted, 1, LargestSvg)));
        if (!sprites.TryGetValue(key, out var picture))
            sprites[key] = picture = Store(ShapeOf(svg).Paint(key.Size));
        return picture;
    }

    public SvgShape ShapeOf(SvgSprite svg)
    {
        if (!svgs.TryGetValue(svg.Path, out var shape))
            svgs[svg.Path] = shape = SvgShape.Load(svg.Path);
        return shape;
    }

    /// <summary>Starts afresh when old pictures have piled up, as they do while the window is resized. Call between frames.</summary>
    public void Trim()
    {
        if (atlas.PixelCount <= PixelBudget)
            return;

        atlas.Clear();
        glyphs.Clear();
        sprites.Clear();
    }

    public void Dispose()
    {
        atlas.Dispose();
        foreach (var svg in svgs.Values)
            svg.Dispose();
    }

    private static float Stepped(float size) => float.Exp2(MathF.Round(float.Log2(size) * StepsPerDoubling) / StepsPerDoubling);

    private Picture Store(Raster raster)
    {
        using (raster)
            return atlas.Add(raster);
    }
}
