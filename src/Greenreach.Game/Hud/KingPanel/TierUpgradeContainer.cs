/*
 * Offers the next tier at the price held in the sheet row of the current tier's level cap. One of
 * three states shows at a time: the button, the lock while a main stat lags, or the sign for the
 * highest tier.
 */
namespace Greenreach.Game.Hud.KingPanel;

/// <summary>Sells the next tier, once every main stat is through the current one.</summary>
public sealed class TierUpgradeContainer : UpgradeRow
{
    private static readonly StatType[] MainStats =
        [StatType.Damage, StatType.Health, StatType.MovementSpeed, StatType.HarvestRadius];

    /// <summary>Shown in place of the button while a stat lags behind.</summary>
    public required SceneObject LockedContainer { get; init; }

    private static int LevelCap => Sheets.GetKingUpgradeLevelCapForTier(Stats.GetTier());

    public void Refresh() => UpdateUI();

    public override void UpdateUI()
    {
        if (Sheets.GetKingUpgradeData(LevelCap) is not { } row)
            return;

        // Counts tier-ups rather than tiers, so tier 3 of 5 reads 2/4.
        var (bought, steps) = (Stats.GetTier() - 1, Sheets.GetTierCount() - 1);
        UpgradeCount.Text = Stats.IsMaxTier() ? "max" : $"{bought}/{steps}";
        Show(row, bought, steps);
    }

    /// <summary>
    /// The lowest main stat decides. Levels count from zero and the cap is itself a level to buy
    /// from, so a cap of 9 needs all four at 10.
    /// </summary>
    public bool HasMaxedStats() => MainStats.Min(Stats.GetLevel) > LevelCap;

    protected override int PriceOn(KingUpgradeData row) => row.tierUpAmount;

    protected override bool IsOnSale(KingUpgradeData row) => HasMaxedStats() && !Stats.IsMaxTier();

    protected override void ShowState(KingUpgradeData row)
    {
        MaxContainer.SetActive(Stats.IsMaxTier());
        LockedContainer.SetActive(!Stats.IsMaxTier() && !HasMaxedStats());
    }

    protected override void OnUpgrade()
    {
        if (!TryPay())
        {
            KingUpgradePanel.Instance?.OnShopRedirect();
            return;
        }

        Stats.TierUp();
        ReportPurchase("tier_up", Stats.GetTier());
    }
}
