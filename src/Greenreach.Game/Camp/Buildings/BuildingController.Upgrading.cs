using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Trader;
using Greenreach.Game.Hud.Inventory;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Camp.Buildings;

public partial class BuildingController
{
    private const float UpgradeSeconds = 2;
    private const float BurstSeconds = 0.5f;

    private static readonly Vector3 Underground = new(0, -15, 0);

    public override void CheckOrderCompletion()
    {
        if (IsOrderFull() && CanInteract())
            UpgradeAnimation();
    }

    /// <summary>Upgrades at once and for nothing, if the player's level allows it and no upgrade is under way.</summary>
    public void ForceCompleteUpgrade()
    {
        if (IsUnlocked() && IsBuildingUnlocked && !isAnimating)
            DeliverUpgrade();
    }

    /// <summary>Flies an item's icons from a place to the counters. It is only a show, and grants nothing.</summary>
    protected static void FlyToInventory(string itemId, int count, Vector3 from, float seconds, float scale = 1, string caption = "")
    {
        if (InventoryHUD.Instance?.Owner is { Parent: { } layer } hud && DataLoader.Instance.GetItemData(itemId) is { } item)
            SceneCacheController.BurstIconsFromWorld(item.image, from, layer, hud, count, seconds, scale, caption);
    }

    /// <summary>Delivers an upgrade that was paid for just before the game was closed.</summary>
    protected virtual void TryCompleteUpgradeOnCreated()
    {
        if (IsOrderFull())
            DeliverUpgrade();
    }

    /// <summary>The old model sinks and the new one rises. Nothing is granted until that is over.</summary>
    protected virtual void UpgradeAnimation()
    {
        isAnimating = true;
        Haptics.Pulse(HapticStrength.Heavy);
        if (ModelAt(level) is { } from && ModelAt(level + 1) is { } to)
        {
            from.MoveLocalTo(Underground, UpgradeSeconds / 2).Eased(Ease.InQuart).OnComplete(() =>
            {
                from.SetActive(false);
                to.At(Underground).SetActive(true);
                to.MoveLocalTo(Vector3.Zero, UpgradeSeconds / 2).Eased(Ease.OutQuart);
            });
        }

        AudioController.Instance.Play2DAudioClip(GameConfig.Instance.ContructionSFX, rangePitch: false);
        VFXConfig.Instance.Spawn(GameConfig.Instance.BuildingSmokeVFX, Position);
        Tween.Delay(UpgradeSeconds, () =>
        {
            Sparkle();
            isAnimating = false;
            DeliverUpgrade();
        }).For(this);
    }

    protected virtual void CompleteUpgrade()
    {
        if (isMaxLevel || CurrentBuildingUpgradeData is not { } paid)
            return;

        GrantRewards(paid);
        level++;
        Database.Instance.SetData(LevelKey, level, save: true);
        if (ReadRow() is { } next)
            StartOrder(next);

        UpdateOrderBox();
        UpdateLevelRenders();
        onUpgrade.Raise(this);
        staticOnUpgrade.Raise(this);
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.BUILD_LEVEL, Id, level);
        AnalyticsManager.Instance.SendBuildingLevelUp(Id, level);
    }

    /// <summary>Saves the upgrade whole, or the level-up that it brings would be written with the order still to deliver.</summary>
    private void DeliverUpgrade() => Database.Instance.WriteAsOne(CompleteUpgrade);

    private void StartOrder(BuildingUpgradeData row)
    {
        OverrideOrder(row.CopyOrders(), row.minPlayerLevel, level);
        foreach (var line in row.orders)
            SceneCacheController.GetTraderBuilding()?.UnlockItem(line.itemId);
    }

    private void GrantRewards(BuildingUpgradeData row)
    {
        var source = OrderBox?.Position ?? Position;
        if (row.xp > 0)
        {
            PlayerLevelXPController.Instance.BurstXPIconsFromWorld(source, BurstSeconds);
            PlayerLevelXPController.Instance.AddXP(row.xp);
        }

        if (!row.HasRewardItem)
            return;

        InventoryController.Instance.AddStacks(row.rewardItem, row.rewardItemCount);
        FlyToInventory(row.rewardItem, row.rewardItemCount, source, BurstSeconds);
    }
}
