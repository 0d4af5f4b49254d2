namespace Greenreach.Engine.Rendering;

/// <summary>
/// An orthographic view along its object's forward axis. The z of a screen or viewport point is its distance in front
/// of the camera; the viewport runs from (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the screen: the scene's first that is not drawn into a UI view.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var component in App.Current.Stage.Index.Of(typeof(Camera)))
            {
                if (component is Camera { Subject: null, IsDestroyed: false, Owner.IsActive: true } camera)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 20;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = Screen.Width / Screen.Height;

    /// <summary>For a camera that is drawn into a UI view: the one tree it shows, which no other camera sees.</summary>
    public SceneObject? Subject { get; init; }

    public Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * HalfHeight);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = (point - Position).Rotated(Quaternion.Conjugate(Owner.Rotation));
        return new Vector3(seen.XY() / ViewSize + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector2 point, float depth = 0) =>
        Position + new Vector3((point - new Vector2(0.5f)) * ViewSize, depth).Rotated(Owner.Rotation);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Ray RayThrough(Vector2 screenPoint) => new(ScreenToWorld(screenPoint), Owner.Forward);
}
