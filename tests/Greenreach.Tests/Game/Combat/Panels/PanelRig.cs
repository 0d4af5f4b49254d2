/*
 * Sets up a battle for the panel tests and reads its state for them. InBattle starts the game,
 * with the save arranged by the caller if need be, and adds the gems once the battle has begun;
 * the caller disposes the game it returns.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Playtest.Driving;
using Overlay = Greenreach.Game.Combat.Panels.CombatPanelsController.Type;

namespace Greenreach.Tests.Game.Combat.Panels;

internal static class PanelRig
{
    public static TestGame InBattle(int level = 0, int gems = 0, Action<Database>? arrange = null)
    {
        var game = new TestGame();
        game.StartInBattle(level, arrange);
        InventoryController.Instance.AddStacks(Items.Gems, gems);
        return game;
    }

    /// <summary>The levels of all weapons and tomes held, added up.</summary>
    public static int CardsTaken(this GameDriver game) =>
        game.Battle.GetActiveCombatWeaponControllers().Sum(weapon => weapon.CombatWeaponData.level + 1)
        + game.Battle.GetActiveCombatTomes().Sum(tome => tome.level + 1);

    public static GameDriver UntilFighting(this GameDriver game) =>
        game.Until(() => !SceneCacheController.IsAnyPanelOpen, "the fight to go on");

    /// <summary>
    /// Null when no overlay is active; two active at once make it throw.
    /// </summary>
    public static Overlay? ShownOverlay() => GameDriver.Overlays.PanelTypes.SingleOrDefault(look => look.Panel.IsActive)?.Type;

    /// <summary>Fills as overlays end.</summary>
    public static List<Overlay> EndedOverlays()
    {
        // Listening starts with this call, so take the list before the overlays that it should
        // hold.
        List<Overlay> ended = [];
        GameDriver.Overlays.onPanelEnd.Listen(ended.Add);
        return ended;
    }
}
