/*
 * Loads the sheets for items, buildings, the king, gear, the trader and the keep, and answers
 * lookups in them. The Load methods build the tables, which the get-only properties then hold.
 * Most lookups give null for an unknown key, but some answer with a substitute: an empty list, -1,
 * 0, int.MaxValue or the last gear level's row. Callers that compare numbers must know which one
 * they get.
 */
namespace Greenreach.Game.Foundation.Sheets;

public sealed partial class DataLoader
{
    /// <summary>
    /// The row that stands in for gear levels without one: level 250 gets the row of 199. The
    /// fallback indexes the table directly, so a sheet without this level would make it throw.
    /// </summary>
    private const int LastGearLevel = 199;

    public IReadOnlyDictionary<string, ItemData> ItemData { get; }

    public IReadOnlyDictionary<string, IReadOnlyList<BuildingUpgradeData>> BuildingUpgradeData { get; }

    public IReadOnlyList<LevelXPData> LevelXPData { get; }

    /// <summary>
    /// Row order matters here. GetTierCount compares each row's tier with that of the row before,
    /// so tiers 1, 1, 2 count as 2 while 1, 2, 1 count as 3.
    /// </summary>
    public IReadOnlyList<KingUpgradeData> KingUpgradeData { get; }

    public IReadOnlyDictionary<int, KingUpgradeData> KingUpgradeDataFast { get; }

    public IReadOnlyDictionary<string, GearData> GearData { get; }

    public IReadOnlyDictionary<int, GearUpgradeProgData> GearUpgradeProgData { get; }

    public IReadOnlyDictionary<string, TraderItemData> TraderItemData { get; }

    /// <summary>By row position, whatever the rows' own levels say.</summary>
    public IReadOnlyDictionary<int, KeepUpgradeData> KeepUpgradeData { get; }

    public ItemData? GetItemData(string id) => ItemData.GetValueOrDefault(id);

    /// <summary>Every level of a building; empty for an unknown one.</summary>
    public IReadOnlyList<BuildingUpgradeData> GetBuildingUpgradeData(string id) => BuildingUpgradeData.GetValueOrDefault(id) ?? [];

    /// <summary>
    /// Goes through the overload above, whose empty list for an unknown building leaves no level to
    /// find.
    /// </summary>
    public BuildingUpgradeData? GetBuildingUpgradeData(string id, int level) =>
        GetBuildingUpgradeData(id).FirstWith(static row => row.level, level);

    public LevelXPData? GetLevelXPData(int level) => LevelXPData.FirstWith(static row => row.level, level);

    /// <summary>
    /// A missing level gives null, which GetKingStat turns into -1 and GetKingUpgradeLevelsInTier
    /// into 0.
    /// </summary>
    public KingUpgradeData? GetKingUpgradeData(int level) => KingUpgradeDataFast.GetValueOrDefault(level);

    /// <summary>-1 for a level without a row.</summary>
    public float GetKingStat(int level, StatType stat) => (GetKingUpgradeData(level), stat) switch
    {
        ({ } row, StatType.Damage) => row.damage,
        ({ } row, StatType.AttackDelay or StatType.HarvestDelay) => row.harvestDelay,
        ({ } row, StatType.Health) => row.hp,
        ({ } row, StatType.MovementSpeed) => row.movementSpeedMult,
        ({ } row, StatType.HarvestRadius) => row.harvestRadius,
        _ => -1,
    };

    /// <summary>How many levels share that level's tier.</summary>
    public int GetKingUpgradeLevelsInTier(int level) => GetKingUpgradeData(level) is { } row ? LevelsOfTier(row.tier).Count() : 0;

    /// <summary>
    /// With tier 2 on levels 11 to 20 this gives 11. An unknown tier gives int.MaxValue, a start
    /// that no real level reaches; without that default, Min would throw on the empty sequence.
    /// </summary>
    public int GetKingUpgradeLevelStartForTier(int tier) => LevelsOfTier(tier).DefaultIfEmpty(int.MaxValue).Min();

    /// <summary>
    /// Gives 20 for that same tier, and 0 for an unknown one. Together with the start of
    /// int.MaxValue, an unknown tier thus spans no levels.
    /// </summary>
    public int GetKingUpgradeLevelCapForTier(int tier) => LevelsOfTier(tier).DefaultIfEmpty(0).Max();

    /// <summary>The number of runs of rows with one tier.</summary>
    public int GetTierCount() =>
        KingUpgradeData.Where((row, index) => row.tier != (index == 0 ? -1 : KingUpgradeData[index - 1].tier)).Count();

    public GearData? GetGearData(string id) => GearData.GetValueOrDefault(id);

    /// <summary>A level without a row answers with the last level's.</summary>
    public GearUpgradeProgData GetGearUpgradeProgData(int level) =>
        GearUpgradeProgData.GetValueOrDefault(level) ?? GearUpgradeProgData[LastGearLevel];

    public TraderItemData? GetTraderItemData(string itemId) => TraderItemData.GetValueOrDefault(itemId);

    /// <summary>
    /// Takes a row position, so 0 is the sheet's first row, and a position past the last row gives
    /// null.
    /// </summary>
    public KeepUpgradeData? GetKeepUpgradeData(int level) => KeepUpgradeData.GetValueOrDefault(level);

    /// <summary>
    /// Runs through the rows anew on each use and yields levels in row order, which need not be
    /// sorted. That is why callers take Min and Max and not the first and last.
    /// </summary>
    private IEnumerable<int> LevelsOfTier(int tier) => KingUpgradeData.Where(row => row.tier == tier).Select(row => row.level);

    private static OrderedDictionary<string, ItemData> LoadItemData() =>
        Read("ITEM_DATA").Keyed("id", row => new ItemData(row), item => item.id);

    private static OrderedDictionary<string, IReadOnlyList<BuildingUpgradeData>> LoadBuildingUpgrade() =>
        Read("BUILDING_UPGRADE").Grouped(row => new BuildingUpgradeData(row), building => building.id);

    private static List<LevelXPData> LoadLevelXPData() => Read("LEVEL_XP").Listed(row => new LevelXPData(row));

    private static OrderedDictionary<int, KingUpgradeData> LoadKingUpgradeData() =>
        Read("KING_UPGRADE").Keyed("level", row => new KingUpgradeData(row), step => step.level);

    /// <summary>
    /// Each gear row is built with the number of rarities, so GameConfig.Instance and its RarityMap
    /// must be ready before this runs.
    /// </summary>
    private static OrderedDictionary<string, GearData> LoadGearData() =>
        Read("GEAR").Keyed("id", row => new GearData(row, GameConfig.Instance.RarityMap.Count), gear => gear.id);

    private static OrderedDictionary<int, GearUpgradeProgData> LoadGearUpgradeProgData() =>
        Read("GEAR_UPGRADE_PROG").Holding("level", $"{LastGearLevel}")
            .Keyed("level", row => new GearUpgradeProgData(row), step => step.level);

    /// <summary>
    /// The filter comes before the keying, so rows that are not recipes are never built and their
    /// item ids take up no keys.
    /// </summary>
    private static OrderedDictionary<string, TraderItemData> LoadTraderData() =>
        Read("TRADER").Where(Sheets.TraderItemData.IsRecipe).Keyed("itemId", row => new TraderItemData(row), recipe => recipe.itemId);

    private static OrderedDictionary<int, KeepUpgradeData> LoadKeepUpgradeData() =>
        new(Read("KEEP_UPGRADE").Rows.Select((row, position) => KeyValuePair.Create(position, new KeepUpgradeData(row))));
}
