/*
 * Adds one camera quad over its rectangle, after Arrange has matched the camera's aspect to that
 * rectangle so the picture is not stretched.
 */
namespace Greenreach.Engine.UI;

/// <summary>Shows what a camera sees of its <see cref="Camera.Subject"/>.</summary>
public sealed class ModelView(Camera camera) : Graphic
{
    public Camera Camera => camera;

    internal override void Arrange()
    {
        // A rectangle without height keeps the last aspect, avoiding a division by zero.
        if (Bounds.Height > 0)
            Camera.Aspect = Bounds.Width / Bounds.Height;
    }

    internal override void Draw(UiDrawList list, in UiQuad whole)
    {
        if (Camera.Exists())
            list.Quads.Add(whole with { Kind = UiQuadKind.CameraView, Camera = Camera });
    }
}
