using Greenreach.Game.Camp.Orders;

namespace Greenreach.Playtest.Journey;

/// <summary>The bot wants to hold this much of an item.</summary>
internal readonly record struct Want(string Item, int Amount)
{
    /// <summary>What it takes to fill the order.</summary>
    public static List<Want> RestOf(OrderController order) =>
        order.CachedCurrentOrder.ConvertAll(line => new Want(line.itemId, line.targetAmount - line.currentAmount));
}
