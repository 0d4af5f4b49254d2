/*
 * Follows one game from the harbour out to sea and back, then starts new games for each outpost.
 * Harbour and Voyage share the first game, and Voyage needs the harbour already opened by the
 * level gained there. Ashore depends on neither.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Sailing;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The harbour, the sea with its islands, crates and castaways, and each outpost.</summary>
public sealed class SailingShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        // One level short of the harbour's, so that the single GainLevel in Harbour reaches it
        // after the locked pictures.
        var game = camera.NewGame().StartAtLevel(CampPlan.Harbour.Level - 1).Settle();
        Harbour(game, camera);
        Voyage(game.SetSail(), camera);
        foreach (var outpost in Outpost.All)
            Ashore(outpost, camera);
    }

    private static void Harbour(GameDriver game, IShotCamera camera)
    {
        game.PlaceKing(CampPlan.Harbour.Position + new Vector3(5, 0, 3)).Wait(1);
        camera.Snap("harbour-locked");
        game.PlaceKing(CampPlan.Harbour.OrderBox).Wait(1);
        camera.Snap("harbour-promise");
        game.GainLevel().Settle().Wait(1);
        camera.Snap("intro");
        // The intro is closed before the king is placed again, and the order box is then pictured
        // a second time, now at the harbour's level.
        game.Tap("continue").Settle().PlaceKing(CampPlan.Harbour.OrderBox).Wait(2);
        camera.Snap("harbour-open");
    }

    /// <summary>
    /// Uses the first three outposts by index, so the list must hold at least three.
    /// </summary>
    private static void Voyage(GameDriver game, IShotCamera camera)
    {
        game.Wait(3);
        camera.Snap("sea");
        // The sideways part grows from 0 to 0.79 while the forward part stays 1, so the course
        // bends steadily. The steering is let go only after the picture, which therefore shows the
        // ship under way.
        for (var frame = 0; frame < 80; frame++)
            game.Steer(new Vector3(frame / 100f, 0, 1));
        camera.Snap("wake");
        game.LetGo();
        var crate = game.NearestCrate()!;
        // Walking stops once the crate reports the player inside, which may be before its exact
        // position is reached.
        game.TryWalkTo(crate.Position, until: () => crate.IsPlayerInside);
        game.Wait(0.6f);
        camera.Snap("crate");
        game.Claim(crate);
        Scene.Find<SailingCrateSpawnController>()!.SpawnWorker(game.King.Position + new Vector3(-7, 0, 6));
        game.Wait(1);
        camera.Snap("castaways");
        game.SailTo(Outpost.All[1].Id);
        camera.Snap("outpost-locked");
        // Stops 26 units short of the third outpost's island along Z.
        game.WalkTo(GameDriver.IslandOf(Outpost.All[2].Id).Position - Vector3.UnitZ * 26);
        camera.Snap("outpost-in-fog");
        game.SailTo(Outpost.All[0].Id).Wait(1);
        camera.Snap("outpost-dock");
        game.SailTo(MainTaskTexts.HomeCampId).Wait(1);
        camera.Snap("home-dock");
    }

    /// <summary>
    /// Takes two games for each outpost: one with the hall at level 0 for the landing, and one with
    /// it at level 3 for the hall and, after a forced upgrade, the island. The outpost's item goes
    /// into the names to keep them distinct.
    /// </summary>
    private static void Ashore(Outpost outpost, IShotCamera camera)
    {
        camera.NewGame().StartAtOutpost(outpost, playerLevel: 24, hallLevel: 0).Wait(1);
        camera.Snap($"{outpost.Item}-landing");
        var game = camera.NewGame().StartAtOutpost(outpost, playerLevel: 28, hallLevel: 3);
        game.PlaceKing(new(1, 0, -4)).Wait(3);
        camera.Snap($"{outpost.Item}-hall");
        game.Building(outpost.HallId).ForceCompleteUpgrade();
        game.Wait(7.5f);
        camera.Snap($"{outpost.Item}-island");
    }
}
