/*
 * Journals an event if the settings allow analytics at the moment of sending, and otherwise drops
 * it silently.
 */
namespace Greenreach.Services.Analytics;

internal sealed class LocalAnalytics(ServiceSettings settings, EventJournal journal) : IAnalytics
{
    public void Send(string eventName, params ReadOnlySpan<EventParameter> parameters)
    {
        if (settings.Allows(ServiceName.Analytics))
            journal.Write("analytics", eventName, parameters);
    }
}
