using Greenreach.Game.Monetization.Analytics;
using Greenreach.Services.Ads;

namespace Greenreach.Game.Monetization.Ads;

public partial class MediationAdManager
{
    private string receivedAdUnitInterstitialId = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public Signal onInterstitialLoadedEventCallback { get; } = new();

    public Signal onInterstitialLoadFailedEventCallback { get; } = new();

    public Signal onInterstitialDisplayedEventCallback { get; } = new();

    public Signal onInterstitialClickedEventCallback { get; } = new();

    public Signal onInterstitialHiddenEventCallback { get; } = new();

    /// <summary>Never raised: an ad that cannot be shown is reported by <see cref="onInterstitialLoadFailedEventCallback"/>.</summary>
    public Signal onInterstitialAdFailedToDisplayEventCallback { get; } = new();

    public virtual void InitInterstitials()
    {
        if (InterstitialAdUnitId.Length == 0)
            return;

        var ads = Mediation.Interstitials;
        ads.Loaded.Listen(ad =>
        {
            receivedAdUnitInterstitialId = ad.AdUnitId;
            onInterstitialLoadedEventCallback.Raise();
        });
        ads.Displayed.Listen(_ =>
        {
            onInterstitialDisplayedEventCallback.Raise();
            pending.Complete(AdFormat.Interstitial);
        });
        ads.Clicked.Listen(_ => onInterstitialClickedEventCallback.Raise());
        ads.Hidden.Listen(_ =>
        {
            onInterstitialHiddenEventCallback.Raise();
            pending.Cancel(AdFormat.Interstitial);
            LoadInterstitial();
        });
        RetryFailures(ads, AdFormat.Interstitial, LoadInterstitial, onInterstitialLoadFailedEventCallback);
    }

    public virtual void LoadInterstitial()
    {
        if (InterstitialAdUnitId.Length > 0)
            Mediation.Interstitials.Load(InterstitialAdUnitId);
    }

    /// <param name="highvalue">Asks for a better-paid ad, which only the publisher has.</param>
    /// <param name="forced">Disregards the remote switch for interstitials.</param>
    public virtual bool IsInterstitialReady(bool highvalue, bool forced) =>
        InterstitialAdUnitId.Length > 0 && Mediation.Interstitials.IsReady(InterstitialAdUnitId) && AllowsInterstitial(forced);

    /// <summary>
    /// Ends in exactly one of the callbacks, unless interstitials are switched off and it is not forced: then nothing is
    /// shown and neither is called. It completes as soon as the ad is on screen.
    /// </summary>
    public virtual void ShowInterstitial(
        string placementId, Action? onAdCompleteCallback, Action? onAdCancelCallback, bool highvalue, bool forced)
    {
        if (!AllowsInterstitial(forced))
            return;

        if (receivedAdUnitInterstitialId.Length == 0 || !IsInterstitialReady(highvalue, forced))
        {
            LoadInterstitial();
            onAdCancelCallback?.Invoke();
        }
        else if (pending.TryBegin(AdFormat.Interstitial, onAdCompleteCallback, onAdCancelCallback))
        {
            StartShow(Mediation.Interstitials, receivedAdUnitInterstitialId);
            AnalyticsManager.Instance.SendInterView(placementId);
        }
    }

    private protected static bool AllowsInterstitial(bool forced) => forced || Qolo.EnableInterstitial;
}
