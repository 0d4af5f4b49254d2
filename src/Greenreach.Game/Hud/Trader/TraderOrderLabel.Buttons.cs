/*
 * Turns the row's buttons into calls on the trader: start a trade of one unit or a batch, finish
 * the running one, or collect its goods. Skipping and doubling happen only in the callback of a
 * rewarded video. The handlers do not redraw the row; TraderContextUI does so through
 * RefreshTradeOrder when the trader reports a change.
 */
using Greenreach.Game.Hud.Inventory;
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.Hud.Trader;

public sealed partial class TraderOrderLabel
{
    /// <summary>The units of a trade by <see cref="TradeMultipleButton"/>.</summary>
    public const int Batch = 5;

    /// <summary>The factor on goods collected by <see cref="DoubleRVButton"/>.</summary>
    public const int VideoFactor = 2;

    private const float LongestTradeWithoutSkip = 30;
    private const float BurstSeconds = 0.5f;

    // The running trade was started from this row, and is long enough to be worth a video.
    private bool activeRV;

    public required Button TradeButton { get; init; }

    public required Button TradeMultipleButton { get; init; }

    public required Button CompleteButton { get; init; }

    public required Button SkipRVButton { get; init; }

    public required Button DoubleRVButton { get; init; }

    /// <summary>
    /// Used both to report the offer and to play the video, so that the two carry the same name.
    /// </summary>
    private string SkipPlacement => $"trader_skip_{ItemId}";

    private string DoublePlacement => $"trader_double_{ItemId}";

    /// <summary>
    /// The handlers use the trader and recipe set by Init, which must therefore run before the
    /// first click.
    /// </summary>
    protected override void OnCreated()
    {
        TradeButton.Clicked.Listen(this, OnTradeButton);
        TradeMultipleButton.Clicked.Listen(this, OnTradeMultipleButton);
        CompleteButton.Clicked.Listen(this, OnCompleteButton);
        SkipRVButton.Clicked.Listen(this, OnSkipRVButton);
        DoubleRVButton.Clicked.Listen(this, OnDoubleRVButton);
    }

    /// <summary>
    /// Nothing here answers a failed video, so the trade then stays as it was.
    /// </summary>
    private static void PlayVideo(string placement, Action grant) =>
        Utils.ShowRewardedAd(placement, grant, onAdFail: null, ignoreConfirmation: true);

    /// <summary>
    /// The limit itself does not count: a tradingTime of 30 offers no skip, 31 does.
    /// </summary>
    private void OnTradeButton() => Trade(1, offersSkip: traderItemData.tradingTime > LongestTradeWithoutSkip);

    /// <summary>
    /// A batch offers the skip whatever its tradingTime, which counts for each unit: 5 units at 10
    /// run for 50.
    /// </summary>
    private void OnTradeMultipleButton() => Trade(Batch, offersSkip: true);

    private void OnCompleteButton() => CollectItem(1);

    private void OnSkipRVButton() => PlayVideo(SkipPlacement, OnSkipRVCompleted);

    private void OnDoubleRVButton() => PlayVideo(DoublePlacement, OnDoubleRVCompleted);

    private void OnSkipRVCompleted() => traderBuilding.ForceCompleteActiveTrade(ItemId);

    private void OnDoubleRVCompleted() => CollectItem(VideoFactor);

    private void UpdateTradeButtonState()
    {
        // Each button is judged by its own number of units, so goods for 3 trades leave this one
        // live and the batch dead.
        TradeButton.Interactable = traderBuilding.HasComponentsForTrade(traderItemData, 1);
        TradeMultipleButton.Interactable = traderBuilding.HasComponentsForTrade(traderItemData, Batch);
    }

    private void Trade(int units, bool offersSkip)
    {
        // Set before the start, so that a redraw raised by StartTrade already finds the right
        // value for the skip button.
        activeRV = offersSkip;
        traderBuilding.StartTrade(traderItemData, units, instant: activeMissionTrade);
    }

    /// <summary>
    /// Here amount is a factor, 1 for a plain collection and VideoFactor after a video; the number
    /// of goods comes back from CollectTrade. With none, neither icons nor vibration follow.
    /// </summary>
    private void CollectItem(int amount)
    {
        var goods = traderBuilding.CollectTrade(ItemId, amount);
        if (goods <= 0)
            return;

        // The icons need the inventory display and a parent to fly in; without them only the
        // vibration marks the collection.
        if (InventoryHUD.Instance?.Owner is { Parent: { } layer } hud)
            SceneCacheController.BurstIcons(ItemImage, TargetItemIcon.Position, layer, hud, goods, BurstSeconds, scale: 1, "");
        Haptics.Pulse(HapticStrength.Medium);
    }

    /// <summary>
    /// Looks at what is active now, so it belongs after the containers and the skip button have
    /// been switched.
    /// </summary>
    private void SendRVAnalytics()
    {
        if (SkipRVButton.Owner.IsActive)
            Outside.Publisher.RewardedAdOffered(SkipPlacement);
        if (DoubleRVButton.Owner.IsActive)
            Outside.Publisher.RewardedAdOffered(DoublePlacement);
    }
}
