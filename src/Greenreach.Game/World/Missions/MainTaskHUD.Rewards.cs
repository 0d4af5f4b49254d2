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
            if (row is { rewardItem.Length: > 0 })
                RewardItem(row, celebrate);
        }
    }

    private void RewardItem(MainTaskData row, bool celebrate)
    {
        InventoryController.Instance.AddStacks(row.rewardItem, row.rewardItemAmount);
        if (!celebrate || DataLoader.Instance.GetItemData(row.rewardItem) is not { } item)
            return;

        AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
        var (layer, counters) = (Owner.Parent ?? Owner, InventoryHUD.Instance?.Owner);
        SceneCacheController.BurstIcons(
            item.image, Container.Position, layer, counters, row.rewardItemAmount, RewardFlightSeconds, scale: 1, highlightText: "");
    }
}
