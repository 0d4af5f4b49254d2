/*
 * Starts on the next frame if the settings allow it, and journals activations from then on;
 * earlier ones are dropped.
 */
using Greenreach.Services.Analytics;

namespace Greenreach.Services.AppEvents;

internal sealed class LocalAppEvents(ServiceSettings settings, EventJournal journal) : IAppEvents
{
    public bool IsInitialised { get; private set; }

    public bool CollectsAdvertiserId { get; set; }

    public bool LogsEventsAutomatically { get; set; }

    public bool TracksAdvertiser { get; set; }

    public IReadOnlyList<string> DataProcessingOptions { get; set; } = [];

    public void Initialise(Action onInitialised) => NextFrame.Run(() =>
    {
        // Checked when the answer runs, so of two calls made in one frame, the second finds the
        // service started and its callback is not invoked.
        if (IsInitialised || !settings.Allows(ServiceName.AppEvents))
            return;

        // Set first, so that the callback can already report an activation.
        IsInitialised = true;
        onInitialised();
    });

    public void ReportActivation()
    {
        if (IsInitialised)
            journal.Write("app_events", "app_activated");
    }
}
