namespace Greenreach.Game.Camp.Keep;

/// <summary>The camp-wide stats that are bought along the keep's track.</summary>
public sealed class KeepUpgradeController : SceneSingleton<KeepUpgradeController>
{
    /// <summary>The stats that have been bought at least once.</summary>
    public Dictionary<KeepUpgradeType, float> KeepUpgradeStats { get; private set; } = [];

    /// <summary>Stats that are added to something start at 0, and factors at 1.</summary>
    public static float GetStartingValue(KeepUpgradeType keepUpgradeType) =>
        keepUpgradeType is KeepUpgradeType.Worker_Carry or KeepUpgradeType.Building_Storage or KeepUpgradeType.Army_Count ? 0 : 1;

    public float GetKeepFinalStat(KeepUpgradeType keepUpgradeType) =>
        KeepUpgradeStats.GetValueOrDefault(keepUpgradeType, GetStartingValue(keepUpgradeType));

    protected override void InitSingleton() => LoadData();

    private void LoadData() => KeepUpgradeStats = Database.Instance.GetData(SaveKeys.KeepUpgradeStats, KeepUpgradeStats);
}
