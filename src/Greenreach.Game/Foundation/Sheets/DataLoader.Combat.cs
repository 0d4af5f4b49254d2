/*
 * Loads the battle sheets and answers lookups in them. Each Load method reads one sheet and turns
 * its rows into typed objects, and the get-only properties hold the tables from construction on.
 * The Get methods look a level up in those tables and give null where there is no row, so callers
 * have to handle a missing level.
 */
namespace Greenreach.Game.Foundation.Sheets;

public sealed partial class DataLoader
{
    /// <summary>By position in the campaign, from 0.</summary>
    public IReadOnlyDictionary<int, CombatLevelData> CombatLevelData { get; }

    /// <summary>By player level.</summary>
    public IReadOnlyDictionary<int, DungeonLevelData> DungeonLevelData { get; }

    /// <summary>By player level.</summary>
    public IReadOnlyDictionary<int, DungeonLevelData> PortalLevelData { get; }

    public IReadOnlyList<CombatTomeData> CombatTomeData { get; }

    public IReadOnlyDictionary<CombatWeaponType, IReadOnlyList<CombatWeaponData>> CombatWeaponData { get; }

    /// <summary>By the level reached within a battle.</summary>
    public IReadOnlyDictionary<int, CombatXPData> CombatXPData { get; }

    public CombatLevelData? GetCombatLevelData(int level) => CombatLevelData.GetValueOrDefault(level);

    public DungeonLevelData? GetDungeonLevelData(int level) => DungeonLevelData.GetValueOrDefault(level);

    public DungeonLevelData? GetPortalLevelData(int level) => PortalLevelData.GetValueOrDefault(level);

    /// <summary>The first campaign level that names the weapon opens it. One that none names is always open.</summary>
    public bool IsWeaponUnlocked(CombatWeaponType combatWeaponType, int currentLevel) =>
        CombatLevelData.Values.FirstOrDefault(row => row.weaponUnlock == combatWeaponType) is not { } first
        || currentLevel >= first.level;

    /// <summary>
    /// Finds the weapon's group first and then the level within it; an unknown type ends the search
    /// with null. The selector is static and the level is passed beside it, so a call allocates no
    /// closure.
    /// </summary>
    public CombatWeaponData? GetCombatWeaponData(CombatWeaponType type, int level) =>
        CombatWeaponData.GetValueOrDefault(type)?.FirstWith(static row => row.level, level);

    public CombatXPData? GetCombatXPData(int level) => CombatXPData.GetValueOrDefault(level);

    /// <summary>
    /// The prefix Sheets is needed because the bare name CombatLevelData means the property in this
    /// class. Row order matters too: IsWeaponUnlocked takes the first row that names a weapon, so
    /// if levels 3 and 7 both name one and 3 comes first, it opens at 3.
    /// </summary>
    private static OrderedDictionary<int, CombatLevelData> LoadCombatLevelData() =>
        Read("COMBAT_LEVELS").Holding("level", "0").Keyed("level", Sheets.CombatLevelData.OfCampaign, battle => battle.level);

    private static OrderedDictionary<int, DungeonLevelData> LoadDungeonLevelData() =>
        Read("DUNGEON_LEVELS").Keyed("level", Sheets.DungeonLevelData.OfDungeon, battle => battle.level);

    /// <summary>
    /// Portals share the dungeons' row type but use its plain constructor, where dungeons go
    /// through OfDungeon.
    /// </summary>
    private static OrderedDictionary<int, DungeonLevelData> LoadPortalLevelData() =>
        Read("PORTAL_LEVELS").Keyed("level", row => new DungeonLevelData(row), battle => battle.level);

    private static List<CombatTomeData> LoadCombatTomesData() => Read("COMBAT_TOMES").Listed(row => new CombatTomeData(row));

    private static OrderedDictionary<CombatWeaponType, IReadOnlyList<CombatWeaponData>> LoadCombatWeaponsData() =>
        Read("COMBAT_WEAPONS").Grouped(row => new CombatWeaponData(row), weapon => weapon.type);

    private static OrderedDictionary<int, CombatXPData> LoadCombatXPData() =>
        Read("COMBAT_XP").Keyed("level", row => new CombatXPData(row), step => step.level);
}
