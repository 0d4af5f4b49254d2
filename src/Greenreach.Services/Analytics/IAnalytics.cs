namespace Greenreach.Services.Analytics;

public interface IAnalytics
{
    /// <summary>Fire and forget: an event that cannot be delivered is lost.</summary>
    void Send(string eventName, params ReadOnlySpan<EventParameter> parameters);
}
