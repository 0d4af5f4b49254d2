using Greenreach.Services.Analytics;

namespace Greenreach.Services.Publisher;

/// <summary>The publisher's service: remote variables, ads, privacy and reports of progress. It starts by itself.</summary>
public interface IPublisher
{
    bool IsInitialised { get; }

    /// <summary>Raised once, and only for those who listened while it was not yet initialised.</summary>
    Signal Initialised { get; }

    IRemoteVariables RemoteVariables { get; }

    IPublisherAds Ads { get; }

    /// <summary>The side of the running A/B test that this player is on.</summary>
    string AbVariant { get; }

    bool IsInPrivacyRegion { get; }

    void ShowPrivacySettings();

    void GameplayStarted();

    void LevelStarted(int level);

    void LevelCompleted(int level);

    void MissionStarted(string mission);

    void MissionCompleted(string mission, string rewardItem);

    /// <summary>A button or offer for a rewarded video has come into view.</summary>
    void RewardedAdOffered(string placementId, PlacementType type = PlacementType.Default);

    void ItemObtained(string itemId, int itemLevel, FlowReason reason);

    void ItemUpgraded(UpgradeType type, string itemId, int itemLevel, FlowReason reason);

    void ResourceFlowed(ResourceFlow flow);

    void CustomEvent(string eventName, params ReadOnlySpan<EventParameter> parameters);
}
