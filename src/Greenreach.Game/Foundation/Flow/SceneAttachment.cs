namespace Greenreach.Game.Foundation.Flow;

/// <summary>The one object that outlives scenes. It passes on the app's pause and quit, and runs routines that must last.</summary>
public sealed class SceneAttachment : Component
{
    private readonly Signal<bool> pauseListeners = new();
    private readonly Signal quitListeners = new();
    private bool booted;

    private static SceneAttachment Instance =>
        PerApp.Get(static () => new SceneObject("_sceneAttachment").KeepAcrossScenes().Spawn().Add(new SceneAttachment()));

    /// <summary>Calls back with true on pause and false on resume, for as long as <paramref name="owner"/> lives.</summary>
    public static void ListenPause(Component owner, Action<bool> callback) => Instance.pauseListeners.Listen(owner, callback);

    public static void RemovePause(Action<bool> callback) => Instance.pauseListeners.Remove(callback);

    public static void ListenQuit(Component owner, Action callback) => Instance.quitListeners.Listen(owner, callback);

    public static void RemoveQuit(Action callback) => Instance.quitListeners.Remove(callback);

    public static Routine AttachRoutine(IEnumerable<Wait> routine) => Instance.Run(routine);

    public static void StopOneRoutine(Routine handle) => handle.Stop();

    protected override void OnCreated()
    {
        App.Current.PauseChanged.Listen(this, paused =>
        {
            if (booted)
                pauseListeners.Raise(paused);
        });
        App.Current.Quitting.Listen(this, () =>
        {
            if (booted)
                quitListeners.Raise();
        });
    }

    protected override void OnFirstRun() => Run(Boot());

    private IEnumerable<Wait> Boot()
    {
        yield return Wait.EndOfFrame;
        booted = true;
    }
}
