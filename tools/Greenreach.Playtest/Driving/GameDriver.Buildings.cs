using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Orders;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    public BuildingController Building(string id) =>
        SceneCacheController.GetBuilding(id) ?? throw new InvalidOperationException($"{Scene.Name} has no building \"{id}\".");

    /// <summary>Like <see cref="StartAtLevel"/>, with the keep raised to a level and the king carrying these goods.</summary>
    public GameDriver StartWithKeep(int playerLevel, int keepLevel, params (string Item, int Amount)[] holding) =>
        StartAtLevel(playerLevel, save =>
        {
            save.SetData(SaveKeys.BuildingLevel(HomeKeep.Id), keepLevel, save: true);
            save.SetData(SaveKeys.Inventory, holding.ToDictionary(), save: true);
        }).Settle();

    /// <summary>The order would take something that the king carries.</summary>
    public static bool CanPayInto(OrderController order) =>
        order.IsUnlocked()
        && order.CachedCurrentOrder.Exists(line => !line.IsFilled() && InventoryController.Instance.Has(line.itemId, 1));

    /// <summary>Walks into the box and stays until its order is full, or the king has nothing more that it wants.</summary>
    public GameDriver Pay(OrderBox box) => WalkTo(box).Until(() => !CanPayInto(box.OrderController!), $"{box} to take its goods");

    /// <summary>Pays into the building's box, and sits out the upgrade if that filled the order.</summary>
    public GameDriver Pay(BuildingController building) =>
        Pay(building.OrderBox ?? throw new InvalidOperationException($"{building} takes no order."))
            .Until(() => !building.isAnimating, $"the upgrade of {building.Id} to end");
}
