using Greenreach.Services.Ads;

namespace Greenreach.Services.Publisher;

public interface IPublisherAds
{
    /// <summary>The banner of the default placement.</summary>
    IBanner Banner { get; }

    IPublisherAdKind Interstitial { get; }

    IPublisherAdKind RewardedVideo { get; }
}
