namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>Shows a finger only while what it points at can be done, and goes when the finger does.</summary>
public abstract class FingerSwitch : Component
{
    public required string fingerEventId { get; init; }

    public required SceneObject TargetFinger { get; init; }

    protected abstract bool ShouldShow { get; }

    protected override void OnFrame()
    {
        if (TargetFinger.Exists())
            TargetFinger.SetActive(ShouldShow);
        else
            Destroy();
    }
}
