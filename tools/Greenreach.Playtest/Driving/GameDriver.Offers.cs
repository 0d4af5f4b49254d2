using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.Monetization.Offers.Videos;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    public SpecialOffersController Offers => SpecialOffersController.Instance!;

    /// <summary>The video offer that is on the HUD, or null.</summary>
    public DynamicHUDRVItem? VideoOffer => Scene.Find<DynamicHUDRVItem>();

    public GameDriver UntilOffer(string id) => UntilReading(() => OpenOffer?.OfferId == id, $"the offer \"{id}\"").Wait(0.4f);

    /// <summary>Sits through the video of the offer on the HUD, until its reward is paid.</summary>
    public GameDriver WatchVideoOffer() => Tap(VideoOffer!.OnSelectButton).Until(() => VideoOffer is null, "the video to pay");

    /// <summary>Lets the HUD's offers pass until one of this kind is up: for tests and pictures, never for the bot.</summary>
    public T SummonVideoOffer<T>()
        where T : DynamicHUDRVItem
    {
        var round = DynamicHUDRVController.Instance!;
        for (var turn = 0; turn < round.DynamicRVItemMaps.Count && VideoOffer is not T; turn++)
        {
            VideoOffer?.Hide();
            round.Show();
        }

        return Wait(0.4f).VideoOffer as T ?? throw new PlayException($"{typeof(T).Name} cannot show.");
    }

    /// <summary>Makes an interstitial due, as if they were switched on and the time had come.</summary>
    public GameDriver MakeInterstitialDue()
    {
        Qolo.EnableInterstitial.Value = true;
        PlayerData.AddToAdFreeGameTime(Qolo.InterstitialFrequencySeconds.Value + 1);
        return this;
    }
}
