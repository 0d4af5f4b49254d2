/*
 * Turns one row into a level's video offers. The HUD and chest lists share one reader, which drops
 * entries that would give nothing.
 */
namespace Greenreach.Game.Foundation.Sheets;

/// <summary>What videos offer at a player level, on the HUD and in chests.</summary>
public sealed class DynamicRVData(SheetRow row)
{
    public readonly int level = row.Int("level");
    public readonly float dynamicRVHUDScale = row.Float("dynamicRVHUDScale");
    public readonly float dynamicRVChestScale = row.Float("dynamicRVChestScale");
    public readonly int chestRVBoostCount = row.Int("chestRVBoostCount");
    public readonly int chestRVRewardCount = row.Int("chestRVRewardCount");
    public readonly IReadOnlyList<ResourceMap> dynamicHUDResourceMap = ReadResources(row, "dynamicHudRV");
    public readonly IReadOnlyList<ResourceMap> dynamicChestResourceMap = ReadResources(row, "dynamicChestRV");

    /// <summary>
    /// "wood:5-stone:0-iron" yields only wood with 5: Pairs skips iron, which has no amount, and
    /// the filter drops the zero. An empty cell gives an empty list.
    /// </summary>
    private static List<ResourceMap> ReadResources(SheetRow row, string column) =>
        row.Pairs(column, (id, amount) => new ResourceMap(id, amount)).FindAll(resource => resource.amount > 0);
}
