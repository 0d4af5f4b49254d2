/*
 * Plays fights and stops them at chosen moments for pictures. FirstCircle and each call of Guards
 * start a game of their own; the game from the last call is kept, so that the king can fall to
 * that group and come back. Most moments are found by waiting for a condition and then a short
 * fixed time, so the delays belong to the length of the effects they catch.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Projectiles;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The witch's visit, a circle fought and its chest, the king's death, and the groups with their shots.</summary>
public sealed class FoesShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        FirstCircle(camera);
        Guards(camera, "spores", CampPlan.EnemyGroups[0]);
        Guards(camera, "arrows", CampPlan.EnemyGroups[1]);
        Guards(camera, "hexes", CampPlan.EnemyGroups[2]);
        var game = Guards(camera, "drake", CampPlan.EnemyGroups[7]);

        // Guards left him unarmed with 3000 health; at 1, the next blow that lands fells him.
        game.King.HPController.OverrideHP(1, overrideCurrent: true, overrideBaseline: false);
        game.Until(() => PlayerController.IsDown, "the king to fall").Wait(1.2f);
        camera.Snap("fallen");
        game.Until(() => !PlayerController.IsDown, "the king to come back").Settle();
        camera.Snap("back");
    }

    private static void FirstCircle(IShotCamera camera)
    {
        var game = camera.NewGame().StartAtLevel(3).Settle().PlaceKing(new(-12, 0, -4));
        game.Circle.ForceSpawnEnemies();
        game.Until(() => Scene.Find<NPCAntagonistController>() is not null, "the witch").Wait(1.7f);
        camera.Snap("witch");
        game.Settle().Wait(0.5f);
        camera.Snap("arrow");

        // The walk breaks off once he is below 85% health. If he arrives unhurt, the next line
        // goes on waiting for the first blow; otherwise it passes at once.
        game.TryWalkTo(game.Circle.SpawnCenter, until: () => game.King.HPController.GetHPPerc() < 0.85f);
        game.Until(() => game.King.HPController.GetHPPerc() < 0.85f, "the foes to strike").Wait(0.12f);
        camera.Snap("fight");
        game.FightCircle().Wait(0.1f);
        camera.Snap("last-foe");
        // Fighting at the middle, the king may have opened it already.
        var chest = Scene.FindAll<ChestController>().First(each => each.Position == game.Circle.SpawnCenter);
        game.Wait(1.4f);
        camera.Snap("chest");
        // The walk ends on the reward, not on arrival, so the wait after it counts from the
        // opening.
        game.Settle().TryWalkTo(chest.Position, until: () => chest.Rewarded);
        game.Wait(1.6f);
        camera.Snap("chest-opened");
    }

    /// <summary>
    /// Shows one enemy group at rest, winding up and shooting, and returns the game with the fight
    /// still on.
    /// </summary>
    private static GameDriver Guards(IShotCamera camera, string name, Spot spot)
    {
        var game = camera.NewGame().StartAtLevel(CampPlan.LastLevel).Settle();
        // Ten units farther from the island's middle than the group: for a spot at (30, 0, 40) the
        // king is wanted at (36, 0, 48), then moved to the nearest footing.
        game.PlaceKing(CampFooting.Nearest(spot.Position + spot.Position.Normalised() * 10, inland: 1)).Wait(1);
        camera.Snap($"{name}-camp");

        // Unarmed and hardy, he lets the fight last until every attack has been seen.
        game.King.Require<PlayerMeleeAttackController>().Enabled = false;
        game.King.HPController.OverrideHP(3000, overrideCurrent: true, overrideBaseline: false);
        var leader = game.Group(spot).NPCEnemyControllers[0];
        // With his melee off, the script deals the opening hit itself, in the king's name.
        leader.HPController.Hit(5, game.King.Owner);
        // Both bounds are exclusive, so 0.35 passes and 0.3 does not. The narrow window puts the
        // picture at the same point of each group's wind-up.
        game.Until(() => leader.currentAttackDelay is > 0.3f and < 0.4f, "a wind-up");
        camera.Snap($"{name}-warning");
        // A flying shot from anyone in the scene will do, not just the leader's.
        game.Until(() => Scene.FindAll<ProjectileController>().Exists(shot => shot.IsFlying), "a shot").Wait(0.55f);
        camera.Snap($"{name}-shot");
        return game;
    }
}
