/*
 * Keeps reminders in memory behind two gates: Schedule drops a reminder unless Initialise has run
 * and permission is held, so both Initialise and RequestPermission must come before it.
 */
namespace Greenreach.Services.Notifications;

/// <summary>Grants permission to whoever asks and keeps the list of reminders, but never disturbs the desktop with one.</summary>
internal sealed class LocalNotifications(ServiceSettings settings, IHost host) : INotifications
{
    private const string PermissionKey = "notification_permission";
    private const string Granted = "granted";

    private readonly List<ScheduledNotification> scheduled = [];
    private bool isInitialised;

    /// <summary>
    /// The stored grant counts only while the settings allow the service, so blocking the service
    /// suspends permission without erasing the preference.
    /// </summary>
    public bool HasPermission => settings.Allows(ServiceName.Notifications) && host.Preferences.Get(PermissionKey) == Granted;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public void Initialise() => isInitialised = true;

    public void RequestPermission()
    {
        if (settings.Allows(ServiceName.Notifications))
            host.Preferences.Set(PermissionKey, Granted);
    }

    public void Schedule(string title, string message, TimeSpan delay)
    {
        // The delay becomes a fixed UTC moment here: two hours asked for at 10:00 is kept as
        // 12:00. A refused call gives the caller no sign.
        if (isInitialised && HasPermission)
            scheduled.Add(new ScheduledNotification(title, message, host.Device.UtcNow + delay));
    }

    public void CancelAll() => scheduled.Clear();
}
