using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Orders;

/// <summary>Something in the world that asks for goods. What a full order brings about is up to the subclass.</summary>
public class OrderController : HighlightableObject
{
    private bool isOrderLoaded;

    /// <summary>Any order has received goods, on that line.</summary>
    public static Signal<OrderController, Order> onGlobalOrderUpdate => PerApp.Get<Events>().OrderUpdate;

    /// <summary>The very list that the save holds, so what is paid into it is written with the next save.</summary>
    public List<Order> CachedCurrentOrder { get; private set; } = [];

    /// <summary>Shown on the order box when it is above 0.</summary>
    public int OrderLevel { get; private set; }

    /// <summary>The key of the order's title; it may be empty.</summary>
    public string OrderName { get; private set; } = "";

    /// <summary>The player level from which the order may be filled.</summary>
    public int OrderUnlockLevel { get; private set; }

    /// <summary>The current mission is about this order.</summary>
    public bool IsHighlight { get; private set; }

    public Signal<OrderController, Order> onOrderUpdate { get; } = new();

    public Signal<OrderController> onOrderOverride { get; } = new();

    public Signal<OrderController> onHighlightStateChange { get; } = new();

    protected UniqueID UniqueID => Require<UniqueID>();

    private string OrderKey => SaveKeys.BuildingOrder(UniqueID.ID);

    /// <summary>Carries on with the saved order if it is the same one, and else starts on <paramref name="targetOrder"/>.</summary>
    public virtual void InitOrder(List<Order> targetOrder, int orderUnlockLevel, int orderLevel, string orderName)
    {
        (OrderName, OrderLevel, OrderUnlockLevel) = (orderName, orderLevel, orderUnlockLevel);
        if (!CheckIfCorrectOrder(targetOrder))
            OverrideOrder(targetOrder, orderUnlockLevel, orderLevel);
    }

    /// <param name="targetOrder">Kept and filled, not copied.</param>
    public virtual void OverrideOrder(List<Order> targetOrder, int orderUnlockLevel, int orderLevel)
    {
        (CachedCurrentOrder, OrderLevel, OrderUnlockLevel) = (targetOrder, orderLevel, orderUnlockLevel);
        Database.Instance.SetData(OrderKey, targetOrder, save: true);
        onOrderOverride.Raise(this);
    }

    /// <returns>Whether a line took any of it.</returns>
    public bool AddToOrder(string itemId, int amount)
    {
        if (!IsUnlocked() || CachedCurrentOrder.Find(line => line.itemId == itemId) is not { } line || !line.Add(itemId, amount))
            return false;

        onOrderUpdate.Raise(this, line);
        onGlobalOrderUpdate.Raise(this, line);
        CheckOrderCompletion();
        return true;
    }

    /// <summary>Fills every line for nothing, unless the order is locked.</summary>
    public void ForceCompleteOrder()
    {
        foreach (var line in CachedCurrentOrder)
            AddToOrder(line.itemId, line.targetAmount);
    }

    /// <summary>Called whenever goods were added.</summary>
    public virtual void CheckOrderCompletion() { }

    public bool IsOrderFull() => CachedCurrentOrder.TrueForAll(static line => line.IsFilled());

    public virtual bool IsUnlocked() => PlayerLevelXPController.Instance.level >= OrderUnlockLevel;

    /// <summary>The king may pay into it now.</summary>
    public virtual bool CanInteract() => IsUnlocked() && !IsHidden();

    public virtual bool IsHidden() => CameraHighlightController.HoldsStill;

    public void SetHighlightState(bool isHighlight)
    {
        IsHighlight = isHighlight;
        onHighlightStateChange.Raise(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadOrder();
    }

    /// <summary>Reads the saved order, once.</summary>
    protected void LoadOrder()
    {
        if (isOrderLoaded)
            return;

        isOrderLoaded = true;
        CachedCurrentOrder = Database.Instance.GetData<List<Order>>(OrderKey, []);
    }

    // A full order stays whatever it asked for: it was paid, and its owner has yet to deliver.
    private bool CheckIfCorrectOrder(List<Order> target) =>
        CachedCurrentOrder.Count > 0
        && CachedCurrentOrder.Count == target.Count
        && (IsOrderFull() || CachedCurrentOrder.Select(line => line.itemId).SequenceEqual(target.Select(line => line.itemId)));

    private sealed class Events
    {
        public Signal<OrderController, Order> OrderUpdate { get; } = new();
    }
}
