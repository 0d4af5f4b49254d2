using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>
/// A small picture of the ground in view that holds all that is soft: shadows, the shade of clouds, and mottling. One
/// look-up in it then stands in for many in every pixel of the screen.
/// </summary>
internal sealed class GroundMap(IResources resources) : IDisposable
{
    public const int DrawCalls = 2;

    private const int Width = 216;
    private const int Height = 384;
    private const float BlurTexels = 0.75f;

    private static readonly Vector2 Size = new(Width, Height);
    private static readonly Vector2[] WholeMap = [new(-1, -1), new(3, -1), new(-1, 3)];

    // The map reaches a little past the view, as it moves in whole texels.
    private static readonly Vector2 ViewShare = (Size - new Vector2(4)) / Size;

    private readonly RenderTexture2D shadows = RenderTargets.Smooth(Width, Height);
    private readonly RenderTexture2D map = RenderTargets.Smooth(Width, Height);
    private readonly ShaderProgram shadowShader = new(resources, "shadow");
    private readonly ShaderProgram mapShader = new(resources, "ground-map");
    private readonly VertexBuffer<Vector2> shadowCorners = new();
    private readonly VertexBuffer<Vector2> mapCorners = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    public uint Texture => map.Texture.Id;

    /// <summary>From the camera's clip space to the map's texture: a scale, then an offset.</summary>
    public Vector4 Area { get; private set; }

    /// <summary>Leaves its own target and viewport bound.</summary>
    public void Paint(WorldDrawList list)
    {
        var worldToMap = PlaceOver(list.View);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.EnableVertexArray(array);

        Rlgl.EnableFramebuffer(shadows.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        shadowShader.Use();
        shadowShader.Set("worldToMap", worldToMap);
        shadowCorners.Fill(list.Shadows.Corners);
        DrawTriangles(shadowCorners, list.Shadows.Corners.Count);

        Rlgl.EnableFramebuffer(map.Id);
        Matrix4x4.Invert(worldToMap, out var mapToWorld);
        mapShader.Use();
        mapShader.Set("mapToWorld", mapToWorld);
        mapShader.Set("blur", new Vector2(BlurTexels) / Size);
        mapShader.Set("seconds", list.Seconds);
        mapShader.Set("noise", (int)TextureSlot.Noise);
        mapShader.Set("shadows", (int)TextureSlot.Ground);
        TextureSlot.Ground.Bind(shadows.Texture.Id);
        mapCorners.Fill(WholeMap);
        DrawTriangles(mapCorners, WholeMap.Length);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(shadows);
        Raylib.UnloadRenderTexture(map);
        Rlgl.UnloadVertexArray(array);
        shadowShader.Dispose();
        mapShader.Dispose();
        shadowCorners.Dispose();
        mapCorners.Dispose();
    }

    private static void DrawTriangles(VertexBuffer<Vector2> corners, int count)
    {
        if (count == 0)
            return;
        corners.Feed(0, [(0, 2)]);
        Rlgl.DrawVertexArray(0, count);
    }

    // Its texels keep their places on the ground, or the edges of shadows would crawl as the camera moves.
    private Matrix4x4 PlaceOver(in CameraView view)
    {
        var worldToMap = view.WorldToClip * Matrix4x4.CreateScale(new Vector3(ViewShare, 1));
        var originInTexels = worldToMap.Translation.XY() * Size / 2;
        var nudge = (Vector2.Round(originInTexels) - originInTexels) / Size * 2;
        Area = new Vector4(ViewShare / 2, (nudge.X + 1) / 2, (nudge.Y + 1) / 2);
        return worldToMap * Matrix4x4.CreateTranslation(new Vector3(nudge, 0));
    }
}
