/*
 * Spawns a random number of crates on creation, each of which takes its place out of a pool of
 * free locations for the rest of the voyage. A claim returns through the crate's signal, may send
 * out one more crate, and is then paid with either castaways or generated goods. The shrinking
 * pool also serves as the count of crates spawned so far.
 */
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Sailing;

/// <summary>Sets a voyage's crates adrift, and pays for each one claimed: with castaways, or a few goods.</summary>
public sealed class SailingCrateSpawnController : Component
{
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
        if (ChestRVController.LevelRow is not { } row)
            return reward;

        var candidates = ChestRVController.ResourcesOf(row);
        // Each draw removes its candidate, so the loop also ends when the candidates run out
        // before the row's count is reached.
        for (var draw = 0; draw < row.chestRVRewardCount && candidates.Count > 0; draw++)
        {
            var drawn = Chance.Gameplay.Take(candidates);
            // Halves round to the even number: with a multiplier of 0.25, an amount of 2 gives
            // 0.5, becomes 0 and is dropped, while 6 gives 1.5 and becomes 2. A dropped draw is
            // not replaced, so the reward can be empty.
            var amount = (int)MathF.Round(Config.SailingCrateRewardMultiplier * drawn.amount);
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
        // A copy, since SpawnLocations must keep its full count for the subtraction made at each
        // claim.
        freeLocations.AddRange(SpawnLocations);
        workerSpawnChance = Config.SailingWorkerSpawnChance;
        var crates = Chance.Gameplay.Range(Config.SailingCrateSpawnRange.x, Config.SailingCrateSpawnRange.y);
        for (var crate = 0; crate < crates; crate++)
            SpawnCrate();
    }

    private void SpawnCrate()
    {
        if (freeLocations.Count == 0)
            return;
        var crate = CrateTemplate.Spawn(Chance.Gameplay.Take(freeLocations).Position).Require<SailingCrateController>();
        crate.onCollected.Listen(this, OnSailingCrateClaimed);
    }

    private void OnSailingCrateClaimed(SailingCrateController crate)
    {
        // The difference is the number of crates spawned so far, claimed ones included. With 10
        // locations, 6 of them free, 4 have been spawned, so a total of 5 allows one more.
        if (SpawnLocations.Count - freeLocations.Count < Config.SailingTotalCrates)
            SpawnCrate();

        if (Chance.Gameplay.Value() < workerSpawnChance)
        {
            // From the first castaways on, every later claim rolls against this second chance
            // instead.
            workerSpawnChance = Config.SailingSecondWorkerSpawnChance;
            SpawnWorker(crate.Position);
        }
        else
        {
            RewardGrant.GiveGoods(GenerateReward(), crate.Position);
        }
    }
}
