/*
 * Gives a single choice, a share of what the king's upgrade orders, and none while his stats or
 * the upgrade's data are missing.
 */
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Hud.KingPanel;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers a part of what an upgrade of the king costs at his average stat level.</summary>
public sealed class DynamicHUDRVPotion(OfferFace face) : DynamicHUDRVGoods(face)
{
    private static readonly StatType[] Stats = [StatType.Health, StatType.Damage, StatType.MovementSpeed, StatType.HarvestRadius];

    protected override string AmountText => $"{cachedAmount}";

    protected override int IconCount => cachedAmount;

    public override bool CanShow() => KingUpgradePanel.IsUnlocked && base.CanShow();

    public override string GetAdPlacementId() => "hud_potion";

    protected override List<ResourceMap> Choices()
    {
        // Levels 1, 2, 2 and 2 average 1.75, which is cut to 1.
        if (PlayerUpgradeStats.Instance is not { } king
            || DataLoader.Instance.GetKingUpgradeData(Math.Max(1, (int)Stats.Average(king.GetLevel))) is not { } upgrade)
            return [];

        var divider = GameConfig.Instance.DynamicRVPotionDivider;
        // A divider of 4 turns an order of 30 into 7 and one of 3 into the least, 1; a divider of
        // 0 skips the division and gives 1.
        return [new(upgrade.orderItem, divider == 0 ? 1 : Math.Max(1, upgrade.orderAmount / divider))];
    }
}
