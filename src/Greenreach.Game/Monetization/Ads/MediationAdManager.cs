using Greenreach.Game.Monetization.Analytics;
using Greenreach.Services.Ads;

namespace Greenreach.Game.Monetization.Ads;

/// <summary>
/// The game's one gateway to ads, here served by the mediation service. It never decides when an ad is due. A format
/// whose unit id is empty is switched off.
/// </summary>
public partial class MediationAdManager : ConfigAsset
{
    private protected readonly PendingShow pending = new();
    private protected bool waitingCallback;

    /// <summary>Display failures since the last show request.</summary>
    private int currentAttempt;

    /// <summary>The pending ad failed to display, and is shown again as soon as another has loaded.</summary>
    private bool awaitsReload;

    public static MediationAdManager Instance => AssetSingleton<MediationAdManager>.Required;

    public static string MediationSdkKey => Outside.Settings.MediationKey;

    /// <summary>The display failure of a show at which it is given up.</summary>
    public int RetryAttemptBeforeFail { get; init; } = 5;

    private static IAdMediation Mediation => Outside.Mediation;

    public MediationAdManager SetConsent(bool consent)
    {
        Mediation.Consent = new AdConsent(UserConsents: consent, IsAgeRestricted: !consent, DoNotSell: !consent);
        return this;
    }

    /// <summary>Starts the service and loads an ad of each format. Every scene calls it, which retries a failed start.</summary>
    public virtual MediationAdManager Inititalise()
    {
        if (Mediation.IsInitialised || waitingCallback)
            return this;

        waitingCallback = true;
        Mediation.Initialised.Listen(OnInitialised);
        Mediation.Initialise(MediationSdkKey, App.Current.Host.Device.Id);
        return this;
    }

    private void OnInitialised(bool succeeded)
    {
        Mediation.Initialised.Remove(OnInitialised);
        waitingCallback = false;
        if (!succeeded)
            return;

        InitInterstitials();
        InitRewardedVideo();
        LoadBanner();
        LoadInterstitial();
        LoadRewardedAd();
        Mediation.RevenuePaid.Listen(static ad => AnalyticsManager.Instance.SendAdRevenuePaidEvent(ad.AdUnitId, ad));
    }

    private void StartShow(IFullScreenAds ads, string adUnitId)
    {
        currentAttempt = 0;
        awaitsReload = false;
        ads.Show(adUnitId);
    }

    /// <summary>Sees a show through its failures: reloads, shows what was reloaded, and in the end gives up.</summary>
    private void RetryFailures(IFullScreenAds ads, AdFormat format, Action load, Signal loadFailed)
    {
        ads.LoadFailed.Listen(_ => GiveUp());
        ads.DisplayFailed.Listen(_ =>
        {
            if (++currentAttempt >= RetryAttemptBeforeFail)
            {
                GiveUp();
                return;
            }

            awaitsReload |= pending.IsFor(format);
            load();
        });
        ads.Loaded.Listen(ad =>
        {
            if (!awaitsReload || !pending.IsFor(format))
                return;

            awaitsReload = false;
            ads.Show(ad.AdUnitId);
        });

        void GiveUp()
        {
            loadFailed.Raise();
            pending.Cancel(format);
        }
    }
}
