/*
 * Runs rewarded videos through the mediation service, from loading to reward. InitRewardedVideo
 * passes the service's events on as signals and settles the pending show: a reward completes it,
 * while hiding the video or giving up cancels it. It has to run before ShowRewarded can succeed,
 * because the unit id to show arrives with the Loaded event.
 */
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Services.Ads;

namespace Greenreach.Game.Monetization.Ads;

public partial class MediationAdManager
{
    /// <summary>
    /// Empty until a video has loaded; ShowRewarded cancels its caller for as long as it is.
    /// </summary>
    private string receivedAdUnitRewardedId = "";

    public string RewardedAdUnitId { get; init; } = "";

    public Signal onRewardedAdLoadedEventCallback { get; } = new();

    public Signal onRewardedAdLoadFailedEventCallback { get; } = new();

    public Signal onRewardedAdDisplayedEventCallback { get; } = new();

    public Signal onRewardedAdClickedEventCallback { get; } = new();

    public Signal onRewardedAdRevenuePaidEventCallback { get; } = new();

    public Signal onRewardedAdHiddenEventCallback { get; } = new();

    public Signal onRewardedAdReceivedRewardEventCallback { get; } = new();

    public virtual void InitRewardedVideo()
    {
        if (RewardedAdUnitId.Length == 0)
            return;

        var ads = Mediation.RewardedVideos;
        ads.Loaded.Listen(ad =>
        {
            receivedAdUnitRewardedId = ad.AdUnitId;
            onRewardedAdLoadedEventCallback.Raise();
        });
        ads.Displayed.Listen(_ => onRewardedAdDisplayedEventCallback.Raise());
        ads.Clicked.Listen(_ => onRewardedAdClickedEventCallback.Raise());
        // This event is shared by the ad formats, so the others have to be filtered out.
        Mediation.RevenuePaid.Listen(ad =>
        {
            if (ad.Format == AdFormat.Rewarded)
                onRewardedAdRevenuePaidEventCallback.Raise();
        });
        ads.RewardReceived.Listen(_ =>
        {
            onRewardedAdReceivedRewardEventCallback.Raise();
            pending.Complete(AdFormat.Rewarded);
        });
        ads.Hidden.Listen(_ =>
        {
            onRewardedAdHiddenEventCallback.Raise();
            // After a reward nothing is pending any more and this does nothing. A video closed
            // without one is still pending, so its caller hears the cancel.
            pending.Cancel(AdFormat.Rewarded);
            LoadRewardedAd();
        });
        // With the default limit of 5, display failures 1 to 4 after a show request each load
        // again, and the fifth raises the signal and cancels. A failed load gives up at once.
        RetryFailures(ads, AdFormat.Rewarded, LoadRewardedAd, onRewardedAdLoadFailedEventCallback);
    }

    public void LoadRewardedAd()
    {
        if (RewardedAdUnitId.Length > 0)
            Mediation.RewardedVideos.Load(RewardedAdUnitId);
    }

    /// <summary>
    /// The value asked for makes no difference here; the publisher's override goes by it.
    /// </summary>
    public virtual bool IsRewardedVideoReady(bool highvalue) =>
        RewardedAdUnitId.Length > 0 && Mediation.RewardedVideos.IsReady(RewardedAdUnitId);

    /// <summary>Ends in exactly one of the callbacks. It completes when the reward is earned.</summary>
    public virtual void ShowRewarded(string placementId, Action? onAdCompleteCallback, Action? onAdCancelCallback, bool highvalue)
    {
        if (receivedAdUnitRewardedId.Length == 0 || !IsRewardedVideoReady(highvalue))
        {
            LoadRewardedAd();
            onAdCancelCallback?.Invoke();
        }
        else if (pending.TryBegin(AdFormat.Rewarded, onAdCompleteCallback, onAdCancelCallback))
        {
            StartShow(Mediation.RewardedVideos, receivedAdUnitRewardedId);
            // Counted when the show is requested, not when the video appears. A caller turned away
            // by TryBegin is not counted.
            AnalyticsManager.Instance.SendRVView(placementId);
        }
    }
}
