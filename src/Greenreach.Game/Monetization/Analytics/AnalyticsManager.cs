using Greenreach.Game.Camp.Levels;
using Greenreach.Services.Analytics;
using Greenreach.Services.Publisher;

namespace Greenreach.Game.Monetization.Analytics;

/// <summary>
/// One send operation for each game event. Events reach the analytics service only while the publisher is initialised;
/// what the publisher itself is told does not wait for that. Nothing is queued or retried.
/// </summary>
public sealed partial class AnalyticsManager : ConfigAsset
{
    /// <summary>It has nothing to author, so it also serves in a scene that does not list it.</summary>
    public static AnalyticsManager Instance => AssetSingleton<AnalyticsManager>.Instance ?? PerApp.Get<AnalyticsManager>();

    private static IPublisher Publisher => Outside.Publisher;

    private static EventParameter PlayerLevel => ("level", PlayerLevelXPController.Instance.level);

    private static EventParameter Playtime => ("playtime", GamePlaytimeController.Instance.PlayTimeSec);

    private static EventParameter AbVariant => ("ab_variant", Publisher.AbVariant);

    private static void SendExactly(string eventName, params ReadOnlySpan<EventParameter> parameters)
    {
        if (Publisher.IsInitialised)
            Outside.Analytics.Send(eventName, parameters);
    }

    /// <summary>Sends the parameters and then the three with which most events end.</summary>
    private static void Send(string eventName, params ReadOnlySpan<EventParameter> parameters) =>
        SendExactly(eventName, [.. parameters, PlayerLevel, Playtime, AbVariant]);

    private static void TellPublisher(string eventName, params ReadOnlySpan<EventParameter> parameters) =>
        Publisher.CustomEvent(eventName, [.. parameters, PlayerLevel]);

    private static void SendToBoth(string eventName, params ReadOnlySpan<EventParameter> parameters)
    {
        Send(eventName, parameters);
        TellPublisher(eventName, parameters);
    }
}
