using Raylib_cs;
using Color = Greenreach.Engine.Maths.Color;
using Material = Greenreach.Engine.Rendering.Material;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>Draws what a camera sees. It needs an open window.</summary>
internal sealed class WorldRenderer(IResources resources) : IDisposable
{
    // The world is left-handed, so the triangles that face the camera are those that the graphics card calls back faces.
    private const int HideOutsides = 1;
    private const int HideInsides = 0;

    // Enough to keep a software rasterizer's threads busy while the next are prepared, and few enough hand-overs to cost little.
    private const int TrianglesToAHandOver = 20_000;

    private readonly Geometry geometry = new();
    private readonly GroundMap groundMap = new(resources);
    private readonly PatternTextures textures = new();
    private readonly SurfaceShaders shaders = new(resources);

    /// <summary>Since <see cref="ResetCounts"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Since <see cref="ResetCounts"/>, shadows included.</summary>
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>
    /// Fills an area of the bound target, which needs a depth buffer, and leaves that area as the viewport. Colours come
    /// out multiplied by their alpha. The list's cards are left to the UI renderer.
    /// </summary>
    public void Draw(WorldDrawList list, Rect viewport)
    {
        Rlgl.DrawRenderBatchActive();
        TextureSlot.Noise.Bind(textures.Noise);
        if (!list.IsPortrait)
            PaintGroundMap(list);
        TextureSlot.Ground.Bind(list.IsPortrait ? textures.Blank : groundMap.Texture);

        Enter(viewport, background: list.IsPortrait ? Color.Clear : list.Light.Sky);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        DrawBatches(list);
        RestoreDefaults();
    }

    public void Dispose()
    {
        geometry.Dispose();
        groundMap.Dispose();
        textures.Dispose();
        shaders.Dispose();
    }

    private static void Enter(Rect viewport, Color background)
    {
        var (x, y, width, height) = ((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.Scissor(x, y, width, height);
        Rlgl.EnableScissorTest();
        Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(background.R, background.G, background.B, background.A)));
        Rlgl.DisableScissorTest();
    }

    private static void RestoreDefaults()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(HideOutsides);
    }

    private void PaintGroundMap(WorldDrawList list)
    {
        var target = Rlgl.GetActiveFramebuffer();
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        groundMap.Paint(list);
        Rlgl.EnableFramebuffer(target);
        DrawCalls += GroundMap.DrawCalls;
        Triangles += list.Shadows.Corners.Count / 3;
    }

    private void DrawBatches(WorldDrawList list)
    {
        geometry.Upload(list.Batches);
        Material? material = null;
        var sinceHandOver = 0;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (batch.Material != material)
                Use(material = batch.Material, list);
            Rlgl.SetCullFace(batch.IsMirrored ? HideOutsides : HideInsides);
            var triangles = geometry.Draw(batch, i);
            Triangles += triangles;
            DrawCalls++;
            sinceHandOver += triangles;
            if (sinceHandOver < TrianglesToAHandOver)
                continue;
            DriverQueue.Flush();
            sinceHandOver = 0;
        }
    }

    private void Use(Material material, WorldDrawList list)
    {
        shaders.Use(material, list, groundMap.Area);
        if (material.Texture != Pattern.None)
            TextureSlot.Pattern.Bind(textures.Of(material.Texture));

        if (material.Blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }

        // Sheets of light and markings are seen from both sides, and so is a flat shape, whatever the way its triangles turn.
        if (material is { Shading: Shading.Unlit, Blend: not Blend.Opaque } or { IgnoresDepth: true })
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        if (material.IgnoresDepth)
        {
            Rlgl.DisableDepthTest();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.EnableDepthTest();
        }
    }
}
