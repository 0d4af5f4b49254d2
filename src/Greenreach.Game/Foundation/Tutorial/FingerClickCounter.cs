namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>Completes its finger after a number of clicks on a button.</summary>
public abstract class FingerClickCounter : FingerSwitch
{
    private int currentClickCount;

    public required Button DeactivateWhenClicked { get; init; }

    public int ClickCountToDeactivate { get; init; } = 1;

    public void OnSelect()
    {
        if (++currentClickCount >= ClickCountToDeactivate && IsFingerShown)
            Finger.SendEvent(fingerEventId);
    }

    /// <summary>Whether the last click may complete the finger.</summary>
    protected virtual bool IsFingerShown => TargetFinger.IsActive;

    protected override void OnCreated() => DeactivateWhenClicked.Clicked.Listen(this, OnSelect);
}
