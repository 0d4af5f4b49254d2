using SkiaSharp;

namespace Greenreach.Desktop.Rendering.UI;

/// <param name="Path">At <see cref="Fonts.ShapeSize"/>, from the pen on the baseline, with y down.</param>
/// <param name="Advance">As a share of the text size.</param>
/// <param name="Thickening">How much wider its strokes are drawn, as a share of the text size.</param>
internal sealed record GlyphShape(SKPath Path, float Advance, float Thickening)
{
    /// <summary>The hollow box that stands for a character no font has.</summary>
    public static GlyphShape Replacement() =>
        new(SKPath.ParseSvgPathData("M20 0V-180H140V0Z M44 -24H116V-156H44Z"), Advance: 0.625f, Thickening: 0);

    /// <summary>Paints it white, grown on every side by a share of the text size. The picture's area is in text sizes.</summary>
    public Raster Paint(float pixelsPerSize, float growth)
    {
        var stroke = (Thickening + 2 * growth) * Fonts.ShapeSize;
        var scale = pixelsPerSize / Fonts.ShapeSize;
        var reach = SKRect.Inflate(Path.TightBounds, stroke / 2, stroke / 2);
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(reach), outwards: true);
        pixels.Inflate(Raster.SoftEdge, Raster.SoftEdge);

        var area = new Rect(
            new Vector2(pixels.Left, -pixels.Bottom) / pixelsPerSize, new Vector2(pixels.Width, pixels.Height) / pixelsPerSize);
        return Raster.Paint(pixels.Width, pixels.Height, area, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(Path, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, stroke);
            if (stroke > 0)
                canvas.DrawPath(Path, paint);
        });
    }
}
