namespace Greenreach.Game.MergeGrid;

/// <summary>The merge board and its order in the save, under the keys that the player data sets aside for them.</summary>
public static class MergeSaves
{
    extension(PlayerData)
    {
        public static List<GridData> GetGridSaveFile() => Database.Instance.GetData<List<GridData>>(SaveKeys.GridSave, []);

        public static List<OrderSave> GetPlatformOrderSave() =>
            Database.Instance.GetData<List<OrderSave>>(SaveKeys.PlatformOrders, []);

        public static void ResetPlatformOrderSave() =>
            Database.Instance.SetData<List<OrderSave>>(SaveKeys.PlatformOrders, [], save: true);
    }

    /// <summary>
    /// Stores the board with each of the player's saves, for as long as the manager lasts. The grid and the order platforms
    /// both ask, so that either is stored in a scene that has only one; in a scene with both, the second store writes the same.
    /// </summary>
    internal static void StoreWithEachSave(Component manager) => PlayerData.onSaveGrid.Listen(manager, Store);

    private static void Store()
    {
        if (GridManager.Instance is { } grid)
            Database.Instance.SetData(SaveKeys.GridSave, grid.GetGridData(), save: true);
        if (OrderPlatformManager.Instance is { } orders)
            Database.Instance.SetData(SaveKeys.PlatformOrders, orders.GetPlatformOrder(), save: true);
    }
}
