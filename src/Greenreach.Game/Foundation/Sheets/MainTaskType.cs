namespace Greenreach.Game.Foundation.Sheets;

/// <summary>What a mission's task counts. The sheet names these members.</summary>
public enum MainTaskType
{
    BUILD_LEVEL,
    HARVEST,
    KILL_ENEMIES,
    TRADE,
    OPEN_CHEST,
    UPGRADE_GEAR,
    COLLECT_HORSE,
    ADD_POPULATION,
    EQUIP_GEAR,
    HEAL_BEACON,
    KEEP_UPGRADE,
    SAGA_COMBAT,
    REACH_LEVEL,
    SAIL,
    DOCK_OUTPOST,
}
