namespace Greenreach.Services.AppEvents;

/// <summary>Counts how often the app is opened.</summary>
public interface IAppEvents
{
    bool IsInitialised { get; }

    bool CollectsAdvertiserId { get; set; }

    bool LogsEventsAutomatically { get; set; }

    bool TracksAdvertiser { get; set; }

    IReadOnlyList<string> DataProcessingOptions { get; set; }

    /// <summary>Starts the service and, if that succeeds, calls back. A call made while it is starting is ignored.</summary>
    void Initialise(Action onInitialised);

    void ReportActivation();
}
