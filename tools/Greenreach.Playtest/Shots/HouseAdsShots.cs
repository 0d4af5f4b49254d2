/*
 * Opens the ads one after another in a single game. Watch takes each poster's picture and then
 * waits for its card to go, so that the next ad never opens over the last.
 */
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Playtest.Shots;

/// <summary>The banner and each poster, and what a player sees who closes a video early.</summary>
public sealed class HouseAdsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInCamp().Settle();
        camera.Snap("banner");
        Utils.ConfirmShowRewardedAd("orchard", null, null);
        Watch("orchard");
        Utils.ShowInterstitialAd("ferry", null, null, forced: true);
        Watch("ferry");
        Utils.ConfirmShowRewardedAd("bakery", null, null);
        Watch("bakery");

        Utils.ConfirmShowRewardedAd("early", null, null);
        // Closes the card at once instead of watching it, to bring up the early-close outcome.
        game.Tap("close").Settle();
        camera.Snap("closed-early");

        void Watch(string poster)
        {
            game.Wait(2);
            camera.Snap(poster);
            game.Until(() => Outside.HouseAds.Card is null, "the card to close").Settle();
        }
    }
}
