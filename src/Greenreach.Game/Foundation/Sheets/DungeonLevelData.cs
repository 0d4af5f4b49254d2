namespace Greenreach.Game.Foundation.Sheets;

/// <summary>The dungeon's or the portal's battle at a player level, won by a number of kills.</summary>
public sealed class DungeonLevelData(SheetRow row) : CombatLevelData(row)
{
    public readonly int targetKillCount = row.Int("targetKillCount");

    /// <summary>The price of entry. The portal has none.</summary>
    public IReadOnlyList<Order> orders { get; private init; } = [];

    public List<Order> CopyOrders() => Order.FreshCopies(orders);

    internal static DungeonLevelData OfDungeon(SheetRow row) => new(row) { orders = Order.ListIn(row) };
}
