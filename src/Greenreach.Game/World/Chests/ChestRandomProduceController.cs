using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Chests;

/// <summary>A chest that also holds the player level's due of the resources that he has reached.</summary>
public sealed class ChestRandomProduceController : ChestController
{
    protected override float Reward(bool highlight)
    {
        var level = PlayerLevelXPController.Instance.LevelXPData;
        if (level.chestAddedProduce != "")
            AddReward(level.chestAddedProduce, level.chestAddedAmount);

        var reached = HarvestableController.InCircleHarvestableControllers
            .Where(resource => resource.Value.Exists(node => !node.IsLockedByHealingBeacon)).ToList();
        foreach (var (itemId, _) in reached)
            AddReward(itemId, level.chestProduceSpawnCount / reached.Count);

        return base.Reward(highlight);
    }
}
