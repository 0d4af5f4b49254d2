using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Keep;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers the boosters that speed up the king's own harvest, for as long as the keep's perks make them last.</summary>
public sealed class DynamicHUDPlayerHarvest(OfferFace face) : DynamicHUDRVItem(face)
{
    private static readonly BoosterType[] Boosters =
    [
        BoosterType.PlayerDoubleMovementSpeed,
        BoosterType.PlayerDoubleHarvestRadius,
        BoosterType.PlayerDoubleHarvestSpeed,
        BoosterType.ResourceInstantGrow,
    ];

    public override string GetAdPlacementId() => "hud_player_harvest";

    protected override void Reward()
    {
        base.Reward();
        var timeMult = KeepUpgradeController.Instance?.GetKeepFinalStat(KeepUpgradeType.King_Boost_Duration) ?? 1;
        foreach (var booster in Boosters)
            GameBoostersController.Instance?.ActivateDefault(booster, timeMult);
    }
}
