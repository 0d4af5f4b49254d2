/*
 * Ties a label to the order behind an order box. Setup finds the box, subscribes to its order and
 * builds one widget for each unfilled line. UpdateContextUI then shows the label by distance and
 * calls OnOpen only on the step from hidden to shown. Payments go through RefreshOrder, which
 * updates or removes widgets, while a replaced order goes through BuildOrder, which starts afresh.
 * Derived classes extend these steps and must call the base versions to keep the lines and heading
 * right.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>What all labels over an order box do: while the king is near, they list what the order still needs.</summary>
public abstract partial class OrderBoxContextUI : ContextUI
{
    private readonly List<OrderComponent> lines = [];

    /// <summary>The parts of the label that every kind has.</summary>
    public required OrderCard Card { get; init; }

    /// <summary>A widget for each line that is not full yet, in the order's order.</summary>
    public IReadOnlyList<OrderComponent> OrderComponents => lines;

    /// <summary>
    /// Each read goes through OrNull, so callers test the box at each use and do not rely on an
    /// earlier check.
    /// </summary>
    protected OrderBox? OrderBox { get => field.OrNull(); private set; }

    /// <summary>Whoever owns the box.</summary>
    protected OrderController? Orderer => OrderBox?.OrderController.OrNull();

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        Card.TraderHintContainer?.SetActive(false);
        Card.HCSkipContainer?.SetActive(false);
        OrderBox = attached?.Get<OrderBox>();
        // Without an order nothing is subscribed or built, and UpdateContextUI keeps the label
        // hidden.
        if (Orderer is not { } order)
            return;

        order.onOrderOverride.Listen(this, OnOrderOverride);
        order.onOrderUpdate.Listen(this, OnOrderUpdate);
        order.onHighlightStateChange.Listen(this, OnHighlightStateChange);
        // The order's name is localized text, so it has to be written again in the new language.
        LocalizationService.onLanguageChange.Listen(this, () => RefreshHeading(order));
        Card.HCSkipButton?.Clicked.Listen(this, OnHCSkip);
        OnHighlightStateChange(order);
        BuildOrder(order);
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (OrderBox is not { Owner.IsActive: true } box || Orderer is not { } order)
        {
            Container.SetActive(false);
            return;
        }

        var isHidden = order.IsHidden();
        // Read before Container changes, or the opening below could not be told from staying open.
        var wasOpen = IsVisible();
        Container.SetActive(!isHidden && IsPlayerNearby(box));
        if (IsVisible() && !wasOpen)
            OnOpen(order);

        Card.UnlockedContainer.SetActive(IsLevelUnlocked());
        Card.ActivationBar.Value = box.GetActivationPerc();
        Card.ActivationBar.Owner.SetActive(!isHidden && Card.ActivationBar.Value > 0);
        box.UpdateFillContainer();
    }

    protected virtual float GetProxDistance() => GameConfig.Instance.OrderContextUIProxDistance;

    protected virtual bool IsLevelUnlocked() => Orderer?.IsUnlocked() == true;

    protected virtual void OnOpen(OrderController order)
    {
        // Null because no payment caused this refresh, so no line is punched.
        RefreshOrder(order, animateOrder: null);
        TryOpenTraderLabel(order);
        Card.HCSkipContainer?.SetActive(IsHCSkipOn(order));
    }

    protected virtual void BuildOrder(OrderController order)
    {
        // The old widgets belong to the former lines and must go before new ones are added, or
        // both sets would show.
        lines.DestroyAll();
        foreach (var line in order.CachedCurrentOrder.Where(line => !line.IsFilled()))
            lines.AddFrom(Card.OrderComponentPrefab, Card.OrderComponentParent).Init(line);

        RefreshHeading(order);
    }

    private bool IsPlayerNearby(OrderBox box) =>
        PlayerController.Instance is { } king
        && king.Position.FlatDistanceSquared(box.Position) < GetProxDistance() * GetProxDistance();

    private void RefreshOrder(OrderController order, Order? animateOrder)
    {
        foreach (var widget in lines)
        {
            // A filled line loses its widget: with wood at 5 of 5 and stone at 3 of 5, only stone
            // stays and is refreshed.
            if (widget.Order!.IsFilled())
            {
                widget.Owner.Destroy();
                continue;
            }

            widget.Refresh();
            if (widget.Order.itemId == animateOrder?.itemId)
                widget.PunchScale();
        }

        // Removal waits until here because a list must not change while it is being enumerated.
        lines.RemoveAll(static widget => widget.IsDestroyed);
        RefreshHeading(order);
    }

    private void RefreshHeading(OrderController order)
    {
        Card.OrderName.Text = DataLoader.Instance.GetLocalized(order.OrderName);
        Card.OrderLevel.Text = $"{order.OrderLevel}";
        Card.OrderLevelContainer.SetActive(order.OrderLevel > 0);
        // The price falls as the order is paid, so it is rewritten on each refresh. With a skip
        // cost of 40 and a floor of 5, an order three quarters paid costs 10.
        Card.HCSkipText?.Text = $"{GetHCCost(order.CachedCurrentOrder)}";
    }

    private void OnOrderOverride(OrderController order) => BuildOrder(order);

    private void OnOrderUpdate(OrderController order, Order line) => RefreshOrder(order, animateOrder: line);

    private void OnHighlightStateChange(OrderController order) => Card.HighlightContainer?.SetActive(order.IsHighlight);
}
