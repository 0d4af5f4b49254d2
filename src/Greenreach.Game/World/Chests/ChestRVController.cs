/*
 * Fills itself on creation with guaranteed gifts, chance boosters and the draws for the player's
 * level, and hands everything over in PayOut. RewardItems and RewardBoosters hold the contents in
 * between, and all sources add to them through AddRewardItem and AddRewardBooster.
 */
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.World.Missions;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Chests;

/// <summary>Holds boosters and resources. It is free, or costs gems, or else a video.</summary>
public sealed partial class ChestRVController : FlyingChest
{
    private readonly OrderedDictionary<string, int> RewardItems = [];
    private readonly List<BoosterType> RewardBoosters = [];

    public IReadOnlyList<BoosterType> GuaranteeBoosters { get; init; } = [];

    /// <summary>Up to <see cref="MaxChanceBoostCount"/> of these are drawn.</summary>
    public IReadOnlyList<BoosterType> ChanceBoosters { get; init; } = [];

    public int MaxChanceBoostCount { get; init; }

    public IReadOnlyList<GuaranteedResource> GuaranteeResources { get; init; } = [];

    /// <summary>
    /// The level's booster draw reads this, so a change after creation shows in the contents only
    /// after RerollDynamicBoosters.
    /// </summary>
    public bool IsFree { get; set; }

    /// <summary>It costs gems, unless it is free.</summary>
    public bool IsHC { get; set; }

    public IReadOnlyDictionary<string, int> GetRewardItems() => RewardItems;

    public IReadOnlyList<BoosterType> GetRewardBoosters() => RewardBoosters;

    public void AddRewardBooster(BoosterType boosterType)
    {
        if (!RewardBoosters.Contains(boosterType))
            RewardBoosters.Add(boosterType);
    }

    public void AddRewardItem(string itemId, int count)
    {
        // Amounts of one item add up, so 10 guaranteed and 15 drawn make one entry of 25. Zero
        // leaves no entry, which the check for an empty chest relies on.
        if (count > 0)
            RewardItems[itemId] = RewardItems.GetValueOrDefault(itemId) + count;
    }

    protected override void OnCreated()
    {
        foreach (var booster in GuaranteeBoosters)
            AddRewardBooster(booster);

        // Draws from a copy, which leaves ChanceBoosters as it was. Drawing a booster that the
        // chest already holds uses up a draw and adds nothing.
        List<BoosterType> chances = [.. ChanceBoosters];
        for (var drawn = 0; drawn < MaxChanceBoostCount && chances.Count > 0; drawn++)
            AddRewardBooster(Chance.Gameplay.Take(chances));

        foreach (var (itemId, amount) in GuaranteeResources)
            AddRewardItem(itemId, amount);

        DrawDynamicBoosters();
        DrawDynamicResources();
        if (RewardItems.Count == 0 && RewardBoosters.Count == 0)
            Owner.Destroy();
    }

    protected override void PayOut()
    {
        RewardGrant.GiveGoods(RewardItems, Position);
        foreach (var booster in RewardBoosters)
            GameBoostersController.Instance?.ActivateDefault(booster, timeMult: 1);

        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.OPEN_CHEST, "", 1);
    }
}
