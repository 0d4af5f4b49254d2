namespace Greenreach.Game.Foundation.Singletons;

/// <summary>A component of which a scene has one, found on first use and forgotten when the scene goes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private bool initialised;

    /// <summary>The scene's first active <typeparamref name="T"/>, set up, or null when it has none.</summary>
    public static T? Instance
    {
        get
        {
            var cache = PerApp.Get<Cache>();
            if (!cache.Found.Exists())
            {
                cache.Found = Scene.Find<T>();
                cache.Found?.Initialise();
            }

            return cache.Found;
        }
    }

    /// <summary>For code that cannot work in a scene without one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Sets the object up once: at its creation or its first lookup, whichever comes first.</summary>
    public void Initialise()
    {
        if (initialised)
            return;

        Scene.Unloaded.Listen(this, OnSceneUnloaded);
        initialised = true;
        InitSingleton();
    }

    protected override void OnCreated() => Initialise();

    protected virtual void InitSingleton() { }

    protected virtual void OnSceneUnloaded(string scene) => PerApp.Get<Cache>().Found = null;

    private sealed class Cache
    {
        public T? Found { get; set; }
    }
}
