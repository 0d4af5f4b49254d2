/*
 * Shows one stat's progress within a tier and sells its next level. The current level, counted
 * from zero, is also the index of the sheet row that prices the next purchase. After a purchase
 * the row doesn't redraw itself: ReportPurchase has the king's panel update all of them.
 */
namespace Greenreach.Game.Hud.KingPanel;

/// <summary>Sells the levels of one stat, as far as the king's tier reaches.</summary>
public sealed class StatUpgradeContainer : UpgradeRow
{
    public required Image StatIcon { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label LevelText { get; init; }

    public UIStat uiStat { get; private set; } = null!;

    public void Init(UIStat uiStat)
    {
        this.uiStat = uiStat;
        StatIcon.Sprite = GameConfig.Instance.EntryFor(uiStat.StatType)?.Image;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        var level = Stats.GetLevel(uiStat.StatType);
        Title.Text = Localized.Text(uiStat.Title);
        Description.Text = Localized.Text(uiStat.Description);
        LevelText.Text = Localized.Text("UI.King.Lvl", level + 1);
        if (Sheets.GetKingUpgradeData(level) is not { } row)
            return;

        var start = Sheets.GetKingUpgradeLevelStartForTier(row.tier);
        var steps = Sheets.GetKingUpgradeLevelCapForTier(row.tier) - start + 1;
        // The cap is inclusive, hence the + 1 above. For a tier from 10 to 19 there are 10 steps,
        // and level 13 shows 3/10. When the row is not on sale, the bar is shown full.
        var bought = IsOnSale(row) ? level - start : steps;
        UpgradeCount.Text = Stats.IsMax(uiStat.StatType) ? Localized.Text("UI.King.Max") : $"{bought}/{steps}";
        Show(row, bought, steps);
    }

    protected override int PriceOn(KingUpgradeData row) => row.orderAmount;

    protected override bool IsOnSale(KingUpgradeData row) => Stats.HasUnlockedTier(row.tier) && !Stats.IsMax(uiStat.StatType);

    /// <summary>
    /// Also appears while the next tier is locked, not just at the highest level.
    /// </summary>
    protected override void ShowState(KingUpgradeData row) => MaxContainer.SetActive(!IsOnSale(row));

    protected override void OnUpgrade()
    {
        if (!TryPay())
            return;

        Stats.LevelUp(uiStat.StatType);
        ReportPurchase(uiStat.StatType.ToString(), Stats.GetLevel(uiStat.StatType));
    }
}
