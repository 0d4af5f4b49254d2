/*
 * Chooses the surface program that fits a material and loads it with the frame's light, camera and
 * land values. Variants are compiled at first use and kept by Kind until Dispose. Use leaves its
 * program active for the draws that follow, and must run again when the material changes, because
 * materials of one Kind share a program and its uniforms.
 */
namespace Greenreach.Desktop.Rendering.World;

/// <summary>The surface shader, compiled for each kind of material with only what that kind needs.</summary>
internal sealed class SurfaceShaders(IResources resources) : IDisposable
{
    // Pure added light turns white on sunlit grass, so a glow hides some of what lies behind it and keeps its colour.
    private const float GlowCoverage = 0.6f;

    /// <summary>
    /// The pulse swings between 1 - 2 * 0.12 = 0.76 and 1, about once in 2.9 seconds.
    /// </summary>
    private const float RimPulse = 0.12f;
    private const float RimPulseSpeed = 2.2f;

    private readonly Dictionary<Kind, ShaderProgram> programs = [];

    public void Use(Material material, WorldDrawList list, Vector4 groundMapArea)
    {
        var land = material.IgnoresBlight ? null : list.Land;
        var shader = ProgramFor(
            new Kind(material.Shading, material.Blend == Blend.Opaque, material.Texture != Pattern.None, land is not null));
        shader.Use();
        shader.Set("worldToClip", list.View.WorldToClip);
        shader.Set("groundMapArea", groundMapArea);
        shader.Set("seconds", list.Seconds);
        shader.Set("towardsSun", Light.TowardsSun.Normalised());
        shader.Set("sun", Rgb(list.Light.Sun));
        shader.Set("shade", Rgb(list.Light.Shade));

        // Only the fraction of the scroll is sent, which keeps the number small: 0.3 a second
        // makes 7.5 after 25 seconds, sent as 0.5.
        var scrolled = material.Scroll * list.Seconds;
        shader.Set("tilingScroll", new Vector4(material.Tiling, scrolled.X % 1, scrolled.Y % 1));
        shader.Set("sway", material.Sway);
        // Decal, additive and other blended materials can share a program, so the neutral 0 and 1
        // must be written too, or the previous material's values would stay.
        shader.Set("depthBias", material.Blend == Blend.Decal ? CameraView.DecalBias : 0);
        shader.Set("coverage", material.Blend == Blend.Additive ? GlowCoverage : 1);
        if (land is null)
            return;

        var pulse = 1 - RimPulse * (1 + MathF.Sin(list.Seconds * RimPulseSpeed));
        shader.Set("landCentre", land.Position.XZ());
        shader.Set("landRadius", land.WorldRadius);
        shader.Set("blight", Rgb(HealedLand.Blight));
        shader.Set("rim", new Vector4(Rgb(HealedLand.Rim), HealedLand.Rim.A * pulse));
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private ShaderProgram ProgramFor(Kind kind)
    {
        if (programs.TryGetValue(kind, out var program))
            return program;

        // The defines come from the Shading member's name, so renaming one changes what the shader
        // text must test for.
        program = new ShaderProgram(
            resources,
            "surface",
            kind.Shading.ToString().ToUpperInvariant(),
            kind.IsOpaque ? "OPAQUE" : "BLENDED",
            kind.IsTextured ? "TEXTURED" : "PLAIN",
            kind.IsBlighted ? "BLIGHTED" : "HEALED");
        // Sampler slots stay with the program, so setting them once is enough, but it has to be
        // active first.
        program.Use();
        program.Set("pattern", (int)TextureSlot.Pattern);
        program.Set("groundMap", (int)TextureSlot.Ground);
        program.Set("noise", (int)TextureSlot.Noise);
        return programs[kind] = program;
    }

    private readonly record struct Kind(Shading Shading, bool IsOpaque, bool IsTextured, bool IsBlighted);
}
