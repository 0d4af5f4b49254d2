namespace Greenreach.Game.Foundation.Tunables;

// HC is the hard currency, gems; RV is a rewarded video.
public sealed partial class GameConfig
{
    public string HCItemId { get; init; } = "";
    public float SessionAdFreeGameplayTime => Qolo.TimerInterstitialSessionAdFree.Value;

    // Finishing an order with gems
    public int OrderHCSkipUnlockAt { get; init; } = 14;
    public int OrderHCSkipCost { get; init; } = 30;
    public int OrderHCSkipMinCost { get; init; } = 10;

    // Video offers on the HUD
    public float DynamicRVShowInitialDelay { get; init; } = 60;
    public int DynamicRVPotionDivider { get; init; } = 2;
    public int DynamicRVMinResourceAmount { get; init; } = 20;
    public float DynamicRVShowDelayBetweenOffers => Qolo.RvDynamicDelayBetweenOffers.Value;
    public int DynamicRVMinLevel => Qolo.RvDynamicOfferMinLevel;

    // Chests that fly in
    public int ChestRVMinResourceAmount { get; init; } = 20;
    public float ChestRVRelativePlacementDistance { get; init; }
    public int HCChestCost { get; init; }
    public IReadOnlyList<BoosterType> RVChestDynamicBoosterPool { get; init; } = [];
    public int ChestRVShowTraderItemsAtLevel => Qolo.RvChestShowTraderItemAtLevel;
    public float ChestRVSpawnTimer => Qolo.RvChestSpawnTimer.Value;

    /// <summary>Of this many chests in a row, the first is free.</summary>
    public int FreeChestEverySpawn { get; init; }
}
