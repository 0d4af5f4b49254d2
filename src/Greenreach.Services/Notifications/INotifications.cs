namespace Greenreach.Services.Notifications;

/// <summary>Reminders for a player who is away.</summary>
public interface INotifications
{
    bool HasPermission { get; }

    /// <summary>The reminders that are waiting, in the order they were scheduled.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>A second call does nothing.</summary>
    void Initialise();

    void RequestPermission();

    void Schedule(string title, string message, TimeSpan delay);

    void CancelAll();
}

public sealed record ScheduledNotification(string Title, string Message, DateTime DueAtUtc);
