/*
 * Connects one banner and two sets of full-screen ads to the same house ad player. Initialise
 * settles on the next frame whether the service is up, and HasStock joins that answer with the
 * supply setting. The ads ask for it at each load, so a load answered before initialisation fails.
 */
namespace Greenreach.Services.Ads;

/// <summary>Fills every unit with a house ad, which earns nothing.</summary>
internal sealed class LocalAdMediation : IAdMediation
{
    private readonly ServiceSettings settings;
    private readonly LocalBanner banner;

    public LocalAdMediation(ServiceSettings settings, HouseAdPlayer houseAds)
    {
        this.settings = settings;
        // Passed as a function because stock must be read at load time; during construction it is
        // still false.
        banner = new LocalBanner(() => HasStock, houseAds);
        Interstitials = new LocalFullScreenAds(AdFormat.Interstitial, this, houseAds);
        RewardedVideos = new LocalFullScreenAds(AdFormat.Rewarded, this, houseAds);
    }

    public string Name => "local";

    public bool IsInitialised { get; private set; }

    public Signal<bool> Initialised { get; } = new();

    public Signal<AdInfo> RevenuePaid { get; } = new();

    public AdConsent Consent { get; set; }

    public IFullScreenAds Interstitials { get; }

    public IFullScreenAds RewardedVideos { get; }

    public bool HasStock => IsInitialised && settings.Ads != AdSupply.Unfilled;

    public bool FailsToDisplay => settings.Ads == AdSupply.Failing;

    public void Initialise(string key, string userId) => NextFrame.Run(() =>
    {
        IsInitialised = settings.Allows(ServiceName.Mediation);
        // Raised on refusal too, with false, and after the property is set, so that listeners see
        // the same state.
        Initialised.Raise(IsInitialised);
    });

    public IBanner Banner(string adUnitId) => banner;

    public string Diagnose() => $"Service: {Name}\nStarted: {IsInitialised}\nAds: {settings.Ads}\nConsent: {Consent.UserConsents}";
}
