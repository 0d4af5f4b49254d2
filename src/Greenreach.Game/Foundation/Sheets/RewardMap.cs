namespace Greenreach.Game.Foundation.Sheets;

/// <param name="id">An item, a piece of gear, a rarity or another kind of reward.</param>
public sealed record RewardMap(string id, int amount)
{
    internal static List<RewardMap> ListIn(SheetRow row, string column) =>
        row.Pairs(column, (id, amount) => new RewardMap(id, amount));
}
