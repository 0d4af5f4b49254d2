namespace Greenreach.Game.Foundation.Controls;

public sealed partial class CameraController
{
    private const float DragThresholdSquared = 0.1f;

    private bool disableDragNextFrame;
    private float lastTapTime;

    // The world point on which the press began; null for a press that began on the UI.
    private Vector3? previousPos;

    public bool disableInputs { get; private set; }

    public bool dragging { get; private set; }

    /// <summary>A press began on the world.</summary>
    public Signal onTapDown { get; } = new();

    /// <summary>
    /// Repeats while a press without an anchor is held on the world, and in every frame of a drag that does not pan.
    /// </summary>
    public Signal onTapHoldDown { get; } = new();

    public Signal onDrag { get; } = new();

    /// <summary>Comes one frame after the release, so that whoever sees the release still sees the drag.</summary>
    public Signal onDragEnd { get; } = new();

    private static bool IsHeld => Pointer.Primary.IsHeld || Pointer.Secondary.IsHeld;

    private static bool IsOneFinger => Pointer.Touches <= 1;

    private Vector3 PointerInWorld => Camera.ScreenToWorld(Pointer.Position);

    public bool IsDragging() => dragging;

    public void SetDisableInputs(bool disableInputs)
    {
        this.disableInputs = disableInputs;
        ResetTapAndHold();
    }

    /// <summary>No hold repeats until the next tap on the world.</summary>
    public void ResetTapAndHold() => lastTapTime = float.MaxValue;

    private void UpdateCameraMovement()
    {
        if (disableInputs)
        {
            (previousPos, dragging) = (null, false);
            return;
        }

        if (disableDragNextFrame)
        {
            (previousPos, dragging, disableDragNextFrame) = (null, false, false);
            onDragEnd.Raise();
        }

        if (TryTap())
            return;

        if (dragging)
            ContinueDrag();
        else if (IsHeld && !Utils.IsOnUI())
            ContinuePress();
    }

    private bool TryTap()
    {
        if (!(Pointer.Primary.WentDown || Pointer.Secondary.WentDown) || !IsOneFinger)
            return false;

        previousPos = Utils.IsOnUI() ? null : PointerInWorld;
        if (previousPos is null)
            return false;

        onTapDown.Raise();
        lastTapTime = Clock.SinceSceneLoad;
        return true;
    }

    private void ContinueDrag()
    {
        if (!IsHeld || !IsOneFinger || previousPos is not { } anchor)
            disableDragNextFrame = Pointer.Primary.WentUp || Pointer.Secondary.WentUp;
        else if (disableControl)
            onTapHoldDown.Raise();
        else
            Position += (anchor - PointerInWorld).Flat();
    }

    private void ContinuePress()
    {
        if (!IsOneFinger)
        {
            previousPos = null;
        }
        else if (previousPos is not { } anchor)
        {
            ExecuteTapAndHold();
        }
        else if (Vector3.DistanceSquared(anchor, PointerInWorld) > DragThresholdSquared)
        {
            dragging = true;
            onDrag.Raise();
        }
    }

    private void ExecuteTapAndHold()
    {
        if (Clock.SinceSceneLoad - lastTapTime <= GameConfig.Instance.TapAndHoldDelay)
            return;

        onTapHoldDown.Raise();
        lastTapTime = Clock.SinceSceneLoad;
    }
}
