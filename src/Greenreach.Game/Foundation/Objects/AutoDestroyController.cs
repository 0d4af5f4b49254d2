namespace Greenreach.Game.Foundation.Objects;

/// <summary>Ticks the scene's <see cref="AutoDestroy"/> timers, in the order they were enabled.</summary>
public sealed class AutoDestroyController : SceneSingleton<AutoDestroyController>
{
    private readonly List<AutoDestroy> autoDestroys = [];

    // A timer that ends leaves the list, so a copy is walked.
    private readonly List<AutoDestroy> due = [];

    public void Add(AutoDestroy timer) => autoDestroys.Add(timer);

    public void Remove(AutoDestroy timer) => autoDestroys.Remove(timer);

    protected override void OnFrame()
    {
        due.Clear();
        due.AddRange(autoDestroys);
        foreach (var timer in due)
        {
            if (timer.IsRunning)
                timer.ForceUpdate(Clock.Delta);
        }
    }
}
