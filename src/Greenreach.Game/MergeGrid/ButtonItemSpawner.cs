namespace Greenreach.Game.MergeGrid;

/// <summary>The button that puts a crate into the crate row, and now and then a rewarded one.</summary>
public sealed class ButtonItemSpawner : SceneSingleton<ButtonItemSpawner>
{
    private static readonly Vector3 FarRight = new(100, 0, 0);

    /// <summary>The crates since the last rewarded one. It outlasts scenes, but is not saved.</summary>
    public static int RVCrateInterval
    {
        get => PerApp.Get<State>().Crates;
        private set => PerApp.Get<State>().Crates = value;
    }

    public required Button SpawnButton { get; init; }

    public void OnSpawnCrate()
    {
        var (grid, config) = (GridManager.Required, MergeGameConfig.Instance);
        if (!grid.HasSpace(crateCells: true))
        {
            MergeFeedback.SayNoSpace();
            return;
        }

        var isRewarded = RVCrateInterval >= config.RVCrateSpawnInterval;
        if (isRewarded)
            RVCrateInterval = 0;

        var crate = ItemSpawnerManager.Required.SpawnConfigured(isRewarded ? config.RVCratePrefabId : config.CratePrefabId);
        grid.AssignToClosestEmptyCell(crate, FarRight, crateCells: true, snapPosition: true);
        if (PlayerData.CanEnableAds())
            RVCrateInterval++;
    }

    public void SetVisible(bool visible) => SpawnButton.Owner.SetActive(visible);

    protected override void InitSingleton() => SpawnButton.Clicked.Listen(this, OnSpawnCrate);

    private sealed class State
    {
        public int Crates { get; set; }
    }
}
