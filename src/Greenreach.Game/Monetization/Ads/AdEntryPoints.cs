namespace Greenreach.Game.Monetization.Ads;

/// <summary>The ways into an ad that every feature uses, reached as helpers of <see cref="Utils"/>.</summary>
public static class AdEntryPoints
{
    extension(Utils)
    {
        /// <summary>Shows an interstitial, or fails without a word when there is none to show.</summary>
        /// <param name="instant">Shows it at once, without the cover and without a message if it fails.</param>
        /// <param name="forced">Disregards the remote switch for interstitials.</param>
        public static void ShowInterstitialAd(
            string placementId, Action? onAdComplete, Action? onAdFail, bool instant = false, bool forced = false) =>
            new InterstitialRequest(placementId, onAdComplete, onAdFail, forced).Start(instant);

        /// <summary>Plays a rewarded video. Declining the question, where one is asked, raises neither callback.</summary>
        /// <param name="onAdComplete">Grants the reward.</param>
        public static void ShowRewardedAd(string placementId, Action? onAdComplete, Action? onAdFail, bool ignoreConfirmation)
        {
            if (!ignoreConfirmation && RVConfirmationPanel.Instance is { } question)
                question.Show(() => Utils.ConfirmShowRewardedAd(placementId, onAdComplete, onAdFail), null);
            else
                Utils.ConfirmShowRewardedAd(placementId, onAdComplete, onAdFail);
        }

        /// <summary>Plays a rewarded video without asking first.</summary>
        public static void ConfirmShowRewardedAd(string placementId, Action? onAdComplete, Action? onAdFail) =>
            new RewardedRequest(placementId, onAdComplete, onAdFail).Start();
    }
}
