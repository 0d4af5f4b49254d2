using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.World.Chests;

// The contents that depend on the player's level.
public sealed partial class ChestRVController
{
    private const float TradeGoodChance = 0.5f;

    private static readonly BoosterType[] FreeChestBoosters =
        [BoosterType.PlayerDoubleHarvestRadius, BoosterType.PlayerDoubleHarvestSpeed];

    public bool AddDynamicBoosterPool { get; init; } = true;

    public bool AddDyanmicResources { get; init; } = true;

    internal static DynamicRVData? LevelRow => DataLoader.Instance.GetDynamicRVData(PlayerLevelXPController.Instance.level);

    /// <summary>Drops every booster, also the guaranteed ones, and draws the level's again.</summary>
    public void RerollDynamicBoosters()
    {
        RewardBoosters.Clear();
        DrawDynamicBoosters();
    }

    /// <summary>Drops every item, also the guaranteed ones, and draws the level's again.</summary>
    public void RerollDynamicResources()
    {
        RewardItems.Clear();
        DrawDynamicResources();
    }

    /// <summary>The resources that a chest of that level draws from, none below the least amount.</summary>
    internal static List<ResourceMap> ResourcesOf(DynamicRVData row)
    {
        var least = GameConfig.Instance.ChestRVMinResourceAmount;
        return [.. row.dynamicChestResourceMap.Select(entry => entry with { amount = Math.Max(entry.amount, least) })];
    }

    /// <summary>The resources that can be turned into a good which the mission's building wants, each with that good.</summary>
    private static List<(ResourceMap Plain, ResourceMap Good)> TradesFor(IEnumerable<ResourceMap> resources)
    {
        if (PlayerLevelXPController.Instance.level < GameConfig.Instance.ChestRVShowTraderItemsAtLevel)
            return [];

        var trades = resources.Select(plain => (Plain: plain, Good: SceneCacheController.ConvertTraderMainTaskRequirements(plain)));
        return [.. trades.Where(trade => trade.Good.id != trade.Plain.id && trade.Good.amount > 0)];
    }

    private void DrawDynamicBoosters()
    {
        if (!AddDynamicBoosterPool || LevelRow is not { } row)
            return;

        List<BoosterType> pool = [.. GameConfig.Instance.RVChestDynamicBoosterPool];
        var draws = Math.Min(pool.Count, row.chestRVBoostCount);
        for (var draw = 0; draw < draws; draw++)
        {
            var booster = IsFree && draw < FreeChestBoosters.Length ? FreeChestBoosters[draw] : Chance.Gameplay.Pick(pool);
            pool.Remove(booster);
            AddRewardBooster(booster);
        }
    }

    private void DrawDynamicResources()
    {
        if (!AddDyanmicResources || LevelRow is not { } row)
            return;

        var plain = ResourcesOf(row);
        var trades = TradesFor(plain);
        for (var draw = 0; draw < row.chestRVRewardCount && plain.Count > 0; draw++)
        {
            var isTrade = trades.Count > 0 && Chance.Gameplay.Value() < TradeGoodChance;
            var (itemId, amount) = isTrade ? TakeTrade() : Chance.Gameplay.Take(plain);
            AddRewardItem(itemId, amount);
        }

        ResourceMap TakeTrade()
        {
            var trade = Chance.Gameplay.Take(trades);
            plain.Remove(trade.Plain);
            return trade.Good;
        }
    }
}
