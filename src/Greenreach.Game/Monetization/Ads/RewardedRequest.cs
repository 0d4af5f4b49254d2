/*
 * Plays a rewarded video behind the cover. The checks wait until the cover is down, so their
 * failures go through FailWithMessage, which tells the player why and lifts it again.
 */
namespace Greenreach.Game.Monetization.Ads;

internal sealed class RewardedRequest(string placementId, Action? onAdComplete, Action? onAdFail)
    : AdRequest(placementId, onAdComplete, onAdFail)
{
    public void Start()
    {
        if (!IsSecondTap)
            ShowBehindCover(Show);
    }

    private void Show()
    {
        // The player may never come back from a video.
        Database.Instance.ForceWriteSave();
        if (!CheckOnline())
        {
            FailWithMessage(FailureTitle, "Check your internet connection");
        }
        else if (Manager.IsRewardedVideoReady(highvalue: false))
        {
            Manager.ShowRewarded(PlacementId, OnWatched, FailAsNotShown, Qolo.EnableHva);
        }
        else
        {
            Manager.LoadRewardedAd();
            FailWithMessage("Ad is not ready", "Retry soon");
        }
    }

    /// <summary>
    /// Only a video that earned its reward resets the interval, whereas an interstitial request
    /// does so as soon as it starts.
    /// </summary>
    private void OnWatched()
    {
        PlayerData.ResetAdFreeInterval();
        Complete();
    }
}
