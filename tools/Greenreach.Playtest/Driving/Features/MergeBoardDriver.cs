using Greenreach.Game.MergeGrid;
using Greenreach.Playtest.Merge;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The sample merge board, which starts in place of the game.</summary>
/// <remarks>
/// What is on the board, <see cref="GameDriver.OnBoard"/>, and the short cut that lays items out,
/// <see cref="GameDriver.LayOut"/>, are on the driver itself, since tests name them bare.
/// </remarks>
public static class MergeBoardDriver
{
    extension(GameDriver game)
    {
        public static Vector2 PointOf(ItemInstance item) => Camera.Main!.WorldToScreen(item.Position + Vector3.UnitY).XY();

        /// <summary>Starts the sample merge board instead of the game.</summary>
        public GameDriver StartMergeBoard()
        {
            game.Host.Start(MergeScene.Setup(game.Seed));
            return game.Wait(0.1f).UntilFadedIn();
        }

        public GameDriver TapItem(ItemInstance item, int times = 1, float pause = 0.8f)
        {
            for (var tap = 0; tap < times; tap++)
            {
                game.Host.Tap(GameDriver.PointOf(item));
                game.Wait(pause);
            }

            return game;
        }

        public GameDriver HireMergeWorkers()
        {
            var before = WorkerRVPanel.activeTimer;
            return game.Tap("workers", "hire")
                .Until(() => WorkerRVPanel.activeTimer > before, "the video's reward").UntilFadedIn();
        }
    }
}
