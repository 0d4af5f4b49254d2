using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Camp.Keep;

/// <summary>The camp-wide stats that are bought along the keep's track, one row of its sheet after the other.</summary>
public sealed class KeepUpgradeController : SceneSingleton<KeepUpgradeController>
{
    /// <summary>Raised after a purchase, with the stat's new value.</summary>
    public Signal<KeepUpgradeType, float> onStatUpgrade { get; } = new();

    /// <summary>The stats that have been bought at least once.</summary>
    public Dictionary<KeepUpgradeType, float> KeepUpgradeStats { get; private set; } = [];

    /// <summary>The number of purchases made, and so the row of the next.</summary>
    public int TrackLevel { get; private set; }

    /// <summary>Stats that are added to something start at 0, and factors at 1.</summary>
    public static float GetStartingValue(KeepUpgradeType keepUpgradeType) =>
        keepUpgradeType is KeepUpgradeType.Worker_Carry or KeepUpgradeType.Building_Storage or KeepUpgradeType.Army_Count ? 0 : 1;

    /// <summary>The stat as it stands in this scene. In one without a keep track, that is its starting value.</summary>
    public static float Stat(KeepUpgradeType type) => Instance?.GetKeepFinalStat(type) ?? GetStartingValue(type);

    public static bool CanPurchase(int level) =>
        DataLoader.Instance.GetKeepUpgradeData(level) is { } row
        && InventoryController.Instance.Has(row.mainTrackReqItem, row.mainTrackCost);

    public float GetKeepFinalStat(KeepUpgradeType keepUpgradeType) =>
        KeepUpgradeStats.GetValueOrDefault(keepUpgradeType, GetStartingValue(keepUpgradeType));

    public bool IsAnyPurchaseAvailable() => CanPurchase(TrackLevel);

    /// <summary>Buys the next row, or answers false when there is none or it cannot be paid.</summary>
    public bool UpgradeStat()
    {
        if (!IsAnyPurchaseAvailable())
            return false;

        var row = DataLoader.Instance.KeepUpgradeData[TrackLevel];
        var type = row.mainTrackType;
        UpdateValue(type, row.mainTrackAmount);
        TrackLevel++;
        if (type == KeepUpgradeType.Worker_Movement)
            SpeedupAllWorkerMovementSpeed();
        else if (type == KeepUpgradeType.Add_Worker)
            RewardWorker();

        SaveKeepUpgradeStats();
        InventoryController.Instance.RemoveStacks(row.mainTrackReqItem, row.mainTrackCost);
        onStatUpgrade.Raise(type, GetKeepFinalStat(type));
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.KEEP_UPGRADE, "", 1);
        AnalyticsManager.Instance.SendKeepUpgrade(TrackLevel);
        Database.Instance.ForceWriteSave();
        return true;
    }

    protected override void InitSingleton() => LoadData();

    protected override void OnFirstRun() => SpeedupAllWorkerMovementSpeed();

    private static void RewardWorker() =>
        RewardPanelController.Instance?.Reward([new RewardMap(RewardController.Worker, 1)], canDouble: false, dooberRewards: true);

    // The two harvest speeds are factors on a delay, so they shrink by a share and never reach 0.
    private void UpdateValue(KeepUpgradeType type, float value) =>
        KeepUpgradeStats[type] = type is KeepUpgradeType.Worker_Harvest or KeepUpgradeType.King_Harvest_Speed
            ? GetKeepFinalStat(type) * (1 - value)
            : GetKeepFinalStat(type) + value;

    private void SpeedupAllWorkerMovementSpeed()
    {
        var speed = GetKeepFinalStat(KeepUpgradeType.Worker_Movement);
        if (speed <= 1)
            return;

        foreach (var worker in NPCWorkerController.ActiveWorkers)
            worker.NPCController.MultMovemementSpeed(speed);
    }

    private void LoadData()
    {
        TrackLevel = Database.Instance.GetData(SaveKeys.KeepUpgradeMainTrackLevel, 0);
        KeepUpgradeStats = Database.Instance.GetData(SaveKeys.KeepUpgradeStats, KeepUpgradeStats);
    }

    private void SaveKeepUpgradeStats()
    {
        Database.Instance.SetData(SaveKeys.KeepUpgradeMainTrackLevel, TrackLevel, save: true);
        Database.Instance.SetData(SaveKeys.KeepUpgradeStats, KeepUpgradeStats, save: true);
    }
}
