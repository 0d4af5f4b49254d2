namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>A pointer that shows until the player has done what it points at, and is then gone for good.</summary>
public sealed class Finger : Component
{
    public required string EventCompletionId { get; init; }

    /// <summary>The next step, which stays hidden until this one is done.</summary>
    public SceneObject? NextFingerContainer { get; init; }

    public Action? StartActions { get; init; }

    public Action? EndActions { get; init; }

    private static List<Finger> activeFingers => PerApp.Get<List<Finger>>();

    /// <summary>Completes the first finger of that id that is showing.</summary>
    public static void SendEvent(string eventCompleteId)
    {
        if (Showing(eventCompleteId) is not { } finger)
            return;

        Database.Instance.SetData(SaveKeys.TutorialCompleted(eventCompleteId), true, save: true);
        finger.RemoveFinger();
    }

    public static bool IsFingerActive(string id) => Showing(id) is not null;

    public void RemoveFinger()
    {
        activeFingers.Remove(this);
        EndActions?.Invoke();
        NextFingerContainer?.SetActive(true);
        Owner.Destroy();
    }

    protected override void OnEnabled()
    {
        if (Database.Instance.GetData(SaveKeys.TutorialCompleted(EventCompletionId), false))
        {
            RemoveFinger();
            return;
        }

        NextFingerContainer?.SetActive(false);
        activeFingers.Add(this);
        StartActions?.Invoke();
    }

    protected override void OnDisabled() => activeFingers.Remove(this);

    private static Finger? Showing(string id) => activeFingers.Find(finger => finger.IsRunning && finger.EventCompletionId == id);
}
