using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

internal enum TextureSlot
{
    Pattern,
    Ground,
    Noise,
}

internal static class TextureSlots
{
    /// <summary>Leaves the first slot active, which everything else that binds a texture counts on.</summary>
    public static void Bind(this TextureSlot slot, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
