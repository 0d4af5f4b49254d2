using Raylib_cs;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>Draws parts of premultiplied textures on the game's screen, in one call for each run of the same texture.</summary>
internal sealed class QuadBatch
{
    private uint boundTexture;

    public int DrawCalls { get; private set; }

    /// <param name="behindWorld">Lets what the depth buffer holds hide the quads that lie deeper.</param>
    public void Begin(bool behindWorld)
    {
        (boundTexture, DrawCalls) = (0, 0);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, 0, Screen.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        if (behindWorld)
            Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // Pictures bring their own soft edges. A pixel that is only partly covered would sample a neighbour in the atlas.
        Multisampling.Switch(on: false);
    }

    /// <summary>Draws into an area with the transform, sweep, clip and colour of a quad.</summary>
    public void Add(in UiQuad quad, Rect area, uint texture, Rect source)
    {
        if (area.IsEmpty)
            return;

        var whole = new Polygon(area, source);
        if (quad.Sweep >= 1)
        {
            Add(quad, whole, texture);
            return;
        }

        for (var from = 0f; from < quad.Sweep; from += 0.5f)
        {
            var half = whole;
            half.KeepBetween(quad.Area.Centre, from, Math.Min(from + 0.5f, quad.Sweep));
            Add(quad, half, texture);
        }
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Multisampling.Switch(on: true);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
    }

    private static void Emit(Polygon.Corner corner, Vector3 depth)
    {
        Rlgl.TexCoord2f(corner.Source.X, corner.Source.Y);
        Rlgl.Vertex3f(corner.Position.X, corner.Position.Y, -Vector3.Dot(depth, new Vector3(corner.Position, 1)));
    }

    private void Add(in UiQuad quad, Polygon polygon, uint texture)
    {
        polygon.Transform(quad.Transform);
        polygon.KeepInside(quad.Clip);
        if (polygon.Count < 3)
            return;

        if (texture != boundTexture)
            (boundTexture, DrawCalls) = (texture, DrawCalls + 1);

        var (red, green, blue, alpha) = quad.Color;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(red.Clamp01() * alpha, green.Clamp01() * alpha, blue.Clamp01() * alpha, alpha);
        for (var i = 1; i < polygon.Count - 1; i += 2)
        {
            Emit(polygon[0], quad.Depth);
            Emit(polygon[i], quad.Depth);
            Emit(polygon[i + 1], quad.Depth);
            Emit(polygon[Math.Min(i + 2, polygon.Count - 1)], quad.Depth);
        }

        Rlgl.End();
    }
}
