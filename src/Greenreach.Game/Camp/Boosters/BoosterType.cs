/*
 * Lists boosts for the player, workers, resources and army; values are implicit, so inserting or
 * reordering members renumbers those that follow.
 */
namespace Greenreach.Game.Camp.Boosters;

public enum BoosterType
{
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
