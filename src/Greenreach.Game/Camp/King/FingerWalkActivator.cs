using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.King;

/// <summary>Shows a finger while the king is free to walk, until he has taken his first steps.</summary>
public sealed class FingerWalkActivator : FingerSwitch
{
    private const float FirstStepsLength = 2;

    private Vector3? start;

    protected override bool ShouldShow => !CameraHighlightController.HoldsStill;

    protected override void OnLateFrame()
    {
        if (PlayerController.Instance is not { } king)
            return;

        start ??= king.Position;
        if (Vector3.Distance(start.Value, king.Position) > FirstStepsLength)
            Finger.SendEvent(fingerEventId);
    }
}
