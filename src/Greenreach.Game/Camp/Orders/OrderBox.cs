namespace Greenreach.Game.Camp.Orders;

/// <summary>The pad on which an order is paid. It shows the order's state, and takes goods from a king at rest on it.</summary>
public sealed partial class OrderBox : Component
{
    public required SceneObject LockedContainer { get; init; }

    public required SceneObject UnlockedContainer { get; init; }

    /// <summary>Shown in place of the lock when the order waits for a level beyond the last.</summary>
    public SceneObject? FinishedContainer { get; init; }

    /// <summary>Stretched along x from nothing to its full width while the box charges.</summary>
    public required SceneObject FillContainer { get; init; }

    public required WorldText OrderName { get; init; }

    public required WorldText OrderUnlockLevel { get; init; }

    public required WorldText OrderLevel { get; init; }

    public required SceneObject OrderLevelContainer { get; init; }

    /// <summary>Marks the target of the current mission.</summary>
    public SceneObject? HighlightContainer { get; init; }

    public OrderController? OrderController { get; private set; }

    public void Init(OrderController orderController)
    {
        OrderController = orderController;
        FillContainer.LocalScale = new Vector3(0, 1, 1);
        OnHighlightStateChange(orderController);
        orderController.onHighlightStateChange.Listen(this, OnHighlightStateChange);
        Refresh();
    }

    public void Refresh()
    {
        if (OrderController is not { } order)
            return;

        if (order.OrderName != "")
            OrderName.Text = DataLoader.Instance.GetLocalized(order.OrderName);

        // Players count their levels from 1.
        OrderUnlockLevel.Text = $"{order.OrderUnlockLevel + 1}";
        OrderLevel.Text = $"{order.OrderLevel}";
        OrderLevelContainer.SetActive(order.OrderLevel > 0);
        var isFinished = !order.IsUnlocked() && DataLoader.Instance.GetLevelXPData(order.OrderUnlockLevel) is null;
        FinishedContainer?.SetActive(isFinished);
        LockedContainer.SetActive(!order.IsUnlocked() && !isFinished);
        UnlockedContainer.SetActive(order.IsUnlocked());
    }

    public void ShowContextUI() => Get<ContextUIAttacher>()?.AttachContextUI();

    public void UpdateFillContainer()
    {
        var progress = GetActivationPerc();
        FillContainer.SetActive(progress > 0 && OrderController?.IsHidden() == false);
        FillContainer.LocalScale = new Vector3(progress, 1, 1);
    }

    private void OnHighlightStateChange(OrderController order) => HighlightContainer?.SetActive(order.IsHighlight);
}
