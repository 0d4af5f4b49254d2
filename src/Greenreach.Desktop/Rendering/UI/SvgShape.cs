using SkiaSharp;
using Svg.Skia;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>A parsed SVG, which can be painted at any size.</summary>
internal sealed class SvgShape : IDisposable
{
    private const string Placeholder = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M6 6H58V58H6ZL58 58M58 6L6 58" fill="#F0F" stroke="#000" stroke-width="4"/>
        </svg>
        """;

    private readonly SKSvg document = new();
    private readonly SKPicture picture;

    private SvgShape(string text) => picture = document.FromSvg(text) is { CullRect: { Width: > 0, Height: > 0 } } parsed
        ? parsed
        : throw new FormatException("It has no size.");

    public Vector2 Size => new(picture.CullRect.Width, picture.CullRect.Height);

    /// <summary>A file that is missing or malformed is logged, and shows as a crossed box.</summary>
    public static SvgShape Load(string path)
    {
        try
        {
            return new SvgShape(App.Current.Host.Resources.ReadText(path) ?? throw new FileNotFoundException());
        }
        catch (Exception failure)
        {
            Log.Error($"{path} cannot be drawn: {failure.Message}");
            return new SvgShape(Placeholder);
        }
    }

    /// <summary>Runs the parser once, as its first use is slow.</summary>
    public static void WarmUp()
    {
        using var shape = new SvgShape(Placeholder);
        shape.Paint(longestSide: 8).Dispose();
    }

    public Raster Paint(float longestSide)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * (longestSide / Math.Max(Size.X, Size.Y))), Vector2.One);
        return Raster.Paint((int)pixels.X, (int)pixels.Y, new Rect(Vector2.Zero, Size), canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            canvas.DrawPicture(picture);
        });
    }

    public void Dispose() => document.Dispose();
}
