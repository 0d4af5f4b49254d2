namespace Greenreach.Game.World.Chests;

/// <summary>Sends in the chests of boosters and resources: a free one, and then a few that cost gems.</summary>
public sealed class ChestRVSpawnController : FlyingChestSpawner<ChestRVController>
{
    protected override string TemplateId => Config.ChestRVTemplateId;

    /// <param name="force">Does not wait for the timer.</param>
    public void TrySpawnRVChest(Vector3 fromPos, float delay, bool force)
    {
        if (ChestRVController.LevelRow is { chestRVBoostCount: > 0 } or { chestRVRewardCount: > 0 }
            && (force || SinceLastSpawn > Config.ChestRVSpawnTimer))
            Spawn(fromPos, delay);
    }

    protected override void OnKingHit(Vector3 position) => TrySpawnRVChest(position, delay: 0, force: false);

    protected override void Prepare(ChestRVController chest)
    {
        var spawnCount = Database.Instance.GetData(SaveKeys.RVChestSpawnCount, 0);
        chest.IsFree = spawnCount == 0;
        chest.IsHC = true;
        if (chest.IsFree)
            chest.RerollDynamicBoosters();

        var next = spawnCount + 1;
        Database.Instance.SetData(SaveKeys.RVChestSpawnCount, next < Config.FreeChestEverySpawn ? next : 0, save: true);
    }
}
