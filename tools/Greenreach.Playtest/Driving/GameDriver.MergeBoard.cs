/*
 * Drives the sample merge board by tapping items at their projected screen points and hiring
 * workers through a video, with waits between steps.
 */
using Greenreach.Game.MergeGrid;
using Greenreach.Playtest.Merge;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    public static Vector2 PointOf(ItemInstance item) => Camera.Main!.WorldToScreen(item.Position + Vector3.UnitY).XY();

    /// <summary>Starts the sample merge board instead of the game.</summary>
    public GameDriver StartMergeBoard()
    {
        Host.Start(MergeScene.Setup(seed));
        return Wait(0.1f).UntilFadedIn();
    }

    public GameDriver TapItem(ItemInstance item, int times = 1, float pause = 0.8f)
    {
        for (var tap = 0; tap < times; tap++)
        {
            // Projected anew for each tap, as the item may move during the pause.
            Host.Tap(PointOf(item));
            Wait(pause);
        }

        return this;
    }

    public GameDriver HireMergeWorkers()
    {
        // Read before the tap, so a timer already running does not pass for the new reward.
        var before = WorkerRVPanel.activeTimer;
        return Tap("workers", "hire").Until(() => WorkerRVPanel.activeTimer > before, "the video's reward").UntilFadedIn();
    }
}
