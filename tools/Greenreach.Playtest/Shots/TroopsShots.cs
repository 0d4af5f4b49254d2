/*
 * Pictures troops in two games: a first barracks bought and mustered, then a grown army that
 * parades, marches and fights. Battle continues the second game and waits on conditions instead of
 * fixed times, since a wound or a death comes when the fight brings it. PlaceWithEscort moves king
 * and troops together, which both the march and the battle start from.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Troops;
using Greenreach.Game.World.Allies;
using Greenreach.Game.World.Circles;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>Troops from the first recruit to an army that parades, marches, fights and is replaced.</summary>
public sealed class TroopsShots : IShotSet
{
    private static readonly Vector3 BeforeTheGarrisons = new(-24, 0, -26);
    private static readonly Vector3 OnTheNorthRoad = new(0, 0, 55);

    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartWithKeep(CampPlan.Barracks.Level, 3, (Items.Wood, 200), (Items.Stone, 200));
        var barracks = game.Garrison(CampPlan.Barracks.Id);
        game.WalkTo(barracks.OrderBox!.Position + new Vector3(4.5f, 0, -1)).Wait(1);
        camera.Snap("barracks-ruin");
        game.Pay(barracks).Settle().UntilMustered().Wait(1);
        camera.Snap("first-soldiers");

        // A second game replaces the first, with garrisons already at their levels, so nothing
        // bought above carries over.
        game = camera.NewGame().StartWithGarrisons(playerLevel: 16, barracks: 7, archeryRange: 4).UntilMustered();
        game.PlaceKing(BeforeTheGarrisons).Wait(2);
        camera.Snap("parade");

        // The troops are told to follow before the king walks off, so that the picture catches
        // them on the move behind him.
        PlaceWithEscort(game, OnTheNorthRoad).MakeTroopsFollow(true);
        game.WalkTo(OnTheNorthRoad + Vector3.UnitZ * 8).Wait(2);
        camera.Snap("marching");
        Battle(game, camera);
    }

    /// <summary>
    /// Expects a mustered army and leaves the king at the barracks.
    /// </summary>
    private static void Battle(GameDriver game, IShotCamera camera)
    {
        var (circle, escort) = (EnemyCircleSpawner.Instance!, PlaceWithEscort(game, CampPlan.KingSpawn + Vector3.UnitZ * 2));
        // Following is switched off before the enemies spawn, so that moving the king to a better
        // view later does not call the troops along.
        escort.MakeTroopsFollow(false);
        circle.ForceSpawnEnemies();
        game.Until(circle.IsActive, "the circle").Settle();
        game.Until(() => escort.troopControllers.Exists(IsHurt), "a troop to be hurt");
        // Find returns the first hurt troop in the list. The king is set 2 units aside and 7 back
        // along Z from it.
        game.PlaceKing(escort.troopControllers.Find(IsHurt)!.Position + new Vector3(2, 0, -7)).Wait(1);
        camera.Snap("fighting");

        var barracks = game.PlaceKing(CampPlan.Barracks.OrderBox + new Vector3(5, 0, -5)).Garrison(CampPlan.Barracks.Id);
        // A generation time above 1 shows that a replacement is under way, and its return to 0
        // that he is done. Waiting for 0 alone could succeed at once, before anyone has fallen.
        game.Until(() => barracks.CurrentGenTime > 1, "a soldier to fall");
        game.Until(() => barracks.CurrentGenTime == 0, "his replacement").Wait(0.3f);
        camera.Snap("replacement");
    }

    /// <summary>
    /// Placing the king does not by itself bring the troops here, so they are moved explicitly; the
    /// controller is returned for further orders.
    /// </summary>
    private static PlayerTroopFollowController PlaceWithEscort(GameDriver game, Vector3 place)
    {
        var escort = game.PlaceKing(place).King.Require<PlayerTroopFollowController>();
        escort.ForcePlaceTroopsPos(SpawNewUnitsAtPlayer: false);
        return escort;
    }

    /// <summary>
    /// The share runs from 0 to 1, so a troop at 69 of 100 health counts as hurt and one at 70 does
    /// not.
    /// </summary>
    private static bool IsHurt(AllyNPCController troop) => troop.HPController.GetHPPerc() < 0.7f;
}
