/*
 * Renders each distinct camera among the UI's quads into a texture of its own, for Of to hand out
 * afterwards. Draw therefore has to run before Of is asked, and its pictures hold only until the
 * next Draw, which may replace the textures behind them. Textures are reused by order of
 * appearance, not by camera.
 */
using Greenreach.Desktop.Rendering.UI;
using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>The pictures that the UI's model views show, one texture for each view on the screen.</summary>
internal sealed class Portraits(WorldRenderer renderer) : IDisposable
{
    // Drawn larger than it shows, a portrait gets smooth edges.
    private const float Oversampling = 1.5f;
    private const float SizeStep = 32;
    private const float LargestSide = 2048;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly WorldDrawList list = new();
    private readonly List<RenderTexture2D> targets = [];
    private readonly Dictionary<Camera, Picture> pictures = [];

    /// <summary>
    /// Gives the default Picture for a camera that the last Draw did not meet.
    /// </summary>
    public Picture Of(Camera camera) => pictures.GetValueOrDefault(camera);

    /// <param name="scale">Window pixels for each pixel of the game's screen.</param>
    public void Draw(UiDrawList ui, float scale)
    {
        pictures.Clear();
        foreach (var quad in ui.Quads)
        {
            // A camera shown by several quads is drawn once, at the size of the first that is not
            // empty.
            if (quad.Camera is not { } camera || quad.Area.IsEmpty || pictures.ContainsKey(camera))
                continue;

            // Steps of 32 spare a new texture at each small change of size: at scale 1, an area of
            // 100 by 150 wants 150 by 225 and gets 160 by 224.
            var wanted = Vector2.Round(quad.Area.Size * (scale * Oversampling / SizeStep)) * SizeStep;
            var size = Vector2.Clamp(wanted, new Vector2(SizeStep), new Vector2(LargestSide));
            var target = Target(pictures.Count, (int)size.X, (int)size.Y);
            list.Collect(camera);
            Rlgl.EnableFramebuffer(target.Id);
            renderer.Draw(list, new Rect(Vector2.Zero, size));
            Rlgl.DisableFramebuffer();
            pictures[camera] = new Picture(target.Texture.Id, WholeTexture, quad.Area);
        }
    }

    public void Dispose() => targets.ForEach(Raylib.UnloadRenderTexture);

    /// <summary>
    /// The index is at most the number of targets, because each call's picture is stored before the
    /// next call.
    /// </summary>
    private RenderTexture2D Target(int index, int width, int height)
    {
        if (index == targets.Count)
        {
            targets.Add(RenderTargets.Smooth(width, height));
        }
        else if ((targets[index].Texture.Width, targets[index].Texture.Height) != (width, height))
        {
            Raylib.UnloadRenderTexture(targets[index]);
            targets[index] = RenderTargets.Smooth(width, height);
        }

        return targets[index];
    }
}
