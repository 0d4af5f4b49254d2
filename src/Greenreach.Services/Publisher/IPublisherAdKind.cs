using Greenreach.Services.Ads;

namespace Greenreach.Services.Publisher;

/// <summary>Full-screen ads of one kind. Normal ones keep themselves in stock; a high-value one must be loaded.</summary>
public interface IPublisherAdKind
{
    Signal<PublisherAdInfo> ShowFailed { get; }

    /// <summary>A video was watched to its end. It comes before <see cref="Closed"/>.</summary>
    Signal<PublisherAdInfo> Rewarded { get; }

    Signal<PublisherAdInfo> Closed { get; }

    bool IsAvailable(bool highValue);

    void LoadHighValue();

    void Show(string placementId, bool highValue);
}

public sealed record PublisherAdInfo(string PlacementId, AdFormat Format, PlacementType PlacementType);

public enum PlacementType
{
    HighValue = 0,
    Default = 1,
    User = 2,
}
