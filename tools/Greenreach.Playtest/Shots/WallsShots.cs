/*
 * Plays through the building of the wall and the opening of the door in one game, then through a
 * siege in another. The first game must keep its order: the sections are paid for in turn, then
 * the key is fetched before the door is pushed. Spots are found by scaling a position from the
 * origin, so a factor below 1 lies inside the wall and one above 1 outside it.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.World.Doors;
using Greenreach.Game.World.Walls;

namespace Greenreach.Playtest.Shots;

/// <summary>The wall from its stakes to the paved court, the key's way to its door, and an arena's wall under siege.</summary>
public sealed class WallsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartWithWalls(built: 6, (Items.Stone, 900), (Items.Wood, 900), (Items.Iron, 900));
        // Six sections are built at the start, indices 0 to 5, so index 6 is the first still to
        // pay for and 7 comes after it.
        var (section, last) = (CampPlan.Walls[6], CampPlan.Walls[7]);
        game.PlaceKing(section.OrderBox * 0.9f).Wait(1);
        camera.Snap("wall-staked");
        game.Pay(game.Building(section.Id)).Settle().Wait(2);
        camera.Snap("wall-built");
        game.WalkTo(CampPlan.Walls[0].Opening.Position * 0.8f).Pay(game.Building(last.Id)).Settle();
        // Goes from 0.9 to 1.02 of the opening's position, so the king really walks through the
        // gate and ends just outside.
        game.WalkTo(last.Opening.Position * 0.9f).WalkTo(last.Opening.Position * 1.02f);
        camera.Snap("wall-gate");
        game.PlaceKing(CampPlan.KingSpawn).Wait(2);
        camera.Snap("court-paved");

        var (key, door) = (Scene.Find<KeyController>()!, Scene.Find<DoorController>()!);
        game.PlaceKing(key.Position * 0.9f).Wait(1);
        camera.Snap("key-lying");
        game.FetchKey(key).WalkTo(CampPlan.Door + new Vector3(2, 0, -4)).Wait(0.5f);
        camera.Snap("door-locked");
        game.PushDoor(door).Wait(1.2f);
        camera.Snap("door-open");
        Siege(camera);
    }

    private static void Siege(IShotCamera camera)
    {
        var game = camera.NewGame().StartInBattle(0).WithoutCards().Wait(4);
        var wall = Scene.Find<WallController>()!;
        game.PlaceKing(wall.Position * 0.8f);
        // The enemies start outside the wall in a file, from 1.2 to 1.42 times its position, with
        // the king at 0.8 on the other side.
        for (var i = 0; i < 12; i++)
            game.Battle.SpawnEnemy(considerElites: false, 1).Position = wall.Position * (1.2f + 0.02f * i);
        // Waits for exactly 1 HP, the last moment at which the wall still stands; the next wait
        // needs a value below zero, and 0.15 s more shows it breaking up.
        game.Until(() => wall.HP == 1, "the horde to batter the wall");
        camera.Snap("arena-besieged");
        game.Until(() => wall.HP < 0, "the wall to break").Wait(0.15f);
        camera.Snap("arena-broken");
    }
}
