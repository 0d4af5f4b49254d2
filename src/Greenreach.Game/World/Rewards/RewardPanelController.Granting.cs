using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.World.Rewards;

public sealed partial class RewardPanelController
{
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (IsPayingOut)
            SceneAttachment.AttachRoutine(GrantInNextScene());
    }

    private static void AssignRewards(IReadOnlyDictionary<string, int> resolved)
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

    // Whatever the rewards cost has been saved already, so closing the window must not lose them.
    private void OnQuit()
    {
        if (!IsPayingOut)
            return;

        GrantAllOwed(callsBack: true);
        PlayerData.Save();
    }

    // The callbacks go with their scene, but the goods are the player's. A scene half taken apart must not hear of them.
    private IEnumerable<Wait> GrantInNextScene()
    {
        yield return Wait.Frame;
        GrantAllOwed(callsBack: false);
    }

    private void GrantAllOwed(bool callsBack)
    {
        while (current is not null)
        {
            AssignRewards(unpackedRewards);
            if (callsBack)
                current.OnContinue?.Invoke();
            unpackedRewards = waiting.TryDequeue(out current) ? RewardController.Roll(current.Rewards) : [];
        }
    }
}
