using SkiaSharp;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>Premultiplied pixels on their way into the atlas.</summary>
/// <param name="Area">What the pixels cover, in the units of the thing painted.</param>
internal readonly record struct Raster(SKBitmap Pixels, Rect Area) : IDisposable
{
    /// <summary>Clear pixels around a shape, so that its edge fades out instead of ending with its quad.</summary>
    public const int SoftEdge = 2;

    public static Raster Paint(int width, int height, Rect area, Action<SKCanvas> paint)
    {
        var pixels = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return new Raster(pixels, area);
    }

    public void Dispose() => Pixels.Dispose();
}
