/*
 * Keeps the root objects, the component index and the queue of destroyed components, and swaps
 * scenes. RequestScene only notes an index; LoadRequestedScene later unloads the old scene, builds
 * the new one and has the hook runner do its first runs. Destroyed components are queued first,
 * then taken apart, and only after that lose their listeners.
 */
namespace Greenreach.Engine.Scenes;

/// <summary>Holds an app's objects and changes its scenes. <see cref="Scene"/> is its public face.</summary>
internal sealed class Stage(IReadOnlyList<SceneDefinition> scenes)
{
    private readonly List<Component> destroyed = [];
    /// <summary>
    /// Starts at 0, so the first LoadRequestedScene builds the first scene without a request.
    /// </summary>
    private int? requested = 0;

    public LinkedList<SceneObject> Roots { get; } = [];

    public HookRunner Hooks { get; } = new();

    public ComponentIndex Index { get; } = new();

    public Signal<string> Unloaded { get; } = new();

    public int SceneIndex { get; private set; } = -1;

    public string SceneName => SceneIndex < 0 ? "" : scenes[SceneIndex].Name;

    public bool IsUnloading { get; private set; }

    public int IndexOf(string name) => scenes.Select(scene => scene.Name).ToList().IndexOf(name);

    public void RequestScene(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, scenes.Count);
        requested = index;
    }

    public void AddRoot(SceneObject root) => Roots.AddLast(root.RootEntry ??= new LinkedListNode<SceneObject>(root));

    public void QueueTakeApart(Component component)
    {
        destroyed.Add(component);
        Index.NoteDestroyed(component);
    }

    public void LoadRequestedScene()
    {
        if (requested is not { } index)
            return;

        // Cleared before anything runs, so a request that a hook makes during the load survives
        // until the next call.
        requested = null;
        if (SceneIndex >= 0)
            Unload();

        SceneIndex = index;
        App.Current.Clock.SceneLoadedAt = App.Current.Clock.SinceStart;
        try
        {
            scenes[index].Build.Spawn();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, SceneName);
        }

        Hooks.RunFirstRuns();
    }

    public void TakeApartDestroyed()
    {
        // The count is read anew each round, so components that get queued during the loop are
        // taken apart too.
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].TakeApart();
        ForgetDestroyed(destroyed.Count);
    }

    private void Unload()
    {
        // What was destroyed earlier is finished while IsUnloading is still false, so its hooks
        // see a loaded scene.
        TakeApartDestroyed();
        IsUnloading = true;
        var takenApart = 0;

        // A destruction hook may spawn things, which belong to the old scene too.
        while (Roots.Where(root => !root.OutlivesScenes).ToList() is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Destroy());
            while (takenApart < destroyed.Count)
                destroyed[takenApart++].TakeApart();
        }

        // The old scene's components hear this before they stop listening.
        Unloaded.Raise(SceneName);
        IsUnloading = false;
        // Listeners of Unloaded may have queued more components; those were not taken apart yet
        // and stay for the next pass.
        ForgetDestroyed(takenApart);
    }

    private void ForgetDestroyed(int count)
    {
        for (var i = 0; i < count; i++)
            destroyed[i].ReleaseListeners();
        destroyed.RemoveRange(0, count);
        Index.DropDestroyed();
    }
}
