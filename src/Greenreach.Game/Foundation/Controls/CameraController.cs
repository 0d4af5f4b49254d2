namespace Greenreach.Game.Foundation.Controls;

/// <summary>The scene's camera rig: it turns the pointer into taps, holds and drags, and keeps the view over the land.</summary>
public sealed partial class CameraController : SceneSingleton<CameraController>
{
    private Vector3 startPos;

    public required Camera Camera { get; init; }

    /// <summary>The ground that may be seen. Its X and Y are its centre in world x and z, not its corner.</summary>
    public Rect worldBoundary { get; set; }

    public bool ignoreBoundaries { get; set; }

    /// <summary>Something else moves the rig: a drag does not pan it, and the boundary does not hold it.</summary>
    public bool disableControl { get; set; }

    public void DisableControl(bool disableControl) => this.disableControl = disableControl;

    public void IgnoreBoundaries(bool ignoreBoundaries) => this.ignoreBoundaries = ignoreBoundaries;

    /// <summary>Moves the rig in x and y only, and anchors a drag there.</summary>
    public void SetPosition(Vector3 pos) => previousPos = Position = pos with { Z = Position.Z };

    public void ResetPos() => Position = startPos;

    public void SetLookAt(Vector3 pos) => Camera.Owner.LookAt(pos);

    protected override void InitSingleton() => startPos = Position;

    protected override void OnFrame()
    {
        UpdateCameraMovement();
        if (!ignoreBoundaries && !disableControl)
            UpdateCameraBoundary();
    }

    /// <summary>
    /// The rig's place along one axis once the view is back inside the boundary; its far end if the view cannot fit.
    /// </summary>
    private static float Confine(float place, Interval view, float centre, float extent)
    {
        var (min, max) = (centre - extent / 2, centre + extent / 2);
        var (over, under) = (view.Max - max, min - view.Min);
        return (over > 0, under > 0) switch
        {
            (true, true) => max,
            (true, false) => place - over < min ? max : place - over,
            (false, true) => Math.Min(place + under, max),
            _ => place,
        };
    }

    private void UpdateCameraBoundary()
    {
        var across = (Camera.ViewportToWorld(Anchor.Left).X, Camera.ViewportToWorld(Anchor.Right).X);
        var along = (Camera.ViewportToWorld(Anchor.Bottom).Z, Camera.ViewportToWorld(Anchor.Top).Z);
        Position = Position with
        {
            X = Confine(Position.X, across, worldBoundary.X, worldBoundary.Width),
            Z = Confine(Position.Z, along, worldBoundary.Y, worldBoundary.Height),
        };
    }
}
