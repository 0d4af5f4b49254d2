/*
 * Manages the villagers of a harvest building and the settings of its stack box. The saved number
 * under WorkersKey, mirrored in activeUnitCount, says how many villagers belong here, and
 * SpawnWorkers creates bodies until the workers list matches it. Hiring, dismissal, adoption and
 * free villagers all change that number through ChangeWorkerCount, which saves it and refreshes
 * the box. Level and storage upgrades refresh the box as well, because its size depends on both.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Hud.Population;

namespace Greenreach.Game.Camp.Workers;

/// <summary>A building whose villagers gather one resource into its stack box. Its first few come free.</summary>
public sealed class BuildingHarvestController : BuildingController
{
    /// <summary>
    /// Differs from a saved zero, so that a building whose villagers were all sent away is not
    /// taken for a new one.
    /// </summary>
    private const int NeverSaved = -1;

    private readonly List<NPCWorkerController> workers = [];

    public StackBox? StackBox { get; init; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<NPCWorkerController> workerControllers => workers;

    private string WorkersKey => SaveKeys.BuildingActiveUnits(UniqueID.ID);

    /// <summary>Creates villagers until there is one for each that the building counts.</summary>
    /// <param name="animate">The camera visits each of them.</param>
    public void SpawnWorkers(bool animate, Vector3? overrideSpawnPosition)
    {
        if (CurrentBuildingUpgradeData is not { unitTemplate.Length: > 0 } row)
            return;

        // Employ lengthens the list in each round, which ends the loop. If the count is already
        // met, nothing is created.
        while (workers.Count < activeUnitCount)
        {
            var worker = TemplateMap.Instance.GetTemplate(row.unitTemplate).Spawn().Require<NPCWorkerController>();

            // The first gets -1, so the line of idle villagers starts one spacing behind its pivot.
            Employ(worker, index: workers.Count - 1);
            // Only after Employ, since the idle position depends on the building and the index
            // that Init sets.
            worker.Position = overrideSpawnPosition ?? worker.GetIdlePosition();
            if (!animate)
                continue;

            worker.SetHighlightAction(OnWorkerHighlightAction);
            CameraHighlightController.Instance?.Highlight(worker);
        }
    }

    /// <summary>Takes on a villager from the pool, if it has one. Whether there is room is for the caller to know.</summary>
    /// <param name="ignorePool">The villager is a new one.</param>
    public void IncreaseActiveWorkerCount(bool spawnWorkers, bool animate, bool ignorePool, Vector3? overrideSpawnPosition)
    {
        if (!ignorePool)
        {
            // With an empty pool the call ends here, before the count or the scene changes.
            if (InventoryController.Instance.PopulationPool <= 0)
                return;
            InventoryController.Instance.RemovePopulationFromPool(1);
        }

        // Must precede SpawnWorkers, which creates villagers only up to the new count.
        ChangeWorkerCount(1);
        if (spawnWorkers)
            SpawnWorkers(animate, overrideSpawnPosition);
    }

    /// <summary>Sends the oldest villager back to the pool.</summary>
    public void DecreaseActiveWorkerCount()
    {
        if (activeUnitCount <= 0)
            return;

        ChangeWorkerCount(-1);
        InventoryController.Instance.AddPopulationToPool(1);
        // The count and the pool have changed by now even if no villager stands in the scene; only
        // the removal is skipped.
        if (workers is not [var oldest, ..])
            return;

        oldest.Owner.Destroy();
        workers.RemoveAt(0);
    }

    /// <summary>Adopts a villager who already stands in the scene.</summary>
    public void ForceAssignOutsideWorker(NPCWorkerController worker)
    {
        // Uses the count before it rises, which matches the numbering in SpawnWorkers: with two
        // villagers present, the third gets index 1.
        Employ(worker, index: activeUnitCount - 1);
        // He is in the list already, so only the count has to catch up, and no second body is
        // created.
        IncreaseActiveWorkerCount(spawnWorkers: false, animate: false, ignorePool: true, null);
        onUpgrade.Raise(this);
        staticOnUpgrade.Raise(this);
    }

    public override bool IsInEnemySpawnCircle() => IsBesieged(StackBox) || base.IsInEnemySpawnCircle();

    protected override void OnCreated()
    {
        base.OnCreated();
        SpawnWorkers(animate: false, null);
        UpdateStackBoxData();
        KeepUpgradeController.Instance?.onStatUpgrade.Listen(this, OnStatUpgrade);
    }

    protected override void LoadSavedData()
    {
        base.LoadSavedData();
        activeUnitCount = Database.Instance.GetData(WorkersKey, NeverSaved);
        // A saved count, zero included, is taken as it is. Only a building without one goes on to
        // the free villager.
        if (activeUnitCount != NeverSaved || CurrentBuildingUpgradeData is not { } row)
            return;

        activeUnitCount = 0;
        // A new building whose level has units starts with one free villager. This saves the
        // count, so the gift is not repeated at the next load.
        if (row.unitCount > 0)
            IncreaseActiveWorkerCount(spawnWorkers: true, animate: false, ignorePool: true, null);
    }

    protected override void UpdateLevelUnlock()
    {
        base.UpdateLevelUnlock();
        // A locked building gets neither offline collecting nor a visible box.
        UpdateStackBoxOffline();
        StackBox?.Owner.SetActive(IsBuildingUnlocked);
    }

    protected override void CompleteUpgrade()
    {
        base.CompleteUpgrade();
        // The smaller limit wins: with 4 units and 2 free villagers allowed, the building is
        // filled up to 2. If it has 3 already, none is added or taken away.
        var freeWorkers = Math.Min(CurrentBuildingUpgradeData?.unitCount ?? 0, GameConfig.Instance.FreeWorkersPerBuildings);
        // Ends because ignorePool skips the one early return, so the count rises in each round.
        while (activeUnitCount < freeWorkers)
            IncreaseActiveWorkerCount(spawnWorkers: true, animate: true, ignorePool: true, null);

        // Needed even if no villager was added, because the box size and the harvested good come
        // from the new level's data.
        UpdateStackBoxData();
        onUpgrade.Raise(this);
    }

    private static void OnWorkerHighlightAction(HighlightableObject worker) => PopulationHUD.Instance?.CountIn(worker.Position);

    private void Employ(NPCWorkerController worker, int index)
    {
        // Init also enters the villager in ActiveWorkers, so it should run once for each.
        worker.Init(this, index);
        workers.Add(worker);
    }

    private void ChangeWorkerCount(int change)
    {
        // Starts from the saved number with a default of 0, so NeverSaved does not slip into the
        // sum.
        activeUnitCount = Database.Instance.GetData(WorkersKey, 0) + change;
        Database.Instance.SetData(WorkersKey, activeUnitCount, save: true);
        UpdateStackBoxData();
    }

    private void OnStatUpgrade(KeepUpgradeType type, float finalValue)
    {
        if (type == KeepUpgradeType.Building_Storage)
            UpdateStackBoxData();
    }

    private void UpdateStackBoxOffline() => StackBox?.SetOfflineCollect(IsBuildingUnlocked);

    private void UpdateStackBoxData()
    {
        if (StackBox is not { } box || CurrentBuildingUpgradeData is not { } row)
            return;

        // The storage bonus loses its fraction: 50 with a bonus of 12.7 makes 62.
        box.MaxSize = row.stackMaxSize + (int)KeepUpgradeController.Stat(KeepUpgradeType.Building_Storage);
        box.OfflineCollectProduceId = row.harvestId;
        // Offline earnings grow with the villagers, so three of them give a factor of 3. That is
        // why ChangeWorkerCount calls this method.
        box.OfflineEarningsMult = activeUnitCount;
        box.SetContextUI(level > 0);
    }
}
