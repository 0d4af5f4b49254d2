/*
 * Bakes functions of a texture coordinate into square textures by calling them once for each
 * pixel. Noise and the blank map are baked on construction, so the graphics context has to be open
 * by then; patterns follow on demand and are kept until Dispose.
 */
using Raylib_cs;
using Color = Greenreach.Engine.Maths.Color;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>The <see cref="Patterns"/> as textures, each baked when it is first drawn.</summary>
internal sealed class PatternTextures : IDisposable
{
    private const int PatternSize = 128;
    private const int NoiseSize = 256;

    private readonly Dictionary<Pattern, uint> baked = [];

    public uint Noise { get; } = Bake(NoiseSize, Patterns.ShaderNoise);

    /// <summary>A ground map without shadow, cloud or mottling.</summary>
    public uint Blank { get; } = Bake(size: 1, _ => new Color(0, 0, 0.5f));

    public uint Of(Pattern pattern) => baked.TryGetValue(pattern, out var texture) ? texture : baked[pattern] = Bake(pattern);

    public void Dispose()
    {
        foreach (var texture in baked.Values.Append(Noise).Append(Blank))
            Rlgl.UnloadTexture(texture);
    }

    private static uint Bake(Pattern pattern) => Bake(PatternSize, uv => Patterns.At(pattern, uv));

    private static unsafe uint Bake(int size, Func<Vector2, Color> paint)
    {
        var pixels = new Raylib_cs.Color[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Samples at pixel centres, row by row: at size 128, pixel 130 is column 2, row 1, so
            // it asks for (2.5, 1.5) / 128.
            var (r, g, b, a) = paint(new Vector2(i % size + 0.5f, i / size + 0.5f) / size);
            pixels[i] = Raylib.ColorFromNormalized(new Vector4(r, g, b, a));
        }

        fixed (void* data = pixels)
        {
            var texture = Rlgl.LoadTexture(data, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
            // Only one mipmap level is loaded, so the filter has to be one that reads no others.
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            return texture;
        }
    }
}
