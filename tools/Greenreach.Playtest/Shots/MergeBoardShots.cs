/*
 * Plays a single merge-board game through four pictures, each taken in the state that the steps
 * before it left, so the taps and layouts must keep their order.
 */
using Greenreach.Game.MergeGrid;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Merge;

namespace Greenreach.Playtest.Shots;

/// <summary>The sample board: its first crate, a delivery, every item, and the workers.</summary>
public sealed class MergeBoardShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartMergeBoard().Tap("spawn crate", "spawn crate");
        // Both indexers take the first match, so a board without a crate or seedling throws here
        // and ends the set.
        game.TapItem(GameDriver.OnBoard(MergeCatalogue.Crate)[0], times: 6, pause: 0.5f).TapItem(GameDriver.OnBoard("seedling")[0]);
        camera.Snap("stacking");

        OrderPlatformManager.Instance!.RefreshOrder("crown", [new("tulip", false), new("crown", false), new("apple_tree", false)]);
        game.TapItem(GameDriver.OnBoard("seedling")[0], pause: 1.35f);
        // The ids come from the game's own config, so an item added there joins the picture
        // without a change here.
        GameDriver.LayOut(MergeGameConfig.Instance.items.Select(item => item.id));
        game.Wait(0.3f);
        camera.Snap("every-item");

        game.Tap("workers").Wait(0.5f);
        camera.Snap("hiring");
        game.Tap("close").HireMergeWorkers().Wait(3.5f);
        camera.Snap("workers");
    }
}
