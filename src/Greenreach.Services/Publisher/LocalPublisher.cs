/*
 * Answers the publisher's interface from the settings and turns each report of progress into a
 * journal entry. The report methods only choose an event name and its parameters, and all of them
 * pass through CustomEvent, which writes under "publisher". Remote variables and ads are left to
 * two helpers that are built once from the same settings.
 */
using Greenreach.Services.Ads;
using Greenreach.Services.Analytics;
using Greenreach.Services.Web;

namespace Greenreach.Services.Publisher;

/// <summary>Ready from the start, unless the settings say it never is. Its reports go to the journal.</summary>
internal sealed class LocalPublisher(ServiceSettings settings, EventJournal journal, HouseAdPlayer houseAds) : IPublisher
{
    public bool IsInitialised => settings.Allows(ServiceName.Publisher);

    /// <summary>
    /// Nothing in this class raises it: IsInitialised follows the settings and there is no start-up
    /// step to announce, so a caller must look at that flag before it waits for the signal.
    /// </summary>
    public Signal Initialised { get; } = new();

    public IRemoteVariables RemoteVariables { get; } = new LocalRemoteVariables(settings);

    public IPublisherAds Ads { get; } = new LocalPublisherAds(settings, houseAds);

    public string AbVariant => settings.AbVariant;

    /// <summary>
    /// Only the length counts here. Whether the text is a web address is decided in
    /// WebAddress.Open, which warns and opens nothing if it is not.
    /// </summary>
    public bool IsInPrivacyRegion => settings.PrivacyUrl.Length > 0;

    public void ShowPrivacySettings() => WebAddress.Open(settings.PrivacyUrl);

    public void GameplayStarted() => CustomEvent("gameplay_started");

    public void LevelStarted(int level) => CustomEvent("level_started", ("level", level));

    public void LevelCompleted(int level) => CustomEvent("level_completed", ("level", level));

    public void MissionStarted(string mission) => CustomEvent("mission_started", ("mission", mission));

    public void MissionCompleted(string mission, string rewardItem) =>
        CustomEvent("mission_completed", ("mission", mission), ("reward", rewardItem));

    /// <summary>
    /// Enumeration values are journalled by member name, here and in the reports below, so renaming
    /// a member changes what is written.
    /// </summary>
    public void RewardedAdOffered(string placementId, PlacementType type) =>
        CustomEvent("rewarded_ad_offered", ("placement", placementId), ("type", type.ToString()));

    public void ItemObtained(string itemId, int itemLevel, FlowReason reason) =>
        CustomEvent("item_obtained", ("item", itemId), ("level", itemLevel), ("reason", reason.ToString()));

    public void ItemUpgraded(UpgradeType type, string itemId, int itemLevel, FlowReason reason) => CustomEvent(
        "item_upgraded", ("type", type.ToString()), ("item", itemId), ("level", itemLevel), ("reason", reason.ToString()));

    public void ResourceFlowed(ResourceFlow flow) => CustomEvent(
        "resource_flow",
        ("kind", flow.Kind.ToString()),
        ("currency", flow.Currency),
        ("amount", flow.Amount),
        ("final_amount", flow.FinalAmount),
        ("item_type", flow.ItemType),
        ("item", flow.ItemId),
        ("reason", flow.Reason.ToString()));

    /// <summary>
    /// The parameters arrive as a span, which cannot be stored, so the journal has to use or copy
    /// them before Write returns.
    /// </summary>
    public void CustomEvent(string eventName, params ReadOnlySpan<EventParameter> parameters) =>
        journal.Write("publisher", eventName, parameters);
}
