using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Missions;
using Greenreach.Services.Publisher;

namespace Greenreach.Game.Camp.Beacons;

/// <summary>Keeps the nodes of its area locked until its one order is filled. Then it frees them, and is gone for good.</summary>
public sealed class HealingBeaconController : BuildingController
{
    private const string SuccessSound = "success";
    private const string RewardCaptionKey = "Beacon.Reward";
    private const float RewardFlightSeconds = 0.75f;
    private const float DialogDelaySeconds = 2;

    public IReadOnlyList<HarvestableController?> HarvestableControllers { get; init; } = [];

    /// <summary>One is granted with the restoration; empty for none.</summary>
    public string RewardItemId { get; init; } = "";

    /// <summary>Shown while its order can be filled.</summary>
    public SceneObject? ActiveVFXContainer { get; init; }

    /// <summary>Shown while it is being restored.</summary>
    public SceneObject? AreaUnlockVFXContainer { get; init; }

    /// <summary>From the camera's arrival until the nodes start to wake. It must be less than the camera's stay.</summary>
    public float UnlockAreaPrepTime { get; init; }

    public string BeaconHealedDialog { get; init; } = "";

    public override int GetBuildingUnlockLevel() => OrderUnlockLevel;

    /// <summary>Unlike other buildings, it takes goods during a tour.</summary>
    public override bool IsLockedOrAnimating() =>
        isAnimating || isMaxLevel || (CurrentBuildingUpgradeData is not null && !IsBuildingUnlocked);

    public override void Highlight()
    {
        base.Highlight();
        if (!isAnimating)
            return;

        AreaUnlockVFXContainer?.SetActive(true);
        AudioController.Instance.Play2DAudioClip(SuccessSound, rangePitch: false);
        Tween.Delay(UnlockAreaPrepTime, UnlockArea).For(this);
    }

    public override void HighlightCompleted()
    {
        if (!isAnimating)
            return;

        isAnimating = false;

        // The last node is due in this very frame, and its turn would end with the beacon.
        this.CancelTweens(complete: true);
        ShowReward();
        if (DialogPanelController.Instance is { } dialogs)
            Tween.Delay(DialogDelaySeconds, () => dialogs.PlayDialog(BeaconHealedDialog)).For(dialogs);
        Owner.Destroy();
    }

    protected override void TryCompleteUpgradeOnCreated() { }

    protected override void LoadSavedData()
    {
        base.LoadSavedData();
        isMaxLevel = false;
        if (IsOrderFull() || !IsValidOrder())
        {
            Owner.Destroy();
            return;
        }

        AreaUnlockVFXContainer?.SetActive(false);
        foreach (var node in HarvestableControllers)
            SetLock(node, isLocked: true);
    }

    protected override void UpdateLevelUnlock()
    {
        if (CurrentBuildingUpgradeData is null || IsDestroyed)
            return;

        UpdateOrderBox();
        if (!wasUnlocked && IsBuildingUnlocked)
        {
            wasUnlocked = true;
            if (PlayerLevelXPController.Instance.level < GameConfig.Instance.FocusHealingBeaconsUntilLevel)
                CameraHighlightController.Instance?.Highlight(this);
        }

        ShowModels(true);
        ActiveVFXContainer?.SetActive(IsBuildingUnlocked);
    }

    protected override void UpgradeAnimation()
    {
        isAnimating = true;
        OrderBox?.Owner.SetActive(false);

        // No save may have the beacon gone, and its reward or the mission's tick still to come.
        Database.Instance.WriteAsOne(() =>
        {
            GrantReward();
            CompleteUpgrade();
            CameraHighlightController.Instance?.Highlight(this);
            MainTaskHUD.NotifyUpdate.Raise(MainTaskType.HEAL_BEACON, Id, 1);
        });
    }

    private static void SetLock(HarvestableController? node, bool isLocked)
    {
        if (!node.Exists())
            return;

        node.IsLockedByHealingBeacon = isLocked;
        node.SetReady(node.CanHarvest(), animate: true);
    }

    private bool IsValidOrder() => CurrentBuildingUpgradeData is { minPlayerLevel: >= 0 };

    private void ShowModels(bool isShown)
    {
        foreach (var model in LevelRenders)
            model.SetActive(isShown);
    }

    private void UnlockArea()
    {
        AudioController.Instance.Play2DAudioClip(SuccessSound, rangePitch: false);
        Haptics.Pulse(HapticStrength.Heavy);
        ShowModels(false);
        var secondsPerNode = (ZoomDuration - UnlockAreaPrepTime) / HarvestableControllers.Count;
        foreach (var (index, node) in HarvestableControllers.Index())
        {
            if (!node.Exists())
                continue;

            Tween.Delay(secondsPerNode * (index + 1), () =>
            {
                SetLock(node, isLocked: false);
                VFXConfig.Instance.Spawn(GameConfig.Instance.HighlightVFX, node.Position);
            }).For(this);
        }
    }

    private void GrantReward()
    {
        if (RewardItemId == "")
            return;

        InventoryController.Instance.AddStacks(RewardItemId, 1);
        AnalyticsManager.Instance.SendItem(RewardItemId, 1, ResourceFlowType.Source);
    }

    private void ShowReward()
    {
        if (PlayerController.Instance is { } king)
            FlyToInventory(RewardItemId, 1, king.Position, RewardFlightSeconds, scale: 2, Localized.Text(RewardCaptionKey));
    }
}
