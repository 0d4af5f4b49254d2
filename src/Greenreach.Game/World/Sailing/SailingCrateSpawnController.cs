using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.Level;

namespace Greenreach.Game.World.Sailing;

/// <summary>Sets a voyage's crates adrift, and pays for each one claimed: with castaways, or a few goods.</summary>
public sealed class SailingCrateSpawnController : Component
{
    private const int MostIcons = 10;
    private const float BurstSeconds = 0.5f;
    private const int MostCastaways = 2;

    private readonly List<SceneObject> freeLocations = [];
    private float workerSpawnChance;

    /// <summary>Each holds one crate in a voyage at most.</summary>
    public required IReadOnlyList<SceneObject> SpawnLocations { get; init; }

    public required Template CrateTemplate { get; init; }

    /// <summary>Builds an object that carries a <see cref="CageDrowningWorkerController"/>.</summary>
    public required Template WorkerTemplate { get; init; }

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>A share of what a video chest holds at the player's level, by item.</summary>
    public static OrderedDictionary<string, int> GenerateReward()
    {
        OrderedDictionary<string, int> reward = [];
        if (DataLoader.Instance.DynamicRVData.GetValueOrDefault(PlayerLevelXPController.Instance.level) is not { } row)
            return reward;

        List<ResourceMap> candidates = [.. row.dynamicChestResourceMap];
        for (var draw = 0; draw < row.chestRVRewardCount && candidates.Count > 0; draw++)
        {
            var drawn = TakeAny(candidates);
            var inAChest = Math.Max(drawn.amount, Config.ChestRVMinResourceAmount);
            var amount = (int)MathF.Round(Config.SailingCrateRewardMultiplier * inAChest);
            if (amount > 0)
                reward[drawn.id] = reward.GetValueOrDefault(drawn.id) + amount;
        }
        return reward;
    }

    public void SpawnWorker(Vector3 position)
    {
        var castaways = WorkerTemplate.Spawn(position).Require<CageDrowningWorkerController>();
        castaways.IsRV = Chance.Gameplay.Value() < Config.SailingWorkerRVChance;
        castaways.WorkerCount = castaways.IsRV ? 1 : Chance.Gameplay.Range(1, MostCastaways + 1);
    }

    protected override void OnCreated()
    {
        freeLocations.AddRange(SpawnLocations);
        workerSpawnChance = Config.SailingWorkerSpawnChance;
        for (var left = Chance.Gameplay.Range(Config.SailingCrateSpawnRange.x, Config.SailingCrateSpawnRange.y); left > 0; left--)
            SpawnCrate();
    }

    private static T TakeAny<T>(List<T> options)
    {
        var index = Chance.Gameplay.Range(0, options.Count);
        var taken = options[index];
        options.RemoveAt(index);
        return taken;
    }

    private static void PayGoods(Vector3 from)
    {
        foreach (var (itemId, amount) in GenerateReward())
        {
            InventoryController.Instance.AddStacks(itemId, amount);
            if (PlayerLevelHUD.Instance?.Owner.Parent is not { } layer || DataLoader.Instance.GetItemData(itemId) is not { } item)
                continue;
            SceneCacheController.BurstIconsFromWorld(
                item.image, from, layer, moveTo: null, Math.Min(amount, MostIcons), BurstSeconds, scale: 1, highlightText: "");
        }
    }

    private void SpawnCrate()
    {
        if (freeLocations.Count == 0)
            return;
        var crate = CrateTemplate.Spawn(TakeAny(freeLocations).Position).Require<SailingCrateController>();
        crate.onCollected.Listen(this, OnSailingCrateClaimed);
    }

    private void OnSailingCrateClaimed(SailingCrateController crate)
    {
        if (SpawnLocations.Count - freeLocations.Count < Config.SailingTotalCrates)
            SpawnCrate();

        if (Chance.Gameplay.Value() < workerSpawnChance)
        {
            workerSpawnChance = Config.SailingSecondWorkerSpawnChance;
            SpawnWorker(crate.Position);
        }
        else
        {
            PayGoods(crate.Position);
        }
    }
}
