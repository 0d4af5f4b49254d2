/*
 * Reads a gear row once into lists indexed by a rarity's number, from which the lookups answer.
 * The tome list is padded to one slot per rarity, while the stat list holds only filled entries
 * and may be shorter. Overloads that take the rarity as an int answer null for an undefined one
 * before they pass it on.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A model of gear. Each rarity that a piece reaches opens the stat and the tome at that rarity's position.</summary>
public sealed class GearData(SheetRow row, int rarityCount)
{
    public readonly string id = row.Text("id");
    public readonly string icon = row.Text("icon");
    public readonly GearType type = row.Member<GearType>("type");
    public readonly string name = $"Gear.{row.Text("id")}";
    public readonly int index3D = row.Int("index3D");
    public readonly IReadOnlyList<string?> tomeStatRarity = ReadTomes(row, rarityCount);
    public readonly IReadOnlyList<GearStat> gearStats = ReadStats(row, rarityCount + 1);

    /// <summary>
    /// Index 2 is closed at Uncommon (1) and open from Rare (2) on.
    /// </summary>
    public bool IsStatUnlocked(int index, Rarity rarity) => (int)rarity >= index;

    public bool IsTomeUnlocked(int index, Rarity rarity) => (int)rarity >= index;

    public GearStat? GetGearStat(Rarity rarity) => gearStats.ElementAtOrDefault((int)rarity);

    public GearStat? GetGearStat(int rarity) => IsRarity(rarity) ? GetGearStat((Rarity)rarity) : null;

    public List<GearStat> GetAllStatsTo(Rarity rarity) => [.. gearStats.Take((int)rarity + 1)];

    public List<GearStat>? GetAllStatsTo(int rarity) => IsRarity(rarity) ? GetAllStatsTo((Rarity)rarity) : null;

    /// <summary>Null or empty for a rarity that brings no tome.</summary>
    public string? GetGearTome(Rarity rarity) => (int)rarity < tomeStatRarity.Count ? tomeStatRarity[(int)rarity] : "";

    public string? GetGearTome(int rarity) => IsRarity(rarity) ? GetGearTome((Rarity)rarity) : null;

    /// <summary>One entry for each rarity, also those that bring no tome.</summary>
    public List<string?> GetAllTomesTo(Rarity rarity) =>
        [.. Enumerable.Range(0, (int)rarity + 1).Select(each => GetGearTome((Rarity)each))];

    private static bool IsRarity(int number) => Enum.IsDefined((Rarity)number);

    /// <summary>
    /// With five slots, "a-b" becomes a, b and three nulls. An empty cell still splits into one
    /// piece, so slot 0 is then "" and not null.
    /// </summary>
    private static string?[] ReadTomes(SheetRow row, int slots)
    {
        const string column = "tomeStatRarity";
        var tomes = row.Pieces(column);
        return tomes.Length <= slots
            ? [.. tomes, .. new string?[slots - tomes.Length]]
            : throw row.Error(column, $"it has more pieces than the {slots} rarities");
    }

    /// <summary>
    /// Has comes first because IsFilled throws for an absent column. A skipped column leaves no
    /// gap: with only types 1 and 3 filled, the stat of type 3 lands at position 1.
    /// </summary>
    private static List<GearStat> ReadStats(SheetRow row, int columns) =>
    [
        .. from number in Enumerable.Range(1, columns)
           let type = $"RarityStatType{number}"
           where row.Has(type) && row.IsFilled(type)
           select new GearStat(row.Member<StatType>(type), row.Float($"RarityStatValue{number}")),
    ];
}

public record GearStat(StatType statType, float value);
