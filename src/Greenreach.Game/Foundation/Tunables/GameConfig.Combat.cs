namespace Greenreach.Game.Foundation.Tunables;

public sealed partial class GameConfig
{
    // Weapons and tomes
    public IReadOnlyList<CombatAbilitySlotLock> CombatAbilitySlotLockWeapon { get; init; } = [];
    public IReadOnlyList<CombatAbilitySlotLock> CombatAbilitySlotLockTome { get; init; } = [];
    public int CombatMaxAbilities { get; init; } = 5;
    public int CombatAbilitySelectionCount { get; init; } = 3;

    // The king and his pickups. An interval is the least and the most seconds between two.
    public float CombatPlayerXPCollectionRange { get; init; }
    public float CombatPlayerMaxPercHPRegen { get; init; } = 10;
    public Vector2 CombatSpawnMagnetInterval { get; init; }
    public Vector2 CombatSpawnChestInterval { get; init; }

    // The horde
    public float CombatEnemySpawnDistanceFromPlayer { get; init; }
    public float CombatBigHorderDuration { get; init; } = 20;
    public int CombatMaxEnemySpawn { get; init; } = 200;
    public int CombatMaxEnemySpawnBigHorde { get; init; } = 300;
    public int CombatMaxFloatingTextSpawn { get; init; } = 50;

    // Offers in a battle
    public int CombatMagnetCountToShowRV { get; init; } = 50;
    public int CombatStartOfferMinSagaLevel { get; init; }
    public int CombatStartOfferAbilityLevel { get; init; }
    public int CombatNewAbilityOfferLevel { get; init; }
    public int CombatRVTakeAllHCBaseCost { get; init; } = 50;
    public int CombatRVReviveHCBaseCost { get; init; } = 50;
    public int CombatRVTakeAllCount => Qolo.RvCombatTakeAllCount;
    public int CombatRVReviveCount => Qolo.RvCombatReviveCount;
}

/// <param name="unlockLevel">The player level that opens the slot.</param>
public sealed record CombatAbilitySlotLock(int slotIndex, int unlockLevel);
