/*
 * Drives real games through the village and snaps them at chosen moments. Workplaces starts from a
 * well grown village and visits each site, then restarts the same game to show a full pile.
 * EarlyDays starts a second, poorer game for the cage, the panel and the beacon. Each picture
 * depends on the state that the steps before it left, so their order matters.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Beacons;

namespace Greenreach.Playtest.Shots;

/// <summary>Villagers at work and their piles, the population panel, cages and a beacon.</summary>
public sealed class VillageShots : IShotSet
{
    private static readonly Vector3 InFront = new(-1, 0, -5.5f);

    public void Take(IShotCamera camera)
    {
        Workplaces(camera);
        EarlyDays(camera);
    }

    private static void Workplaces(IShotCamera camera)
    {
        // One above the highest level that a workplace asks for, so a highest level of 7 starts
        // the player at 8.
        var allOpen = HomeVillage.Workplaces.Max(workplace => workplace.Site.Level) + 1;
        var game = camera.NewGame().StartWithVillage(playerLevel: allOpen, buildingLevel: 6, villagersEach: 4).Wait(30);
        foreach (var site in HomeVillage.Workplaces.Select(workplace => workplace.Site))
        {
            // "with" binds tighter than "+", so it changes the X of the offset, not of the sum:
            // the king stands 3 to the side of the stack.
            game.PlaceKing(site.StackBox + InFront with { X = 3 }).Wait(2);
            camera.Snap(site.Id.Replace('_', '-'));
        }

        // The hour away lets the pile grow before the picture. Collecting must come after it, and
        // the short wait of 0.3 s catches the goods in flight.
        game.Restart(away: TimeSpan.FromHours(1)).Settle().PlaceKing(CampPlan.LumberCamp.StackBox + InFront).Wait(2);
        camera.Snap("full-pile");
        game.CollectPile(game.Workplace(CampPlan.LumberCamp.Id)).Wait(0.3f);
        camera.Snap("collecting");
    }

    private static void EarlyDays(IShotCamera camera)
    {
        var game = camera.NewGame().StartWithVillage(4, 1, 2, save => save.SetData(SaveKeys.UnitPool, 1, save: true));
        game.PlaceKing(CampPlan.Cages[0].Position + InFront).Wait(2);
        camera.Snap("cage");
        game.OpenPopulationPanel().Wait(0.5f);
        camera.Snap("population");
        game.AssignVillager(game.Workplace(CampPlan.Quarry.Id));

        var beacon = (HealingBeaconController)game.Building(CampPlan.Beacons[0].Id);
        game.PlaceKing(beacon.OrderBox!.Position + InFront with { X = 2 }).Wait(2);
        camera.Snap("beacon-cold");
        beacon.ForceCompleteOrder();
        // Waits for the beacon's own effect to become active, then 1.5 s more for it to unfold.
        game.UntilReading(() => beacon.AreaUnlockVFXContainer!.IsActive, "the beacon to light").Wait(1.5f);
        camera.Snap("beacon-lit");
    }
}
