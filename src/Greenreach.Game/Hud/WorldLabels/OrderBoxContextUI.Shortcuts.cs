using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Hud.WorldLabels;

public abstract partial class OrderBoxContextUI
{
    /// <summary>With the order's name after it, this names a skip in analytics and among the ad placements.</summary>
    protected const string SkipPrefix = "order_skip_";

    /// <summary>The gems that finish an order: fewer the more of it is paid, down to a floor.</summary>
    public static int GetHCCost(List<Order> order)
    {
        var config = GameConfig.Instance;
        var target = order.Sum(static line => line.targetAmount);
        var paidShare = target == 0 ? 1 : (float)order.Sum(static line => line.currentAmount) / target;
        return Math.Max(config.OrderHCSkipMinCost, (int)((1 - paidShare) * config.OrderHCSkipCost));
    }

    /// <summary>A locked or full order would take the price and give nothing for it.</summary>
    protected static bool CanSkip(OrderController order) => order.IsUnlocked() && !order.IsOrderFull();

    protected abstract string SkipId(OrderController order);

    private static bool CanHCSkip() => PlayerLevelXPController.Instance.level >= GameConfig.Instance.OrderHCSkipUnlockAt;

    private static bool IsHCSkipOn(OrderController order) => CanHCSkip() && order.IsUnlocked();

    private static bool CanTraderHelp(OrderController order) =>
        SceneCacheController.GetTraderBuilding() is { } trader
        && trader.IsUnlocked()
        && order.CachedCurrentOrder.Exists(line =>
            line.targetAmount - line.currentAmount > InventoryController.Instance.GetCount(line.itemId)
            && trader.IsItemUnlocked(line.itemId));

    private void TryOpenTraderLabel(OrderController order) =>
        Card.TraderHintContainer?.SetActive(!CanHCSkip() && CanTraderHelp(order));

    private void OnHCSkip()
    {
        if (Orderer is { } order && CanSkip(order) && Gems.TrySpend(GetHCCost(order.CachedCurrentOrder), SkipId(order)))
            order.ForceCompleteOrder();
    }
}
