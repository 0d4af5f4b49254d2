using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.Monetization.Offers.Videos;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>Leaves the panels of special offers open. Otherwise <see cref="Settle"/> closes them and takes nothing.</summary>
    public bool HeedsOffers { get; set; }

    public SpecialOffersController Offers => SpecialOffersController.Instance!;

    /// <summary>The panel of the special offer that is on screen, or null.</summary>
    public SpecialOfferPanel? OpenOffer =>
        SpecialOffersController.Instance?.DisplayingOffer is { } panel && panel.IsOpen() ? panel : null;

    /// <summary>The video offer that is on the HUD, or null.</summary>
    public DynamicHUDRVItem? VideoOffer => Scene.Find<DynamicHUDRVItem>();

    private static bool IsOutOfAds => Outside.HouseAds.Card is null;

    // A panel is listed a frame before it shows.
    private bool IsPestered =>
        CanDeclineOffer || (!HeedsOffers && SceneCacheController.ActivePanels is [SpecialOfferPanel panel] && !panel.IsOpen());

    private bool CanDeclineOffer => !HeedsOffers && CanTap(OpenOffer?.CloseButton);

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

    private GameDriver DeclineOffer() => CanDeclineOffer ? Tap(OpenOffer!.CloseButton) : this;
}
