/*
 * Init gives the row its trader and recipe, builds the component widgets and draws the first
 * state. RefreshTradeOrder then works out from the trader whether the recipe is idle, running or
 * complete and switches the containers to match, while UpdateActiveTradeTimer moves only the bar
 * and the countdown. Two flags link drawing and trading: a refresh sets activeMissionTrade for the
 * next start, and a start sets activeRV for the next refresh.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Hud.Widgets;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Hud.Trader;

/// <summary>One recipe in the trader's list: its components and trade buttons, then its countdown, then its goods.</summary>
public sealed partial class TraderOrderLabel : Component
{
    /// <summary>
    /// In the order of the recipe's components, which TickComponents relies on.
    /// </summary>
    private readonly List<OrderComponent> orderComponents = [];
    private readonly ShownNumber secondsLeft = new(ConversionUtils.ToShortTimer);
    private TraderBuilding traderBuilding = null!;
    /// <summary>
    /// Makes the next trade from this row an instant one.
    /// </summary>
    private bool activeMissionTrade;

    public required SceneObject TradingContainer { get; init; }

    public required SceneObject InProgressContainer { get; init; }

    public required SceneObject CompletedContainer { get; init; }

    public required Template TraderOrderComponentPrefab { get; init; }

    public required SceneObject TraderOrderComponentContainer { get; init; }

    public required SceneObject MainTaskFinger { get; init; }

    public required Image TargetItemIcon { get; init; }

    /// <summary>Shows the share of the time that is left.</summary>
    public required Slider InProgressBar { get; init; }

    public required Label InProgressTimer { get; init; }

    public required Label CollectAmountText { get; init; }

    public TraderItemData traderItemData { get; private set; } = null!;

    private string ItemId => traderItemData.itemId;

    private string ItemImage => DataLoader.Instance.ItemData[ItemId].image;

    public void Init(TraderBuilding traderBuilding, TraderItemData traderItemData)
    {
        (this.traderBuilding, this.traderItemData) = (traderBuilding, traderItemData);
        // Comes first because the refresh ticks the widgets made here. It only adds, so a second
        // Init would leave more widgets than the recipe has components.
        BuildTradeOrder();
        RefreshTradeOrder();
    }

    public void RefreshTradeOrder()
    {
        var activeTrade = traderBuilding.IsTradeActive(ItemId);
        var completeTrade = traderBuilding.GetCompleteTrade(ItemId);
        // Exactly one of the three containers is on. Finished goods win: if a trade is reported
        // both active and complete, the row shows the goods.
        var isIdle = !activeTrade && completeTrade is null;
        TradingContainer.SetActive(isIdle);
        InProgressContainer.SetActive(activeTrade && completeTrade is null);
        CompletedContainer.SetActive(completeTrade is not null);
        if (activeTrade)
            SkipRVButton.Owner.SetActive(activeRV);
        if (completeTrade is not null)
            CollectAmountText.Text = Localized.Text("UI.Label.Trader.Collect", completeTrade.amount);
        TickComponents();

        // Holds only while the current task is an unfinished trade of this very item. It is worked
        // out in each state, but the finger shows only when there is a trade button to point at.
        activeMissionTrade = MainTaskHUD.Instance?.GetActiveTask() is { Data.taskType: MainTaskType.TRADE } task
            && !task.IsComplete() && task.Data.targetId == ItemId;
        MainTaskFinger.SetActive(activeMissionTrade && isIdle);
        if (isIdle)
            UpdateTradeButtonState();
        SendRVAnalytics();
    }

    public void UpdateActiveTradeTimer()
    {
        if (traderBuilding.GetActiveTrade(ItemId) is not { } trade)
            return;

        // The full time grows with the units: 2 units at 30 with 15 left give 15 / 60, a quarter
        // of the bar.
        InProgressBar.Value = trade.time / (traderItemData.tradingTime * trade.amount);
        // The cast drops the fraction, so 9.8 reads as 9, and a time below zero reads as 0.
        secondsLeft.Show(Math.Max(0, (int)trade.time), InProgressTimer);
    }

    private void TickComponents()
    {
        var (goods, amounts) = (traderItemData.components, traderItemData.amounts);
        // Ticks compare with the amounts for one unit, so a full set of ticks does not promise
        // enough for a batch.
        for (var i = 0; i < orderComponents.Count; i++)
            orderComponents[i].SetCompletionTick(InventoryController.Instance.Has(goods[i], amounts[i]));
    }

    private void BuildTradeOrder()
    {
        TargetItemIcon.Sprite = DataLoader.Instance.GetIcon(ItemImage);
        // Zip stops at the shorter list, so each widget has both a component and an amount, and
        // TickComponents stays within both lists.
        foreach (var (component, amount) in traderItemData.components.Zip(traderItemData.amounts))
        {
            var widget = orderComponents.AddFrom(TraderOrderComponentPrefab, TraderOrderComponentContainer);
            // Given a bare item id, the widget has no order line to follow, so its tick has to be
            // set from this row.
            widget.Init(component);
            // The widget shows target minus current, so 0 makes it show the whole amount, whatever
            // the king carries.
            widget.Refresh(0, amount);
        }
    }
}
