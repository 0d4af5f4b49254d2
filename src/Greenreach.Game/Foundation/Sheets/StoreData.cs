namespace Greenreach.Game.Foundation.Sheets;

/// <summary>A pack of the store. A chest pack may have several rows.</summary>
public sealed class StoreData(SheetRow row)
{
    private const int MaxDrops = 4;

    public readonly string packId = row.Text("packId");
    public readonly int openCount = row.OptionalInt("openCount");
    public readonly int hcPrice = row.OptionalInt("hcPrice");
    public readonly string? requiresItemId = row.OptionalText("requiresItemId");
    public readonly int rewardAmount = row.OptionalInt("rewardAmount");

    /// <summary>Rarities by name, each with its chance in percent.</summary>
    public readonly IReadOnlyList<RewardMap> rarityDrop =
    [
        .. from number in Enumerable.Range(1, MaxDrops)
           where row.IsFilled($"rarity{number}")
           select new RewardMap(row.Text($"rarity{number}"), row.Int($"dropChance{number}")),
    ];
}
