/*
 * Carries out one wish for an interstitial, either directly or behind the cover. Being offline or
 * having no ad ready ends it in Fail without a message, and the second case also asks for a load.
 */
namespace Greenreach.Game.Monetization.Ads;

internal sealed class InterstitialRequest(string placementId, Action? onAdComplete, Action? onAdFail, bool forced)
    : AdRequest(placementId, onAdComplete, onAdFail)
{
    public void Start(bool instant)
    {
        // One that fails waits a full interval like one that was shown.
        PlayerData.ResetAdFreeInterval();
        if (IsSecondTap)
            return;

        if (!CheckOnline())
        {
            Fail();
        }
        else if (!Manager.IsInterstitialReady(highvalue: false, forced))
        {
            Manager.LoadInterstitial();
            Fail();
        }
        else if (instant)
        {
            Show(OnAdComplete, Fail);
        }
        else
        {
            // Complete and FailAsNotShown lift the cover again; the instant path has none to lift
            // and so passes the plain callbacks.
            ShowBehindCover(() => Show(Complete, FailAsNotShown));
        }
    }

    private void Show(Action? onComplete, Action onCancel) =>
        Manager.ShowInterstitial(PlacementId, onComplete, onCancel, Qolo.EnableHva, forced);
}
