using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Game.Startup;

/// <summary>The starts that the boot and every scene's driver share. Each is safe to repeat.</summary>
internal static class AppServices
{
    public static void InitAds() => AssetSingleton<MediationAdManager>.Required.SetConsent(true).Inititalise();

    public static void InitAppEventsSdk()
    {
        var events = Outside.AppEvents;
        if (events.IsInitialised)
        {
            events.ReportActivation();
            return;
        }

        events.Initialise(() =>
        {
            events.CollectsAdvertiserId = true;
            events.LogsEventsAutomatically = true;
            events.TracksAdvertiser = true;
            events.DataProcessingOptions = [];
            events.ReportActivation();
        });
    }
}
