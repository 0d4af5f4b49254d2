using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Campaign;

namespace Greenreach.Game.Camp.Gates;

/// <summary>The gate to the campaign, which opens with its first level.</summary>
public sealed class SagaMapBuildingController : GateController
{
    private readonly Doorstep doorstep = new();

    /// <summary>Where the king stands when he comes back.</summary>
    public required SceneObject SpawnPivot { get; init; }

    public override int UnlockLevel => DataLoader.Instance.CombatLevelData[0].unlockLevel;

    /// <summary>The level to fight next; null when the campaign is over, or the player is not yet ready for it.</summary>
    public CombatLevelData? GetActiveCombatLevelData() =>
        DataLoader.Instance.GetCombatLevelData(SagaMapPanelController.GetCurrentCombatLevel()) is { } next
        && PlayerLevelXPController.Instance.level >= next.unlockLevel
            ? next
            : null;

    public bool CanFight() => IsUnlocked() && GetActiveCombatLevelData() is not null;

    protected override void OnBodyStay(Collider other)
    {
        if (IsUnlocked())
            doorstep.Greet(other, SagaMapPanelController.Instance);
    }

    protected override void OnBodyExit(Collider other) => doorstep.SeeOff(other);
}
