/*
 * Counts down while locked and destroys itself when the time runs out. A tap on the locked crate
 * shows a rewarded ad; Watched holds the crate meanwhile, which pauses its countdown and keeps
 * other crates from starting an ad. The reward unlocks it and draws its loot, and from then on
 * taps go to the base class.
 */
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.MergeGrid;

/// <summary>A crate that a video must unlock before its time is up. Its loot suits the open order.</summary>
public sealed class RVCrateItemInstance : ItemInstance
{
    /// <summary>The family of its loot while no order is open.</summary>
    public required string FallbackFamilyId { get; init; }

    public bool Locked { get; private set; } = true;
    public float currentTimer { get; private set; }

    /// <summary>The crate whose video is under way.</summary>
    private static RVCrateItemInstance? Watched
    {
        get => PerApp.Get<Latest<RVCrateItemInstance>>().Value;
        set => PerApp.Get<Latest<RVCrateItemInstance>>().Value = value;
    }

    /// <summary>
    /// Clears the loot, so that the crate holds none until the reward calls PopulateLoot.
    /// </summary>
    public override void AddDynamicItemsToLoot() => loot = null;

    public override void OnSelect()
    {
        if (!Locked)
        {
            base.OnSelect();
        }
        else if (CanSelect() && Watched is null)
        {
            Watched = this;
            // Both callbacks clear Watched; left set, it would freeze this crate's countdown and
            // block the ads of the others.
            Utils.ShowRewardedAd("crate_item", OnRVReward, static () => Watched = null, ignoreConfirmation: true);
        }
    }

    public void OnRVReward()
    {
        (Watched, Locked) = (null, false);
        MergeFeedback.Celebrate(Position);
        PopulateLoot();
    }

    public void PopulateLoot()
    {
        var (config, wanted) = (MergeGameConfig.Instance, HighestWanted);
        var family = wanted?.familyId ?? FallbackFamilyId;
        // Without an order, a family with no saved level counts as 0. No item then passes the
        // filter below, and the loot stays as it was.
        var level = wanted?.level ?? Database.Instance.GetData(SaveKeys.HighestItem(family), 0);
        var candidates = config.items.Where(item => item.familyId == family && item.level > 0 && item.level <= level).ToList();
        if (candidates.Count == 0)
            return;

        // The picks are independent, so one item can fill several entries. With 5 drops of 3, the
        // amounts add up to 15.
        loot = new MergeLoot("rv_loot", [.. Enumerable.Range(0, config.RVCrateDropCount)
            .Select(_ => new QuantityData(Chance.Gameplay.Pick(candidates).id, config.RVCrateAmountPerDrop))]);
        loot.quantityDatas.Shuffle();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        currentTimer = MergeGameConfig.Instance.RVCrateTimer;
    }

    protected override void OnFrame()
    {
        if (!Locked || Watched == this)
            return;

        currentTimer -= Clock.Delta;
        if (currentTimer < 0)
            ItemSpawnerManager.Required.DestroyItem(this);
    }
}
