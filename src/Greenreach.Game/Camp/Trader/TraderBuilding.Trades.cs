/*
 * Runs timed trades for the trader. StartTrade takes the components and puts an ActiveTrade in
 * activeTrades, OnFrame counts it down and moves it to completeTrades once its time is below zero,
 * and CollectTrade turns it into goods. Both lists are saved together with the current moment, and
 * UpdateTimeDiff later subtracts the seconds since that moment, so trades also progress while the
 * game is closed. LoadTraderData has to run before UpdateTimeDiff, which works on the loaded
 * trades.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Camp.Trader;

public sealed partial class TraderBuilding
{
    /// <summary>
    /// An instant trade still passes through activeTrades and OnFrame, so it finishes by the same
    /// path as a slow one.
    /// </summary>
    private const float InstantSeconds = 0.5f;

    /// <summary>
    /// Running trades in the order they started. Several may be for the same good, and they count
    /// down side by side, not one after another.
    /// </summary>
    private List<ActiveTrade> activeTrades = [];
    private List<ActiveTrade> completeTrades = [];

    /// <summary>A trade has started, has finished or was collected.</summary>
    public Signal<ActiveTrade> onActiveTradeChange { get; } = new();

    public ActiveTrade? GetActiveTrade(string itemId) => activeTrades.FirstWith(static trade => trade.itemId, itemId);

    public ActiveTrade? GetCompleteTrade(string itemId) => completeTrades.FirstWith(static trade => trade.itemId, itemId);

    /// <summary>
    /// Zero also stands for no such trade, so ask IsTradeActive to tell the two apart.
    /// </summary>
    public float GetActiveTradeTime(string itemId) => GetActiveTrade(itemId)?.time ?? 0;

    public bool IsTradeActive(string itemId) => GetActiveTrade(itemId) is not null;

    public bool IsTradeComplete(string itemId) => GetCompleteTrade(itemId) is not null;

    public bool IsAnyTradeActive() => activeTrades.Count > 0;

    public bool IsAnyTradeComplete() => completeTrades.Count > 0;

    public bool HasComponentsForTrade(string itemId, int amount) => HasComponentsForTrade(RecipeOf(itemId), amount);

    /// <summary>
    /// A missing recipe counts as not affordable, while a recipe without components passes, because
    /// All is true for an empty sequence.
    /// </summary>
    public bool HasComponentsForTrade(TraderItemData? traderItemData, int amount) =>
        traderItemData is not null
        && ComponentsOf(traderItemData, amount).All(part => InventoryController.Instance.Has(part.id, part.amount));

    public void StartTrade(string itemId, int amount, bool instant) => StartTrade(RecipeOf(itemId), amount, instant);

    /// <summary>Takes the components at once. Nothing happens when some are missing.</summary>
    public void StartTrade(TraderItemData? traderItemData, int amount, bool instant)
    {
        if (traderItemData is null || !HasComponentsForTrade(traderItemData, amount))
            return;

        foreach (var part in ComponentsOf(traderItemData, amount))
            InventoryController.Instance.RemoveStacks(part.id, part.amount);

        // The whole batch is one trade: 60 seconds for one good and an amount of 3 make 180
        // seconds, and all three goods arrive together at the end.
        var seconds = instant ? InstantSeconds : traderItemData.tradingTime * amount;
        var trade = new ActiveTrade { itemId = traderItemData.itemId, amount = amount, time = seconds };
        activeTrades.Add(trade);
        onActiveTradeChange.Raise(trade);
        SaveTraderData();
    }

    /// <summary>The first running trade of the good finishes with the next frame.</summary>
    public void ForceCompleteActiveTrade(string itemId)
    {
        if (GetActiveTrade(itemId) is not { } trade)
            return;

        // The trade stays active until OnFrame sees a time below zero; zero itself would still
        // count as running.
        trade.time = -1;
        SaveTraderData();
    }

    /// <summary>Hands over the first finished trade of the good, and returns how many goods that were.</summary>
    /// <param name="amount">A factor on the goods.</param>
    public int CollectTrade(string itemId, int amount)
    {
        if (GetCompleteTrade(itemId) is not { } trade)
            return 0;

        completeTrades.Remove(trade);
        // The factor multiplies the batch: a trade of 3 goods collected with a factor of 2 gives
        // 6.
        var goods = amount * trade.amount;
        InventoryController.Instance.AddStacks(itemId, goods);
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.TRADE, itemId, goods);
        onActiveTradeChange.Raise(trade);
        SaveTraderData();
        AnalyticsManager.Instance.SendTrader(itemId);
        return goods;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < activeTrades.Count; i++)
        {
            var trade = activeTrades[i];
            trade.time -= Clock.Delta;
            if (trade.time >= 0)
                continue;

            // Removal shifts the next trade into this slot, so the index steps back; otherwise
            // that trade would miss this frame's countdown.
            activeTrades.RemoveAt(i--);
            AddCompleteTrade(trade);
            // Raised after the move, so listeners already find the trade among the complete ones.
            onActiveTradeChange.Raise(trade);
        }

        // The saved moment keeps up with the saved times, so that no second counts both as played and as away.
        if (IsAnyTradeActive())
            SaveTraderData();
    }

    private void AddCompleteTrade(ActiveTrade activeTrade)
    {
        if (!completeTrades.Contains(activeTrade))
            completeTrades.Add(activeTrade);
        SaveTraderData();
    }

    private void UpdateTimeDiff()
    {
        var now = Clock.UtcNow;
        // With no saved moment the default is now, which gives zero seconds away.
        var secondsAway = (float)(now - Database.Instance.GetData(SaveKeys.TraderTime, now)).TotalSeconds;
        // A trade with 100 seconds left after 250 seconds away drops to -150. It stays in
        // activeTrades until the next OnFrame completes it.
        foreach (var trade in activeTrades)
            trade.time -= secondsAway;
        // Moves the saved moment on to now, or the next call would subtract the same absence
        // again.
        SaveTraderData();
    }

    private void LoadTraderData()
    {
        activeTrades = Database.Instance.GetData(SaveKeys.TraderActiveTrades, activeTrades);
        completeTrades = Database.Instance.GetData(SaveKeys.TraderCompleteTrades, completeTrades);
    }

    private void SaveTraderData()
    {
        Database.Instance.SetData(SaveKeys.TraderActiveTrades, activeTrades, save: true);
        Database.Instance.SetData(SaveKeys.TraderCompleteTrades, completeTrades, save: true);
        Database.Instance.SetData(SaveKeys.TraderTime, Clock.UtcNow, save: true);
    }
}
