using Greenreach.Game.MergeGrid;

namespace Greenreach.Game.Foundation.Saves;

public static partial class PlayerData
{
    /// <summary>Stores the merge board and its order, if the scene has them.</summary>
    public static void SaveGrid()
    {
        if (!canSave)
            return;

        if (GridManager.Instance is { } grid)
            Database.Instance.SetData(SaveKeys.GridSave, grid.GetGridData(), save: true);
        if (OrderPlatformManager.Instance is { } orders)
            Database.Instance.SetData(SaveKeys.PlatformOrders, orders.GetPlatformOrder(), save: true);
    }

    public static List<GridData> GetGridSaveFile() => Database.Instance.GetData<List<GridData>>(SaveKeys.GridSave, []);

    public static List<OrderSave> GetPlatformOrderSave() => Database.Instance.GetData<List<OrderSave>>(SaveKeys.PlatformOrders, []);

    public static void ResetPlatformOrderSave() =>
        Database.Instance.SetData<List<OrderSave>>(SaveKeys.PlatformOrders, [], save: true);
}
