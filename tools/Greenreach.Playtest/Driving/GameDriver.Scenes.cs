using Greenreach.Content.Scenes.Outposts;

namespace Greenreach.Playtest.Driving;

// A short cut through every scene, past the gates and the ship: for tests and benchmarks, never for the bot.
public partial class GameDriver
{
    /// <summary>Plays a few seconds of both battles, the sea and every camp: ten switches in all.</summary>
    /// <param name="beforeLeaving">Runs at the end of each scene.</param>
    public GameDriver TourScenes(Action? beforeLeaving = null)
    {
        const float secondsInEach = 3;
        Action home = () => JumpToPlace(SceneNames.HomeCamp, SceneType.Harvest);
        Action[] switches =
        [
            () => JumpToBattle(0), home,
            () => JumpToDungeon(), home,
            () => JumpToPlace(SceneNames.Sea, SceneType.Sail),
            .. Outpost.All.Select<Outpost, Action>(outpost => () => JumpToPlace(outpost.SceneName, SceneType.Harvest)),
            () => JumpToPlace(SceneNames.Sea, SceneType.Sail), home,
        ];
        foreach (var next in switches)
        {
            beforeLeaving?.Invoke();
            next();
            Wait(secondsInEach);
        }

        return this;
    }

    private void JumpToPlace(string scene, SceneType type)
    {
        SceneCacheController.SwitchScene(scene, type);
        UntilScene(scene);
    }
}
