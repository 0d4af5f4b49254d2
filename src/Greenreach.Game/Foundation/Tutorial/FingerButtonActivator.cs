namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>Shows a finger while its button can be used, until that has been clicked.</summary>
public sealed class FingerButtonActivator : FingerClickCounter
{
    protected override bool ShouldShow => DeactivateWhenClicked is { Interactable: true, Owner.IsActiveSelf: true };

    // The finger's own switch counts, whatever its holder shows.
    protected override bool IsFingerShown => TargetFinger.Exists() && TargetFinger.IsActiveSelf;
}
