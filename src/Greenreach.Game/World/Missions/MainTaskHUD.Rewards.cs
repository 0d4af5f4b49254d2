using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Inventory;

namespace Greenreach.Game.World.Missions;

public sealed partial class MainTaskHUD
{
    private const float RewardFlightSeconds = 0.5f;

    /// <summary>
    /// How many of the rows just before <see cref="TaskIndex"/> still owe their reward. It is saved, as a cinematic may
    /// put the payout off for long enough that the player quits first.
    /// </summary>
    private static int UnpaidTasks
    {
        get => Database.Instance.GetData(SaveKeys.MainTaskUnpaid, 0);
        set => Database.Instance.SetData(SaveKeys.MainTaskUnpaid, value, save: true);
    }

    private void PayRewards(bool celebrate)
    {
        while (UnpaidTasks > 0)
        {
            var row = DataLoader.Instance.GetMainTask(TaskIndex - UnpaidTasks);
            UnpaidTasks--;
            if (row is not { rewardItem.Length: > 0 })
                continue;

            InventoryController.Instance.AddStacks(row.rewardItem, row.rewardItemAmount);
            if (celebrate)
                ShowReward(row);
        }
    }

    private void ShowReward(MainTaskData row)
    {
        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        if (DataLoader.Instance.GetItemData(row.rewardItem) is not { } item)
            return;

        var counters = InventoryHUD.Instance?.Owner;
        SceneCacheController.BurstIcons(
            item.image, Container.Position, Owner.Parent ?? Owner, counters, row.rewardItemAmount, RewardFlightSeconds, 1, "");
    }
}
