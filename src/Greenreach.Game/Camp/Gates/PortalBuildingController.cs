using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Combat.Hunts;

namespace Greenreach.Game.Camp.Gates;

/// <summary>The portal, which may be entered for nothing as often as the player likes.</summary>
public sealed class PortalBuildingController : GateController
{
    private readonly Doorstep doorstep = new();

    /// <summary>Where the king stands when he comes back.</summary>
    public required SceneObject SpawnPivot { get; init; }

    /// <summary>Shown while it is unlocked.</summary>
    public SceneObject? ActiveVFX { get; init; }

    public override int UnlockLevel => GameConfig.Instance.UnlockPortalAt;

    public override void Highlight() => HighlightBuilding();

    protected override void OnCreated()
    {
        base.OnCreated();
        ActiveVFX?.SetActive(IsUnlocked());
    }

    protected override void OnUnlocked()
    {
        ActiveVFX?.SetActive(true);
        TutorialObjectIndicatorController.Instance?.SetLookAtObject(Owner);
    }

    protected override void OnBodyStay(Collider other)
    {
        if (IsUnlocked() && doorstep.Greet(other, PortalPanelController.Instance))
            TutorialObjectIndicatorController.Instance?.ClearLookAtObject(Owner);
    }

    protected override void OnBodyExit(Collider other) => doorstep.SeeOff(other);
}
