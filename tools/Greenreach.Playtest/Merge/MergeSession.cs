using Greenreach.Game.MergeGrid;

namespace Greenreach.Playtest.Merge;

/// <summary>Restores the sample board, and keeps orders coming: each grander than the last, up to the grandest.</summary>
internal sealed class MergeSession : Component
{
    private const string OrdersFilledKey = "merge_sample_orders_filled";

    private static OrderPlatformManager Orders => OrderPlatformManager.Required;

    private static int OrdersFilled
    {
        get => Database.Instance.GetData(OrdersFilledKey, 0);
        set => Database.Instance.SetData(OrdersFilledKey, value, save: true);
    }

    private static string Target
    {
        get
        {
            var orders = MergeGameConfig.Instance.orders;
            return orders[Math.Min(OrdersFilled, orders.Count - 1)].targetItemId;
        }
    }

    protected override void OnFirstRun()
    {
        GridManager.Required.OverrideGridData(PlayerData.GetGridSaveFile());
        Orders.OverrideOrders(Target, PlayerData.GetPlatformOrderSave());
        Orders.onOrderComplete.Listen(this, StartNextOrder);
        SceneAttachment.ListenQuit(this, LandAndSave);
        SceneAttachment.ListenPause(this, _ => LandAndSave());
    }

    private static void StartNextOrder()
    {
        OrdersFilled++;
        Orders.RefreshOrder(Target, order: null);
        Orders.SearchForOrdersToFill();
    }

    // The board saves only what is at rest, and one landing may set the next item moving.
    private static void LandAndSave()
    {
        while (Scene.FindAll<ItemInstance>().Find(item => item.Owner.IsTweening()) is { } moving)
            moving.Owner.CancelTweens(complete: true);

        PlayerData.Save();
    }
}
