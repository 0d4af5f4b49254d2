/*
 * Setup ties the label to the trader on the attached object; UpdateContextUI then compares where
 * the king stands with what is shown and lets SetOpen switch between list and badge. Rows are made
 * at the first opening, one for each recipe, and reused later. Changes in trades, stock or
 * language go through RefreshOrders, which redraws rows only while the king is inside, since the
 * next opening refreshes them anyway. The badge's parts follow RefreshClosedState.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Hud.Trader;

/// <summary>The trader's label: a badge while the king is away, and the list of recipes while he stands there.</summary>
public sealed class TraderContextUI : ContextUI
{
    private readonly List<TraderOrderLabel> traderOrderLabels = [];
    private TraderBuilding TraderBuilding = null!;
    /// <summary>
    /// False until Setup has found a trader; it keeps UpdateContextUI from using TraderBuilding
    /// while that is still null.
    /// </summary>
    private bool hasTrader;

    // The player has closed the list, and it stays so until the king has left.
    private bool closed;

    public required SceneObject OpenContainer { get; init; }

    public required SceneObject CloseContainer { get; init; }

    public required SceneObject TradeTimerContainer { get; init; }

    public required SceneObject TradeCompleteContainer { get; init; }

    public required SceneObject TraderUnlockContainer { get; init; }

    /// <summary>Stands in for the rows while no good is on offer.</summary>
    public required SceneObject NoOffersContainer { get; init; }

    public required Template TraderOrderLabelPrefab { get; init; }

    public required SceneObject TraderOrderLabelContainer { get; init; }

    public required Button CloseButton { get; init; }

    public required Label UnlockLevel { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        TraderBuilding = attached?.Get<TraderBuilding>()
            ?? throw new ArgumentException("The label needs a trader.", nameof(attached));
        hasTrader = true;
        // Stays hidden until UpdateContextUI has checked the camera and the open panels.
        Container.SetActive(false);
        SetOpen(false);
        UnlockLevel.Text = $"{GameConfig.Instance.UnlockTraderAt + 1}";

        CloseButton.Clicked.Listen(this, OnClose);
        TraderBuilding.onActiveTradeChange.Listen(this, OnActiveTradeChange);
        InventoryController.Instance.onStackAdded.Listen(this, OnStackAdded);
        InventoryController.Instance.onStackRemoved.Listen(this, OnStackRemoved);
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, RefreshClosedState);
        LocalizationService.onLanguageChange.Listen(this, RefreshOrders);
        RefreshClosedState();
    }

    /// <summary>
    /// Asks for the containers' own switches, and SetOpen leaves one of the two on, so hiding
    /// Container does not turn this false.
    /// </summary>
    public override bool IsVisible() => OpenContainer.IsActiveSelf || CloseContainer.IsActiveSelf;

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (IsDestroyed || !hasTrader)
            return;

        Container.SetActive(!CameraHighlightController.HoldsStill && !SceneCacheController.IsAnyPanelOpen);
        // While hidden, the list and the closed flag stay as they are, so a panel opened over the
        // list does not undo the player's choice.
        if (!Container.IsActiveSelf)
            return;

        var isInside = TraderBuilding.IsPlayerInside;
        // Acts only on a difference, because opening brings the label to the front and refreshes
        // each row, which is not wanted on every update.
        if (!closed && isInside != OpenContainer.IsActiveSelf)
            SetOpen(isInside);
        if (!isInside)
        {
            // Cleared only once the king is outside; cleared while he is inside, the list would
            // spring open again at the next update.
            closed = false;
            return;
        }

        foreach (var row in traderOrderLabels)
            row.UpdateActiveTradeTimer();
    }

    private void SetOpen(bool isOpen)
    {
        OpenContainer.SetActive(isOpen);
        CloseContainer.SetActive(!isOpen);
        if (!isOpen)
            return;

        Owner.BringToFront();
        RefreshTraderOrders();
    }

    private void OnClose()
    {
        // Without this flag the next update would find the king inside and the list shut, and open
        // it again.
        closed = true;
        SetOpen(false);
        RefreshClosedState();
    }

    private void OnActiveTradeChange(ActiveTrade activeTrade) => RefreshOrders();

    private void OnStackAdded(string produceId, int amount) => RefreshOrders();

    private void OnStackRemoved(string produceId, int amount) => RefreshOrders();

    private void RefreshClosedState()
    {
        // A finished trade takes precedence: with one running and one done, only the complete sign
        // shows.
        TradeTimerContainer.SetActive(TraderBuilding.IsAnyTradeActive() && !TraderBuilding.IsAnyTradeComplete());
        TradeCompleteContainer.SetActive(TraderBuilding.IsAnyTradeComplete());
        TraderUnlockContainer.SetActive(!TraderBuilding.IsUnlocked());
    }

    private void RefreshOrders()
    {
        // While the king is away only the badge needs care.
        if (TraderBuilding.IsPlayerInside)
            traderOrderLabels.ForEach(static row => row.RefreshTradeOrder());
        RefreshClosedState();
    }

    private void RefreshTraderOrders()
    {
        // Row and recipe are matched by position, so the data must keep its order. At the first
        // opening the list grows along with the index, so each recipe gets a new row; later ones
        // find theirs. Locked recipes get a row too, hidden, which keeps the positions aligned.
        foreach (var (index, recipe) in DataLoader.Instance.TraderItemData.Values.Index())
        {
            if (index < traderOrderLabels.Count)
                traderOrderLabels[index].RefreshTradeOrder();
            else
                traderOrderLabels.AddFrom(TraderOrderLabelPrefab, TraderOrderLabelContainer).Init(TraderBuilding, recipe);

            traderOrderLabels[index].Owner.SetActive(TraderBuilding.IsItemUnlocked(recipe.itemId));
        }

        // Must follow the loop, which decides the visibility it looks at.
        NoOffersContainer.SetActive(!traderOrderLabels.Exists(static row => row.Owner.IsActiveSelf));
    }
}
