/*
 * Turns reward ids into prizes, which Roll and BuildRewardList add up. Unpack sorts each id into a
 * kind; with roll set, rarities, blueprints and resource bundles are drawn through
 * Chance.Gameplay, and without it they become prizes that only picture what may come. Rolled gear,
 * XP and worker ids keep their meaning when rolled again, as happens to lists that
 * RewardPanelController saved.
 */
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.World.Rewards;

public sealed partial class RewardController
{
    private const int CertainDrop = 100;
    private const float LeastResourceShare = 0.1f;
    private const float MostResourceShare = 0.5f;

    /// <summary>Decides what is left to chance without showing anything, and returns the totals by resolved id.</summary>
    public static OrderedDictionary<string, int> Roll(IReadOnlyDictionary<string, int> rewards) =>
        Totals(Unpack(rewards, roll: true).Select(prize => prize.Entry));

    /// <summary>
    /// Lazy, so each enumeration draws afresh: go through the result once or copy it. The filter
    /// also drops resource shares that truncate to zero.
    /// </summary>
    private static IEnumerable<Prize> Unpack(IReadOnlyDictionary<string, int> rewards, bool roll) =>
        rewards.SelectMany(reward => Unpack(reward.Key, reward.Value, roll)).Where(prize => prize.Amount > 0);

    /// <summary>
    /// The order decides: a bundle is any id that contains its word, so the stricter tests come
    /// first. Gear of amount 3 becomes three prizes of 1; Repeat would throw on a negative count.
    /// </summary>
    private static IEnumerable<Prize> Unpack(string id, int amount, bool roll) => id switch
    {
        _ when IsRewardItem(id) => [new Prize(id, amount)],
        _ when IsGear(id) => Enumerable.Repeat(new GearPrize(Head(id), GearRarityOf(id)), Math.Max(0, amount)),
        _ when ParseRarity(Head(id)) is { } rarity => roll ? DrawGear(rarity, amount) : [new DrawPrize(rarity, amount)],
        _ when IsBlueprint(id) => roll ? DrawBlueprint(amount) : [new IconPrize(Blueprint, amount, "blueprint_icon")],
        _ when IsXp(id) => [new IconPrize(Xp, amount, "xp_icon")],
        _ when IsWorker(id) => [new IconPrize(Worker, amount, WorkerIcon)],
        _ when IsResourceBundle(id) => roll ? SplitResources(amount) : [new IconPrize(Resources, amount, "resource_reward")],
        _ => [],
    };

    /// <summary>
    /// The amount is a chance out of 100 here, not a count, so one entry yields one piece at most.
    /// </summary>
    private static Prize[] DrawGear(Rarity rarity, int dropChance) =>
        Chance.Gameplay.Range(0, CertainDrop + 1) <= dropChance && DataLoader.Instance.GearData is { Count: > 0 } gears
            ? [new GearPrize(Chance.Gameplay.Pick([.. gears.Keys]), rarity)]
            : [];

    private static Prize[] DrawBlueprint(int amount) =>
        SceneCacheController.GetDynamicAvailableBlueprintReward() is { Count: > 0 } fitting
            ? [new Prize(Chance.Gameplay.Pick(fitting), amount)]
            : [];

    /// <summary>Each resource that the player has reached gets a share. Once he has reached them all, one gets the whole.</summary>
    private static IEnumerable<Prize> SplitResources(int amount)
    {
        var (known, reachedNodes) = (HarvestableController.CachedItemData, HarvestableController.InCircleHarvestableControllers);
        List<string> reached = [.. known.Keys.Where(id => reachedNodes.GetValueOrDefault(id) is { Count: > 0 })];
        Chance.Gameplay.Shuffle(reached);
        // The index gets to known.Count - 1 only if all are reached. With 3 known and an amount of
        // 100, 3 reached get two shares of about 10 to 50 and one of 100; 2 reached get shares
        // alone.
        return reached.Select((id, drawn) => new Prize(id, drawn == known.Count - 1 ? amount : SomeShare()));

        int SomeShare() => (int)(Chance.Gameplay.Range(LeastResourceShare, MostResourceShare) * amount);
    }

    /// <summary>What one widget shows: an item, unless it is of a kind below.</summary>
    private record Prize(string Id, int Amount)
    {
        public RewardMap Entry => new(Id, Amount);
    }

    private sealed record IconPrize(string Id, int Amount, string Icon) : Prize(Id, Amount);

    private sealed record GearPrize(string GearId, Rarity Rarity) : Prize($"{GearId}{Separator}{Rarity}", 1);

    /// <summary>
    /// The amount stays 1, so the chance is not added up as a quantity.
    /// </summary>
    private sealed record DrawPrize(Rarity Rarity, int DropChance) : Prize($"{Rarity}", 1);
}
