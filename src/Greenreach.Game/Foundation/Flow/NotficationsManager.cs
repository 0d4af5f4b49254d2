namespace Greenreach.Game.Foundation.Flow;

/// <summary>Reminders that are scheduled when the player leaves and cancelled when they come back.</summary>
public sealed class NotficationsManager : ConfigAsset
{
    /// <summary>The attempt id that asks every time.</summary>
    public const int EveryAttempt = -1;

    public static NotficationsManager Instance => AssetSingleton<NotficationsManager>.Required;

    public bool EnableLocalNotifications { get; init; } = true;

    public IReadOnlyList<LocalNotification> OnPauseLocalNotifications { get; init; } = [];

    private bool IsAllowed => EnableLocalNotifications && Outside.Notifications.HasPermission;

    public void InitLocal()
    {
        if (!EnableLocalNotifications)
            return;

        Outside.Notifications.Initialise();
        ResetLocal();
    }

    public void ResetLocal()
    {
        if (IsAllowed)
            Outside.Notifications.CancelAll();
    }

    public void OnPauseScheduleLocal()
    {
        foreach (var (title, message, hours, minutes) in OnPauseLocalNotifications)
            ScheduleCustomLocal(title, message, hours, minutes);
    }

    public void ScheduleCustomLocal(string title, string message, int delayedHour, int delayedMinutes)
    {
        if (IsAllowed)
            Outside.Notifications.Schedule(title, message, new TimeSpan(delayedHour, delayedMinutes, 0));
    }

    /// <summary>Asks for permission, at most once in the life of the save for each attempt id.</summary>
    public void RequestPermission(int attemptId)
    {
        var asked = SaveKeys.NotificationPermission(attemptId);
        if (!EnableLocalNotifications || Outside.Notifications.HasPermission || Database.Instance.GetData(asked, false))
            return;

        Outside.Notifications.RequestPermission();
        if (attemptId != EveryAttempt)
            Database.Instance.SetData(asked, true, save: true);
    }

    public sealed record LocalNotification(string Title, string Message, int DelayedHour, int DelayedMinutes);
}
