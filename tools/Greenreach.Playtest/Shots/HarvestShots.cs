/*
 * Follows one tree from the first chop to its regrowth, then surrounds the king with all kinds of
 * node. The same tree object is asked for its state throughout, and the short waits after each
 * change pick the frame of the animation.
 */
using Greenreach.Content;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>Felling a tree moment by moment, a full load, and every kind of node under the axe.</summary>
public sealed class HarvestShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInCamp().Settle();
        var tree = game.NearestNode(Items.Wood)!;
        // Walks to within reach, or stops sooner if the first chop has already landed.
        game.TryWalkTo(tree.Position, GameDriver.ReachOf(tree.Owner), until: () => tree.GetStackPerc() < 1);
        game.Until(() => tree.GetStackPerc() < 1, "the first chop").Wait(0.08f);
        camera.Snap("swing");
        game.Wait(0.3f);
        camera.Snap("chips");
        game.Until(() => !tree.CanHarvest(), "the tree to fall").Wait(0.4f);
        camera.Snap("topple");
        game.Wait(0.2f);
        camera.Snap("landing");

        game.Gather(Items.Wood, 30).WalkTo(new Vector3(0, 0, -9)).Steer(Vector3.UnitZ).Steer(Vector3.UnitZ).Wait(0.4f);
        camera.Snap("load");

        // Lets go of the steering held for the load picture before walking off and waiting until
        // the tree can be harvested again.
        game.LetGo().WalkTo(new Vector3(0, 0, -6)).Until(tree.CanHarvest, "the grove to grow back").Wait(0.25f);
        camera.Snap("regrowth");

        var kinds = Resource.All.DistinctBy(kind => kind.Item).ToList();
        // Spreads one node per item evenly on a circle of radius 3.65 around the king: with four
        // kinds they stand at 0, 90, 180 and 270 degrees.
        foreach (var (index, kind) in kinds.Index())
            HarvestTemplates.Node(kind).At(game.King.Position + Turn.Direction(360f * index / kinds.Count) * 3.65f).Spawn();
        // Amounts double from item to item, 7, 14, 28, 56, so the counters show numbers of
        // different lengths.
        foreach (var (index, item) in DataLoader.Instance.ItemData.Keys.Index())
            InventoryController.Instance.AddStacks(item, 7 << index);
        game.Until(() => Scene.FindAll<HarvestableProduceController>().Count > 0, "a swing").Wait(0.45f);
        camera.Snap("every-kind");
    }
}
