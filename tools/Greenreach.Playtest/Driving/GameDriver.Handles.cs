using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.MergeGrid;
using Greenreach.Game.Monetization.Store;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Rewards;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;

namespace Greenreach.Playtest.Driving;

// Members that stay on the driver itself, though each belongs to a feature whose file points here. Tests name most of them
// bare, after a static using of the driver, which reaches none of the members that the features add. And a test that has
// found something in the store may use it again without a check, which the compiler allows only through the driver's own
// properties.
public partial class GameDriver
{
    public StorePanelController Store => StorePanelController.Instance!;

    public static CombatAbilitySelectionPanelController CardPanel => CombatAbilitySelectionPanelController.Required;

    public static CombatPanelsController Overlays => CombatPanelsController.Required;

    /// <summary>A level-up waits for its card to be picked.</summary>
    public static bool AreCardsDealt => CombatAbilitySelectionPanelController.Instance?.IsOpen() == true;

    public static RewardPanelController RewardPanel =>
        RewardPanelController.Instance ?? throw new InvalidOperationException($"{Scene.Name} has no reward panel.");

    /// <summary>The button of the chest's label that could be tapped now, or null.</summary>
    public static Button? OfferOf(FlyingChest chest) =>
        chest.Get<ContextUIAttacher>()?.contextUI?.GetAllInTree<Button>().FirstOrDefault(CanTap);

    /// <summary>Puts a piece into the inventory: for tests and pictures, never for the bot.</summary>
    public static GearInstance GrantGear(string id, Rarity rarity = Rarity.Common, int level = 0)
    {
        var gear = InventoryController.Instance.CreateGearInstance(id, rarity);
        gear.level = level;
        InventoryController.Instance.AddGearToInventory(gear);
        return gear;
    }

    /// <summary>Three pieces that can be merged, worn ones first; empty if there are none.</summary>
    public static GearInstance[] MergeableGear() => InventoryController.Instance.GetAllGears()
        .Where(gear => gear.rarity < GearInstance.HighestRarity)
        .GroupBy(gear => (gear.id, gear.rarity), (_, alike) => alike.Take(PiecesInAMerge).ToArray())
        .FirstOrDefault(alike => alike.Length == PiecesInAMerge, []);

    /// <summary>The items that are in a cell, oldest first.</summary>
    public static List<ItemInstance> OnBoard(string? id = null) =>
        Scene.FindAll<ItemInstance>().FindAll(item => item.cellInstance is not null && (id is null || item.Item.id == id));

    /// <summary>A shortcut: puts items on the board, each into the free cell that is nearest to the front left corner.</summary>
    public static List<ItemInstance> LayOut(params IEnumerable<string> ids) => [.. ids.Select(id =>
    {
        var item = ItemSpawnerManager.Required.SpawnConfigured(id);
        var isCrate = item.Item.lootId != "";
        GridManager.Required.AssignToClosestEmptyCell(item, new Vector3(-7, 0, 0), isCrate, snapPosition: true);
        return item;
    })];
}
