namespace Greenreach.Playtest;

/// <summary>Finds verbs, shot sets and benchmarks, so that adding one is adding a class.</summary>
public static class Discover
{
    /// <summary>A new instance of every class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
