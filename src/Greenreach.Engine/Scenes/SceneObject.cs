namespace Greenreach.Engine.Scenes;

/// <summary>
/// A named place in the scene's tree that carries components. A new object is a draft: no hook runs and no lookup finds
/// it until it is spawned or given a parent in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : SceneEntity
{
    private Stage? stage;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the object's colliders, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Snapshot<Component> Components { get; private set; } = Snapshot<Component>.Empty;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, not destroyed, and switched on along with everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False in the destruction hooks of an object that goes because its scene does.</summary>
    public bool IsSceneLoaded => stage is { IsUnloading: false };

    internal bool OutlivesScenes { get; private set; }

    internal override SceneObject Node => this;

    /// <summary>Puts a draft into the scene as a root and runs its creation hooks.</summary>
    public SceneObject Spawn()
    {
        if (stage is null && !IsDestroyed)
        {
            App.Current.Stage.AddRoot(this);
            Enter(App.Current.Stage);
        }

        return this;
    }

    /// <summary>Keeps this root and its tree when the scene changes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        OutlivesScenes = true;
        return this;
    }

    /// <summary>Adds a component whose fields are already set; on an active object its creation hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        Components = Components.Add(component);
        touches = null;
        if (IsDestroyed)
        {
            component.IsDestroyed = true;
        }
        else if (stage is not null)
        {
            stage.Index.Add(component);
            component.Sync();
        }

        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActive();
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        LeaveParent();
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        Components = Components.Remove(component);
        touches = null;
        MarkDestroyed(component);
    }

    private void Enter(Stage newStage)
    {
        Register(newStage);
        RefreshActive();
    }

    private void Register(Stage newStage)
    {
        stage = newStage;
        foreach (var component in Components)
            newStage.Index.Add(component);
        foreach (var child in Children)
            child.Register(newStage);
    }

    // The whole tree gets its state before any hook runs, so that a hook finds objects authored after its own.
    private void RefreshActive()
    {
        if (UpdateActiveFlags())
            SyncComponents();
    }

    private bool UpdateActiveFlags()
    {
        var active = stage is not null && IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;

        IsActive = active;
        foreach (var child in Children)
            child.UpdateActiveFlags();
        return true;
    }

    private void SyncComponents()
    {
        foreach (var component in Components)
            component.Sync();
        foreach (var child in Children)
        {
            if (child.IsActiveSelf)
                child.SyncComponents();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in Components)
            MarkDestroyed(component);
        foreach (var child in Children)
            child.MarkDestroyed();
    }

    private void MarkDestroyed(Component component)
    {
        component.IsDestroyed = true;
        stage?.QueueTakeApart(component);
    }
}
