/*
 * Answers the base's calls from the publisher's ads, but keeps the base's record of the pending
 * show, so one ad runs at a time whatever its format. Both formats go through TryShow, which
 * chooses between a high-value and a normal ad, claims the pending show and attaches handlers
 * before showing. The publisher's next event then completes or cancels the caller, and frees the
 * record for another ad.
 */
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Services.Ads;
using Greenreach.Services.Publisher;

namespace Greenreach.Game.Monetization.Ads;

/// <summary>Serves ads through the publisher, which also has high-value ones; a normal ad stands in when those run out.</summary>
public sealed class VexaAdManager : MediationAdManager
{
    /// <summary>
    /// Null until the publisher has started, which is how Inititalise knows whether there is work
    /// left.
    /// </summary>
    private IPublisher? VexaSdkReference;

    private protected override IBanner Banner => Ads.Banner;

    private static IPublisherAds Ads => Outside.Publisher.Ads;

    public override MediationAdManager Inititalise()
    {
        if (VexaSdkReference is not null || waitingCallback)
            return this;

        // Keeps a scene that calls again during the start from adding a second listener.
        waitingCallback = true;
        if (Outside.Publisher.IsInitialised)
            OnInitialised();
        else
            Outside.Publisher.Initialised.Listen(OnInitialised);
        return this;
    }

    public override void ShowBanner() => Banner.Show();

    public override void DestroyBanner() => Banner.Destroy();

    public override bool IsInterstitialReady(bool highvalue, bool forced) =>
        Ads.Interstitial.IsAvailable(highvalue) && AllowsInterstitial(forced);

    /// <summary>As the base's, except that it completes when the player closes the ad.</summary>
    public override void ShowInterstitial(
        string placementId, Action? onAdCompleteCallback, Action? onAdCancelCallback, bool highvalue, bool forced)
    {
        if (AllowsInterstitial(forced) && TryShow(AdFormat.Interstitial, placementId, onAdCompleteCallback, onAdCancelCallback, highvalue))
            AnalyticsManager.Instance.SendInterView(placementId);
    }

    public override bool IsRewardedVideoReady(bool highvalue) => Ads.RewardedVideo.IsAvailable(highvalue);

    public override void ShowRewarded(string placementId, Action? onAdCompleteCallback, Action? onAdCancelCallback, bool highvalue)
    {
        if (TryShow(AdFormat.Rewarded, placementId, onAdCompleteCallback, onAdCancelCallback, highvalue))
            AnalyticsManager.Instance.SendRVView(placementId);
    }

    private void OnInitialised()
    {
        VexaSdkReference = Outside.Publisher;
        waitingCallback = false;
        if (!Qolo.EnableHva)
            return;

        Ads.Interstitial.LoadHighValue();
        Ads.RewardedVideo.LoadHighValue();
    }

    private bool TryShow(AdFormat format, string placementId, Action? onComplete, Action? onCancel, bool highValue)
    {
        var ads = format == AdFormat.Rewarded ? Ads.RewardedVideo : Ads.Interstitial;
        // If a high-value ad is wanted but only a normal one is there, this starts a load for a
        // later request, turns highValue to false and goes on to show the normal ad. If neither is
        // there, the check below cancels the caller, and false keeps the view from being counted.
        if (highValue && !ads.IsAvailable(highValue))
        {
            ads.LoadHighValue();
            highValue = false;
        }

        if (!ads.IsAvailable(highValue))
        {
            onCancel?.Invoke();
            return false;
        }

        // TryBegin has already cancelled the newcomer, so calling onCancel here would tell it
        // twice.
        if (!pending.TryBegin(format, onComplete, onCancel))
            return false;

        // Attached before the show, so that an event raised during Show itself is heard.
        AwaitOutcome(ads, format);
        ads.Show(placementId, highValue);
        return true;
    }

    /// <summary>The first event of a showing decides how it ends; the rest go unheard.</summary>
    private void AwaitOutcome(IPublisherAdKind ads, AdFormat format)
    {
        ads.ShowFailed.Listen(OnFailed);
        ads.Rewarded.Listen(OnRewarded);
        ads.Closed.Listen(OnClosed);

        void OnFailed(PublisherAdInfo ad) => End(ad, pending.Cancel);

        void OnRewarded(PublisherAdInfo ad) => End(ad, pending.Complete);

        // Closing is the normal end of an interstitial. A video that closes before any reward was
        // not earned, so it cancels.
        void OnClosed(PublisherAdInfo ad) => End(ad, format == AdFormat.Interstitial ? pending.Complete : pending.Cancel);

        void End(PublisherAdInfo ad, Action<AdFormat> outcome)
        {
            // The events belong to the ad kind, not to this showing. A handler left behind would
            // settle a later ad with the outcome of this one, so all go before the callback, which
            // may itself ask for an ad.
            ads.ShowFailed.Remove(OnFailed);
            ads.Rewarded.Remove(OnRewarded);
            ads.Closed.Remove(OnClosed);
            outcome(format);
            // Goes by the type the publisher reports, so a normal ad that stood in starts no
            // further load here.
            if (ad.PlacementType == PlacementType.HighValue)
                ads.LoadHighValue();
        }
    }
}
