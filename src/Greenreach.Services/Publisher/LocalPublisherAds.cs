/*
 * Shows the publisher's ads through the house-ad player, with one Kind for each full-screen
 * format. A Kind remembers whether a high-value ad is loaded, while normal ones are in stock
 * whenever the settings supply any. Loading and showing take effect on the next frame, and the
 * outcome comes by signal: ShowFailed, or Rewarded if it was earned and then Closed.
 */
using Greenreach.Services.Ads;

namespace Greenreach.Services.Publisher;

internal sealed class LocalPublisherAds(ServiceSettings settings, HouseAdPlayer houseAds) : IPublisherAds
{
    public IBanner Banner { get; } = new LocalBanner(() => HasStock(settings), houseAds);

    public IPublisherAdKind Interstitial { get; } = new Kind(AdFormat.Interstitial, settings, houseAds);

    public IPublisherAdKind RewardedVideo { get; } = new Kind(AdFormat.Rewarded, settings, houseAds);

    /// <summary>
    /// A supply of Failing counts as stock, because such ads load and only fail in Show.
    /// </summary>
    private static bool HasStock(ServiceSettings settings) =>
        settings.Allows(ServiceName.Publisher) && settings.Ads != AdSupply.Unfilled;

    private sealed class Kind(AdFormat format, ServiceSettings settings, HouseAdPlayer houseAds) : IPublisherAdKind
    {
        private bool holdsHighValue;

        public Signal<PublisherAdInfo> ShowFailed { get; } = new();

        public Signal<PublisherAdInfo> Rewarded { get; } = new();

        public Signal<PublisherAdInfo> Closed { get; } = new();

        public bool IsAvailable(bool highValue) => HasStock(settings) && (holdsHighValue || !highValue);

        public void LoadHighValue() => NextFrame.Run(() => holdsHighValue = HasStock(settings));

        public void Show(string placementId, bool highValue)
        {
            var ad = new PublisherAdInfo(placementId, format, highValue ? PlacementType.HighValue : PlacementType.Default);
            // Settled before the next line spends the loaded ad; the other way round, a high-value
            // show would find nothing to show.
            var canShow = IsAvailable(highValue) && settings.Ads != AdSupply.Failing;
            // A high-value show uses up the loaded ad even when it then fails. A normal one leaves
            // it in place.
            holdsHighValue &= !highValue;
            NextFrame.Run(() =>
            {
                if (!canShow || !houseAds.TryShowCard(format, earnedReward => End(ad, earnedReward)))
                    ShowFailed.Raise(ad);
            });
        }

        private void End(PublisherAdInfo ad, bool earnedReward)
        {
            if (earnedReward)
                Rewarded.Raise(ad);
            Closed.Raise(ad);
        }
    }
}
