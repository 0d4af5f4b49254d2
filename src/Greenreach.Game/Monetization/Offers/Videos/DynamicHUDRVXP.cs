/*
 * Offers and pays XP equal to the threshold of the player's current level, with a burst of icons
 * from the king if he is there.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers the XP of a whole level.</summary>
public sealed class DynamicHUDRVXP(OfferFace face) : DynamicHUDRVItem(face)
{
    private int cachedXP;

    public required Label RewardAmountText { get; init; }

    private static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    public override void Show(float showTime)
    {
        base.Show(showTime);
        // Kept until Reward, so a level gained in between does not change the amount shown.
        cachedXP = Math.Max(1, Player.LevelXPData.xpThreshold);
        RewardAmountText.Text = $"+{cachedXP}";
    }

    public override string GetAdPlacementId() => "hud_xp";

    protected override void Reward()
    {
        base.Reward();
        Player.AddXP(cachedXP);
        if (PlayerController.Instance is { } king)
            Player.BurstXPIconsFromWorld(king.Position, BurstSeconds);
    }
}
