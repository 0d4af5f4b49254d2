namespace Greenreach.Engine.Scenes;

/// <summary>The loaded scene: what is in it, and which one comes next.</summary>
public static class Scene
{
    public static string Name => Stage.SceneName;

    /// <summary>The place in the build order.</summary>
    public static int Index => Stage.SceneIndex;

    /// <summary>Raised with the old scene's name, after its destruction hooks and before the new scene's creation hooks.</summary>
    public static Signal<string> Unloaded => Stage.Unloaded;

    public static IEnumerable<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => App.Current.Stage;

    public static bool CanLoad(string name) => Stage.IndexOf(name) >= 0;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        Load(CanLoad(name) ? Stage.IndexOf(name) : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Stage.RequestScene(index);

    /// <summary>The first component of the type on an active object, or null.</summary>
    public static T? Find<T>()
        where T : Component
    {
        foreach (var component in Stage.Index.Of(typeof(T)))
        {
            if (!component.IsDestroyed && component.Owner.IsActive)
                return (T)component;
        }

        return null;
    }

    /// <summary>A new list of the components of the type, in the order they came into the scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component =>
        [.. Stage.Index.Of(typeof(T)).Where(item => !item.IsDestroyed && (includeInactive || item.Owner.IsActive)).Cast<T>()];

    /// <summary>The first active object with the tag, or null. It walks the whole scene.</summary>
    public static SceneObject? FindTagged(string tag) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(item => item.IsActive && item.Tag == tag);
}
