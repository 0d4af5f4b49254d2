/*
 * Visits every gate twice, first too early and then open, and goes on to the map and the battle
 * panels. The locked gates each need a new game, while the open ones, Campaign and Hunts share a
 * single one, so each step has to close its panels before the next moves the king. Hunts goes
 * furthest: it pays for the dungeon, wins it by force and follows the rewards home.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The four gates, locked and open, the campaign's map, and the panels before and after a battle.</summary>
public sealed class GatesShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        // One level short of the gate's own keeps it locked: a gate of level 6 is visited at level
        // 5.
        foreach (var site in (GateSite[])[CampPlan.CampaignGate, CampPlan.PortalGate, CampPlan.DungeonGate, CampPlan.Harbour])
        {
            camera.NewGame().StartAtLevel(site.Level - 1).Settle().PlaceKing(site.SpawnPivot).Wait(1.5f).Settle();
            camera.Snap($"{site.Id}-locked");
        }

        // The combat index is saved before the game starts. At 13 the map has won levels behind
        // it, the next one to play and locked ones ahead, which Campaign relies on for its level
        // numbers.
        var game = camera.NewGame().StartAtLevel(16, save => save.SetData(SaveKeys.CombatLevelIndex, 13, save: true));
        foreach (var site in (GateSite[])[CampPlan.Harbour, CampPlan.PortalGate, CampPlan.DungeonGate, CampPlan.CampaignGate])
        {
            game.Settle().PlaceKing(site.SpawnPivot).Wait(1.5f).Settle();
            camera.Snap(site.Id);
        }

        // Three units to the -X side of the order box, so that he stands beside it and not on it.
        game.PlaceKing(CampPlan.Harbour.OrderBox - 3 * Vector3.UnitX).Wait(1.5f).Settle();
        camera.Snap("pier");

        Campaign(game.PlaceKing(CampPlan.CampaignGate.SpawnPivot), camera);
        Hunts(game, camera);

        // The king on his node, and the next one opening at his next level.
        camera.NewGame().StartAtLevel(5, save => save.SetData(SaveKeys.CombatLevelIndex, 1, save: true)).Settle()
            .PlaceKing(CampPlan.CampaignGate.SpawnPivot).OpenCampaignMap();
        camera.Snap("map-opens-next");
    }

    private static void Campaign(GameDriver game, IShotCamera camera)
    {
        // Closes only the level's details, so the map is still open for the next choice.
        void Details(int level, string name)
        {
            game.ChooseLevel(level);
            camera.Snap(name);
            game.Tap("close");
        }

        game.OpenCampaignMap();
        camera.Snap("map");
        Details(13, "level-next");
        Details(14, "level-hard");
        Details(19, "level-locked");
        game.Tap("next page");
        camera.Snap("map-clouded");
        // The first tap undoes the "next page" above; the second goes one page before the one the
        // map opened on.
        game.Tap("previous page", "previous page");
        camera.Snap("map-won");
        Details(3, "level-won");
        game.Tap("close");
    }

    private static void Hunts(GameDriver game, IShotCamera camera)
    {
        game.PlaceKing(CampPlan.PortalGate.SpawnPivot).OpenPortalPanel();
        camera.Snap("portal-panel");

        // Stocks the full amount of every line in the dungeon's current order, so the panel shows
        // it as affordable and the gate can be paid afterwards.
        foreach (var line in game.DungeonGate.CachedCurrentOrder)
            InventoryController.Instance.AddStacks(line.itemId, line.targetAmount);
        game.Tap("close").PlaceKing(CampPlan.DungeonGate.SpawnPivot).OpenDungeonPanel();
        camera.Snap("dungeon-panel");
        game.Tap("close").WalkTo(CampPlan.DungeonGate.SpawnPivot).Wait(1);
        camera.Snap("dungeon-paid");

        // Offers are declined first, then the battle is won outright, so no fighting has to be
        // played to reach the rating.
        game.EnterDungeon().DeclineOffers().Battle.ForceWinCombatLevel();
        game.LeaveAtTheEnd().Wait(2.5f);
        camera.Snap("rating");
        // The waits follow the game's own order: home first, then the rewards, then a pause for
        // the picture.
        game.Tap("go home").UntilBackFromBattle().UntilRewardsDealt().Wait(1.5f);
        camera.Snap("paid-out");
    }
}
