using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

internal static class RenderTargets
{
    /// <summary>A target whose picture can be shown at another size.</summary>
    public static RenderTexture2D Smooth(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }
}
