namespace Greenreach.Game.Foundation.Panels;

/// <summary>A box that shows and hides at once. Unlike a game panel it holds neither input, timers nor offers.</summary>
public abstract class Popup<T> : SceneSingleton<T>
    where T : Popup<T>
{
    public required SceneObject Container { get; init; }

    public void Open() => Container.SetActive(true);

    public void Close() => Container.SetActive(false);

    /// <summary>The callback is cleared after the call, so one that asks again on the same popup must do so a frame later.</summary>
    protected static void Answer(ref Action? callback)
    {
        callback?.Invoke();
        callback = null;
    }

    protected override void InitSingleton() => Close();
}
