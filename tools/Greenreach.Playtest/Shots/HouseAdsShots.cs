using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The banner and each poster, in both languages, and what a player sees who closes a video early.</summary>
public sealed class HouseAdsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = new GameDriver(camera.NewHost()).StartInCamp().Settle();
        foreach (var language in GameConfig.Instance.Languages)
        {
            LocalizationService.CurrentLanguage = language.Code;
            game.Wait(0.2f);
            Snap("banner");
            Utils.ConfirmShowRewardedAd("orchard", null, null);
            Watch("orchard");
            Utils.ShowInterstitialAd("ferry", null, null, forced: true);
            Watch("ferry");
            Utils.ConfirmShowRewardedAd("bakery", null, null);
            Watch("bakery");

            void Snap(string name) => camera.Snap($"{name}-{language.Code}");

            void Watch(string poster)
            {
                game.Wait(2);
                Snap(poster);
                game.Until(() => Outside.HouseAds.Card is null, "the card to close").Settle();
            }
        }

        Utils.ConfirmShowRewardedAd("early", null, null);
        game.Tap("close").Settle();
        camera.Snap("closed-early");
    }
}
