using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Greenreach.Desktop.Windowing;

public sealed unsafe partial class Window
{
    private const uint DrawTarget = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <summary>What was drawn and is not yet presented.</summary>
    public SKImage Capture()
    {
        var (width, height) = ((int)Pixels.X, (int)Pixels.Y);

        // Copying blends each pixel's samples as presenting does; read directly, software drivers give only the first.
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawTarget, copy.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(copy.Id);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);

        var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels);
        Raylib.MemFree(pixels);
        return image;
    }

    // The binding's own declaration lacks the parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);
}
