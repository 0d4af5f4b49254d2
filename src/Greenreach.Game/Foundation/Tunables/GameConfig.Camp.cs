/*
 * Holds the camp, sailing and gear figures of the shared GameConfig object, fixed once it has been
 * created. Single figures are plain properties, and an initialiser gives the value that stands
 * when content sets none; without one it is zero. Tables are lists of small records, searched by
 * the EntryFor overloads, where the enum type of the argument decides which table is read.
 */
namespace Greenreach.Game.Foundation.Tunables;

public sealed partial class GameConfig
{
    /// <summary>Seconds that the king stands in an order box before it takes his goods.</summary>
    public float SinkResourcesActivationDelay { get; init; }

    /// <summary>Seconds between an order box's first transfers.</summary>
    public float SinkResourceAddStackDelay { get; init; }

    /// <summary>Seconds of absence that earn a stack box one item.</summary>
    public float CollectOfflineResourceEverySec { get; init; } = 5;

    // Buildings
    public float OrderContextUIProxDistance { get; init; }
    public int FreeWorkersPerBuildings { get; init; } = 2;
    public int FocusHealingBeaconsUntilLevel { get; init; } = 13;

    // Sailing
    public float OutpostContextUIProxDistance { get; init; }
    public int OutpostRepeatedCombatPeriod { get; init; } = 129600;
    public (int x, int y) SailingCrateSpawnRange { get; init; } = (3, 4);
    public int SailingTotalCrates { get; init; } = 10;
    public float SailingWorkerSpawnChance { get; init; } = 0.4f;
    public float SailingSecondWorkerSpawnChance { get; init; } = 0.05f;
    public float SailingWorkerRVChance { get; init; } = 0.5f;
    public float SailingCrateActivationDelay { get; init; } = 1.4f;
    public float SailingCrateRewardMultiplier { get; init; } = 0.1f;

    // Gear
    public int MinBlueprintTrashReward { get; init; } = 100;
    public float RecoupBlueprintFromTrashPerc { get; init; } = 0.3f;
    public float GearStatRarityMult { get; init; } = 0.1f;
    public int GearChestSpawnAtLevel { get; init; } = 8;
    public float GearChestSpawnTimer { get; init; } = 200;
    public IReadOnlyList<string> GearChestStoreChestIds { get; init; } = [];

    // Tables. Each lookup answers with the first entry that matches, or null.
    public IReadOnlyList<RarityMap> RarityMap { get; init; } = [];
    /// <summary>
    /// The empty default lets a table that content leaves out act like one without a match: its
    /// lookup returns null instead of throwing.
    /// </summary>
    public IReadOnlyList<GearTypeMap> GearTypeMap { get; init; } = [];
    public IReadOnlyList<StatMap> StatMap { get; init; } = [];
    public IReadOnlyList<KeepUpgradeStatMap> KeepUpgradeStatMap { get; init; } = [];
    public IReadOnlyList<BoosterConfig> BoosterConfigs { get; init; } = [];

    /// <summary>
    /// RarityMap means the record in the return type but the list property in the body. The search
    /// runs in list order, so the order of the rows decides between two with the same rarity.
    /// </summary>
    public RarityMap? EntryFor(Rarity rarity) => RarityMap.FirstWith(static entry => entry.Rarity, rarity);

    public GearTypeMap? EntryFor(GearType type) => GearTypeMap.FirstWith(static entry => entry.GearType, type);

    public StatMap? EntryFor(StatType stat) => StatMap.FirstWith(static entry => entry.StatType, stat);

    public KeepUpgradeStatMap? EntryFor(KeepUpgradeType type) =>
        KeepUpgradeStatMap.FirstWith(static entry => entry.KeepUpgradeType, type);

    /// <summary>
    /// A BoosterType member that has no row in BoosterConfigs still compiles and gives null here,
    /// so callers have to check the result.
    /// </summary>
    public BoosterConfig? EntryFor(BoosterType type) => BoosterConfigs.FirstWith(static entry => entry.BoosterType, type);
}

/// <param name="Name">A text key, as are the names, formats and descriptions of the other tables.</param>
public sealed record RarityMap(
    Rarity Rarity, Color Color, string Name, int GearMaxLevel, float GearUpgradeReqMult, Sprite GearLabel, Sprite RarityBox);

public sealed record GearTypeMap(GearType GearType, Sprite Icon, string BlueprintId);

/// <summary>
/// The key stands last here, but first in GearTypeMap and second in KeepUpgradeStatMap, so
/// positional arguments cannot be carried over from one table to another.
/// </summary>
public sealed record StatMap(string Name, Sprite Image, StatType StatType);

public sealed record KeepUpgradeStatMap(string Name, KeepUpgradeType KeepUpgradeType, Sprite Icon, string ValueFormat);

public sealed record BoosterConfig(BoosterType BoosterType, float BoosterTime, Sprite Icon, Sprite BackIcon, string Description);

/// <summary>
/// Keyed by a string id rather than an enum, so the compiler cannot tell whether the item exists.
/// </summary>
public sealed record TradeItemExchange(string ItemId, float ConvertionRate);
