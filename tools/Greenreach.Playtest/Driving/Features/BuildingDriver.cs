using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Troops;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Camp.Troops;
using Greenreach.Game.Hud.Keep;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The camp's buildings: paying into their orders, the keep and its perks, and the garrisons and their troops.</summary>
public static class BuildingDriver
{
    private const float PerkFanfareSeconds = 1.2f;

    // Near enough for the label to open, and off the pad, which would take his goods.
    private static readonly Vector3 BesideTheBox = new(-3, 0, -5);

    extension(GameDriver game)
    {
        public BuildingController Building(string id) => SceneCacheController.GetBuilding(id)
            ?? throw new InvalidOperationException($"{Scene.Name} has no building \"{id}\".");

        /// <summary>
        /// Like <see cref="GameDriver.StartAtLevel"/>, with the keep raised to a level and the king carrying these goods.
        /// </summary>
        public GameDriver StartWithKeep(int playerLevel, int keepLevel, params (string Item, int Amount)[] holding) =>
            game.StartAtLevel(playerLevel, save =>
            {
                save.SetData(SaveKeys.BuildingLevel(HomeKeep.Id), keepLevel, save: true);
                save.SetData(SaveKeys.Inventory, holding.ToDictionary(), save: true);
            }).Settle();

        /// <summary>The order would take something that the king carries.</summary>
        public static bool CanPayInto(OrderController order) =>
            order.IsUnlocked()
            && order.CachedCurrentOrder.Exists(line => !line.IsFilled() && InventoryController.Instance.Has(line.itemId, 1));

        /// <summary>Walks into the box and stays until its order is full, or the king has nothing more that it wants.</summary>
        public GameDriver Pay(OrderBox box) =>
            game.WalkTo(box).Until(() => !GameDriver.CanPayInto(box.OrderController!), $"{box} to take its goods");

        /// <summary>Pays into the building's box, and sits out the upgrade if that filled the order.</summary>
        public GameDriver Pay(BuildingController building) =>
            game.Pay(building.OrderBox ?? throw new InvalidOperationException($"{building} takes no order."))
                .Until(() => !building.isAnimating, $"the upgrade of {building.Id} to end");

        public KeepUpgradeController Perks =>
            KeepUpgradeController.Instance ?? throw new PlayException($"{Scene.Name} has no perks.");

        public KeepPanelController KeepPanel =>
            KeepPanelController.Instance ?? throw new PlayException($"{Scene.Name} has no keep.");

        /// <summary>Walks to the keep and opens its panel, unless that is open already.</summary>
        public GameDriver OpenPerks() => game.KeepPanel.IsOpen()
            ? game
            : game.Settle().WalkTo(CampPlan.Keep.OrderBox + BesideTheBox).Settle().Tap("perks").Wait(0.5f).Settle();

        /// <summary>Presses the buy button, takes any villager that comes with the perk, and leaves the panel open.</summary>
        public GameDriver BuyPerk() =>
            game.OpenPerks().Tap(game.KeepPanel.PurchaseButton).Wait(PerkFanfareSeconds).CollectRewards().Settle();

        /// <summary>Buys every perk that the player can pay for, and closes the panel.</summary>
        public GameDriver BuyPerks()
        {
            game.OpenPerks();
            while (game.Perks.IsAnyPurchaseAvailable())
                game.BuyPerk();
            return game.Tap(game.KeepPanel.CloseButton).Settle();
        }

        public TroopBuildingController Garrison(string id) => (TroopBuildingController)game.Building(id);

        /// <summary>Waits until every building has raised its whole squad.</summary>
        public GameDriver UntilMustered() => game.Until(
            () => SceneCacheController.buildingControllers.TrueForAll(building =>
                building is not TroopBuildingController { level: > 0 } garrison || garrison.IsFullyTrooped()),
            "the troops to be raised",
            maxSeconds: 180);

        /// <summary>
        /// Like <see cref="GameDriver.StartAtLevel"/>, with the barracks and the archery range raised to these levels.
        /// </summary>
        public GameDriver StartWithGarrisons(int playerLevel, int barracks, int archeryRange, Action<Database>? arrange = null) =>
            game.StartAtLevel(playerLevel, save =>
            {
                save.SetData(SaveKeys.BuildingLevel(Garrisons.BarracksId), barracks, save: true);
                save.SetData(SaveKeys.BuildingLevel(Garrisons.ArcheryRangeId), archeryRange, save: true);
                arrange?.Invoke(save);
            }).Settle();
    }
}
