namespace Greenreach.Game.Camp.Inventory;

/// <summary>One owned piece of gear. Its four fields are what is saved.</summary>
public sealed class GearInstance
{
    public const Rarity HighestRarity = Rarity.Legendary;

    /// <summary>Its row in the gear sheet.</summary>
    public string id = "";
    public long uniqueId;
    public int level;
    public Rarity rarity;

    private GearData Row => DataLoader.Instance.GetGearData(id) ?? throw new KeyNotFoundException($"There is no gear \"{id}\".");

    private GearUpgradeProgData LevelRow => DataLoader.Instance.GetGearUpgradeProgData(level);

    private RarityMap? RarityRow => GameConfig.Instance.RarityMap.FirstOrDefault(entry => entry.Rarity == rarity);

    public bool IsSamePiece(GearInstance? other) => other?.uniqueId == uniqueId;

    /// <summary>-1 for a rarity that the tunables do not list.</summary>
    public int GetMaxLevel() => RarityRow?.GearMaxLevel ?? -1;

    public bool IsMaxLevel() => level >= GetMaxLevel();

    public bool CanUpgrade() => !IsMaxLevel() && InventoryController.Instance.Has(GetBlueprintId(), GetUpgradeRequirement());

    /// <summary>The item that pays for upgrades of this type of gear; empty if there is none.</summary>
    public string GetBlueprintId() =>
        GameConfig.Instance.GearTypeMap.FirstOrDefault(entry => entry.GearType == Row.type)?.BlueprintId ?? "";

    public int GetUpgradeRequirement() => (int)(LevelRow.requirement * GetRequirementMult());

    public float GetRequirementMult() => RarityRow?.GearUpgradeReqMult ?? 0;

    public void IncreaseRarity()
    {
        if (rarity < HighestRarity)
            rarity++;
    }

    /// <param name="upTo">Only chooses how many stats are listed: their values follow the piece's own rarity and level.</param>
    public List<RuntimeGearStat> CalculateAllGearStatsTo(Rarity upTo) =>
    [
        .. Row.GetAllStatsTo(upTo).Select((stat, grantedAt) => new RuntimeGearStat(
            this, Row, (Rarity)grantedAt, stat.statType, RarityMult(grantedAt) * (LevelMult(stat.statType) * stat.value))),
    ];

    public List<RuntimeTomeStat> CalculateAllTomeStatsTo(Rarity upTo) =>
    [
        .. Row.GetAllTomesTo(upTo).Index().Where(tome => !string.IsNullOrEmpty(tome.Item))
            .Select(tome => new RuntimeTomeStat(this, Row, tome.Item!, LevelRow.tomeUpgradeMult, tome.Index)),
    ];

    private float RarityMult(int grantedAt) => 1 + Math.Max(0, GameConfig.Instance.GearStatRarityMult * ((int)rarity - grantedAt));

    private float LevelMult(StatType stat) => stat switch
    {
        StatType.Health => LevelRow.hpStatUpgradeMult,
        StatType.Damage => LevelRow.damageStatUpgradeMult,
        _ => LevelRow.otherStatUpgradeMult,
    };
}
