using Greenreach.Game.Camp.Harvest;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>The nearest node of the item that the king could harvest now, or null.</summary>
    public HarvestableController? NearestNode(string item) =>
        HarvestableController.GetClosestHarvestable(King.Position, item, inCircle: true);

    /// <summary>Fells node after node, waiting for regrowth if need be, until the player holds that much of the item.</summary>
    public GameDriver Gather(string item, int amount)
    {
        const float regrowthSeconds = 120, fellingSeconds = 10, flightSeconds = 1.6f;
        while (Count(item) < amount)
        {
            Until(() => NearestNode(item) is not null, $"{item} to grow", regrowthSeconds);
            var node = NearestNode(item)!;
            WalkTo(node.Position, within: King.Require<HarvesterController>().HarvestRadius - 0.5f);
            Until(() => !node.CanHarvest(), $"{node} to fall", fellingSeconds);
            if (Count(item) + Scene.FindAll<HarvestableProduceController>().Count(produce => produce.id == item) >= amount)
                Wait(flightSeconds);
        }

        return this;
    }
}
