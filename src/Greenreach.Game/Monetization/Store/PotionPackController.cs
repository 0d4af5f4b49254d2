/*
 * Sizes a potion pack by the king's upgrade row at the level cap of the player's current tier,
 * which is looked up anew for the label and for the grant.
 */
using Greenreach.Game.Camp.Stats;

namespace Greenreach.Game.Monetization.Store;

/// <summary>Potions, in multiples of what the king's next ascension costs.</summary>
public sealed class PotionPackController : PackController
{
    public required Label AmountText { get; init; }

    private static KingUpgradeData TopOfTier =>
        Sheets.GetKingUpgradeData(Sheets.GetKingUpgradeLevelCapForTier(PlayerUpgradeStats.Instance!.GetTier()))!;

    public int GetRewardAmount() => TopOfTier.tierUpAmount * StoreData.rewardAmount;

    public override void OnDisplay()
    {
        base.OnDisplay();
        // Without upgrade stats there is no tier to read, so the card hides and GetRewardAmount is
        // not called.
        Owner.SetActive(PlayerUpgradeStats.Instance is not null);
        if (Owner.IsActiveSelf)
            AmountText.Text = Plus(GetRewardAmount());
    }

    protected override void Grant(int quantity) => Reward([new(TopOfTier.orderItem, quantity * GetRewardAmount())]);
}
