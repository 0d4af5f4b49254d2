/*
 * Takes one offer from level-up to payout. At start the panel registers with
 * SpecialOffersController and listens for level-ups; a matching level puts it in that controller's
 * queue, which opens it once no other panel is open. Each opening rebuilds the reward widgets. A
 * click on a pack's button leads to Grant, which ends the offer, reports it, pays out and closes
 * the panel.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Monetization.Offers;

/// <summary>The panel of one special offer, which comes up at the offer's levels. Its rewards cost nothing.</summary>
public class SpecialOfferPanel : GamePanelController<SpecialOfferPanel>
{
    /// <summary>
    /// Stands for an offer with no running timer, and is shown as empty text.
    /// </summary>
    private const int NoTimer = -1;

    private readonly ShownNumber secondsLeft =
        new(static seconds => seconds == NoTimer ? "" : ConversionUtils.ToDynamicTimer(seconds));

    public required Button CloseButton { get; init; }

    public required SpecialOfferMap SpecialOfferMap { get; init; }

    public required RewardController RewardController { get; init; }

    public string OfferId => SpecialOfferMap.SpecialOfferId;

    private static SpecialOffersController Offers => SpecialOffersController.Instance!;

    public void UpdateTimerView()
    {
        // Without a running timer there is no record, so the null falls through to NoTimer and
        // blanks the text.
        if (IsOpen() && SpecialOfferMap.TimerText is { } timer)
            secondsLeft.Show((int?)Offers.GetActiveOffer(OfferId)?.ActiveDuration ?? NoTimer, timer);
    }

    public void OnRewardPurchaseSpecialOffer(bool success, int quantity)
    {
        if (success)
            Grant(SpecialOfferMap, OnRewardItemsSpecialOffer);
    }

    /// <summary>
    /// A click calls back at once with success and a quantity of 1, as no payment comes between.
    /// </summary>
    protected static void InitPack(SpecialOfferMap pack, Action<bool, int> callback) =>
        pack.PurchaseButton.Clicked.Listen(() => callback(true, 1));

    protected static void PayOut(IEnumerable<RewardMap> rewards) =>
        RewardPanelController.Instance?.Reward(rewards, canDouble: false, chest3DId: RewardPanelController.EpicChest);

    protected override void InitSingleton()
    {
        base.InitSingleton();
        CloseButton.Clicked.Listen(Close);
        Offers.AddOfferPanel(this);
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
    }

    protected override void InitPanel() => InitPack(SpecialOfferMap, OnRewardPurchaseSpecialOffer);

    protected override void DisplayInternal() => BuildRewardList(SpecialOfferMap);

    protected virtual void OnRewardItemsSpecialOffer() => PayOut(SpecialOfferMap.SpecialOfferData.rewardsMap);

    protected void BuildRewardList(SpecialOfferMap pack)
    {
        // The widgets of the last opening go first, or each opening would add another set to the
        // container.
        foreach (var widget in pack.RewardResults.SpawnRewardComponents.Keys)
            widget.Destroy();
        pack.RewardResults = RewardController.BuildRewardList(
            pack.SpecialOfferData.rewardsMap, pack.RewardContainer, rollRewardDrop: false, pack.LastRewardAnchor);
    }

    /// <summary>Taking any of the panel's packs ends its offer. No save may have it ended and the pack not yet owed.</summary>
    protected void Grant(SpecialOfferMap pack, Action payOut) => Database.Instance.WriteAsOne(() =>
    {
        // Ends the panel's own offer even when the pack taken is another one of a multipack; the
        // report below names the pack itself.
        Offers.OnRewardSpecialOffer(this, SpecialOfferMap.SpecialOfferData);
        AnalyticsManager.Instance.SendShopitemBuy(pack.SpecialOfferId);
        Haptics.Pulse(HapticStrength.Heavy);
        payOut();
        Close();
    });

    private void OnLevelUp()
    {
        var offer = SpecialOfferMap.SpecialOfferData;
        var levelsPast = PlayerLevelXPController.Instance.level - offer.activeAtPlayerLevel;
        // With activeAtPlayerLevel 5 and reactivateEveryLevels 3, the offer comes at levels 5, 8
        // and 11, but not at 7, where 2 % 3 leaves 2. Testing for > 0 first keeps a zero out of
        // the modulo.
        var comesAgain = levelsPast > 0 && offer.reactivateEveryLevels > 0 && levelsPast % offer.reactivateEveryLevels == 0;
        if (offer.activeAtPlayerLevel > 0 && (levelsPast == 0 || comesAgain))
            Offers.AddOfferToDisplayQueue(this);
    }
}
