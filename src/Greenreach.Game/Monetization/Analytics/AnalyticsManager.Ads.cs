/*
 * Reports what ads earn and how often they are viewed. Both kinds of view raise one lifetime count
 * in the save, and the event carries the new total.
 */
using Greenreach.Services.Ads;

namespace Greenreach.Game.Monetization.Analytics;

public sealed partial class AnalyticsManager
{
    public void SendAdRevenuePaidEvent(string adUnitId, AdInfo impressionData) => SendExactly(
        "ad_impression",
        ("ad_platform", Outside.Mediation.Name),
        ("ad_source", impressionData.NetworkName),
        ("ad_unit_name", impressionData.AdUnitId),
        ("ad_format", impressionData.Format.ToString()),
        ("value", impressionData.Revenue),
        ("currency", "USD"),
        Playtime,
        AbVariant);

    public void SendRVView(string placementId) => SendAdView("rv_view", "rv_placement_id", placementId);

    public void SendInterView(string placementId) => SendAdView("inter_view", "inter_placement_id", placementId);

    private static void SendAdView(string eventName, string placementParameter, string placementId)
    {
        // Views are neither counted nor sent until the publisher has started, so the total leaves
        // those out.
        if (!Publisher.IsInitialised)
            return;

        var adsWatched = Database.Instance.GetData(SaveKeys.AdsWatchedLifetime, 0) + 1;
        // Saved before the event is sent. The first view reads 0, stores 1 and sends 1.
        Database.Instance.SetData(SaveKeys.AdsWatchedLifetime, adsWatched, save: true);
        Database.Instance.ForceWriteSave();
        Send(eventName, (placementParameter, placementId), ("ads_watched_lifetime", adsWatched));
    }
}
