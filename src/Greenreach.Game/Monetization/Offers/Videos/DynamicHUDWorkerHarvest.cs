/*
 * Starts a fixed set of boosters once the video is completed, each with a time multiplier of 1,
 * and none if there is no booster controller.
 */
using Greenreach.Game.Camp.Boosters;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers the boosters that speed up the villagers.</summary>
public sealed class DynamicHUDWorkerHarvest(OfferFace face) : DynamicHUDRVItem(face)
{
    /// <summary>
    /// One entry is a booster of the player's own movement, started along with the workers' ones.
    /// </summary>
    private static readonly BoosterType[] Boosters =
    [
        BoosterType.WorkerDoubleHarvestResourceSpawn,
        BoosterType.WorkerDoubleMovementSpeed,
        BoosterType.WorkerDoubleHarvestCarry,
        BoosterType.ResourceRespawn,
        BoosterType.PlayerDoubleMovementSpeed,
    ];

    public override string GetAdPlacementId() => "hud_workers";

    protected override void Reward()
    {
        base.Reward();
        foreach (var booster in Boosters)
            GameBoostersController.Instance?.ActivateDefault(booster, timeMult: 1);
    }
}
