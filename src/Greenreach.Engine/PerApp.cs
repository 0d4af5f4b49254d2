namespace Greenreach.Engine;

/// <summary>
/// One value of each type per app: where static entry points keep their state, as there are no mutable statics.
/// </summary>
/// <example><code>public static Database Instance => PerApp.Get(static () => new Database());</code></example>
public static class PerApp
{
    public static T Get<T>()
        where T : class, new() => Get(static () => new T());

    public static T Get<T>(Func<T> create)
        where T : class
    {
        var slots = App.Current.Slots;
        return slots.Get<T>() ?? slots.Set(create());
    }

    /// <summary>Hands the app a value that it cannot make itself, such as an outside service.</summary>
    public static void Provide<T>(T value)
        where T : class => App.Current.Slots.Set(value);
}
