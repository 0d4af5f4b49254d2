/*
 * Pictures battles in one game that jumps from arena to arena, then a horde in a second, fresh
 * game. Take waits for the first elite to come within 7 of the king, then hands each arena to
 * Tour, which needs the battle to be entered already, fills it with foes, XP and two pickups, and
 * snaps the crowd and then the king at the rim.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Arenas;
using Greenreach.Playtest.Benchmarks;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The first battle, each arena with a crowd in it and at its rim, and a horde at its worst.</summary>
public sealed class ArenaShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInBattle(0, save => save.SetData(SaveKeys.PlayerLevel, 16, save: true)).Wait(1);
        camera.Snap("start");
        game.WithoutCards().MakeKingTireless().Until(() => IsAnEliteNear(game), "the first elite", maxSeconds: 90);
        camera.Snap("first-elite");
        Tour(game.JumpToBattle(4), camera, "meadow");
        Tour(game.JumpToBattle(8), camera, "dunes");
        Tour(game.JumpToBattle(14), camera, "tundra");
        Tour(game.JumpToDungeon(), camera, "dungeon");
        Tour(game.JumpToPortal(), camera, "portal");

        game = HordeBenchmark.Arm(camera.NewGame());
        for (var frame = 0; frame < 700; frame++)
            HordeBenchmark.Frame(game);
        camera.Snap("horde");
    }

    private static bool IsAnEliteNear(GameDriver game) =>
        game.Battle.Enemies.Any(foe => foe.IsElite && foe.Position.FlatDistance(game.King.Position) < 7);

    private static void Tour(GameDriver game, IShotCamera camera, string arena)
    {
        // A new generator with the same seed for each arena gives the same run of offsets, so the
        // crowds start from the same layout.
        var chance = new Rng(1);
        Vector3 Around(float least, float most) => Turn.Direction(chance.Range(0f, 360f)) * chance.Range(least, most);

        game.WithoutCards().Wait(4);
        for (var i = 0; i < 90; i++)
        {
            // The foe is moved right after it spawns, to between 9 and 26 from the origin.
            game.Battle.SpawnEnemy(considerElites: false, 1).Position = Around(9, 26);
            game.Battle.SpawnXP(Around(7, 26));
        }

        TemplateMap.Instance.GetTemplate(TemplateIds.CombatMagnet).Spawn().At(-7, 0, 10);
        TemplateMap.Instance.GetTemplate(TemplateIds.CombatChest).Spawn().At(20, 0, -12);
        game.Wait(1.2f);
        camera.Snap($"{arena}-crowd");
        // On a bearing of 20 degrees, 4 short of the arena's radius.
        game.PlaceKing(Turn.Direction(20) * (Arena.Radius - 4)).Wait(0.5f);
        camera.Snap($"{arena}-rim");
    }
}
