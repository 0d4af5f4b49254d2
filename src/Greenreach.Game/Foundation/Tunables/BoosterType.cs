/*
 * Serves as the key of the BoosterConfigs table, where GameConfig.EntryFor looks up a boost's
 * time, icons and description.
 */
namespace Greenreach.Game.Foundation.Tunables;

public enum BoosterType
{
    /// <summary>
    /// Numbers follow the order, from 0 here to 14, so inserting a member shifts those after it.
    /// </summary>
    PlayerDoubleMovementSpeed,
    PlayerDoubleHarvestRadius,
    PlayerDoubleHarvestSpeed,
    WorkerDoubleHarvestResourceSpawn,
    WorkerDoubleMovementSpeed,
    WorkerDoubleHarvestCarry,
    ResourceInstantGrow,
    ResourceRespawn,
    PlayerDoubleDamage,
    PlayerDoubleAttackRange,
    PlayerDoubleAttackSpeed,
    PlayerDoubleHP,
    ArmyDoubleDamage,
    ArmyDoubleAttackSpeed,
    ArmyDoubleHP,
}
