namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>Shows a finger along with another object, until a button has been clicked.</summary>
public sealed class FingerActivator : FingerClickCounter
{
    public required SceneObject ActivateWhenActiveObject { get; init; }

    protected override bool ShouldShow => ActivateWhenActiveObject.IsActive;
}
