using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Rewards;

public static class RewardGrant
{
    /// <summary>Hands the player rewards in which nothing is left to chance. Nothing is shown.</summary>
    public static void AssignRewards(IReadOnlyDictionary<string, int> resolved)
    {
        foreach (var (id, amount) in resolved)
        {
            if (RewardController.GearOf(id) is { } gear)
            {
                for (var piece = 0; piece < amount; piece++)
                    GearGift.Give(gear, RewardController.GearRarityOf(id));
            }
            else if (RewardController.IsRewardItem(id))
            {
                InventoryController.Instance.AddStacks(id, amount);
            }
            else if (RewardController.IsXp(id))
            {
                PlayerLevelXPController.Instance.AddXP(amount);
            }
            else if (RewardController.IsWorker(id))
            {
                InventoryController.Instance.AddPopulationToPool(amount);
            }
        }
    }
}
