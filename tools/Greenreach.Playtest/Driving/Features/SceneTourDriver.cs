using Greenreach.Content.Scenes.Outposts;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>A short cut through every scene, past the gates and the ship: for tests and benchmarks, never for the bot.</summary>
public static class SceneTourDriver
{
    extension(GameDriver game)
    {
        /// <summary>Plays a few seconds of both battles, the sea and every camp: ten switches in all.</summary>
        /// <param name="beforeLeaving">Runs at the end of each scene.</param>
        public GameDriver TourScenes(Action? beforeLeaving = null)
        {
            const float secondsInEach = 3;
            Action home = () => JumpToPlace(game, SceneNames.HomeCamp, SceneType.Harvest);
            Action[] switches =
            [
                () => game.JumpToBattle(0), home,
                () => game.JumpToDungeon(), home,
                () => JumpToPlace(game, SceneNames.Sea, SceneType.Sail),
                .. Outpost.All.Select<Outpost, Action>(outpost => () => JumpToPlace(game, outpost.SceneName, SceneType.Harvest)),
                () => JumpToPlace(game, SceneNames.Sea, SceneType.Sail), home,
            ];
            foreach (var next in switches)
            {
                beforeLeaving?.Invoke();
                next();
                game.Wait(secondsInEach);
            }

            return game;
        }
    }

    private static void JumpToPlace(GameDriver game, string scene, SceneType type)
    {
        SceneCacheController.SwitchScene(scene, type);
        game.UntilScene(scene);
    }
}
