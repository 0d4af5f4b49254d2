namespace Greenreach.Game.Foundation.Utilities;

public static partial class ExtensionMethods
{
    public static bool ContainsAtLeastOneSame(this List<string> collection, List<string> check) =>
        collection.Exists(check.Contains);

    public static bool Contains(this string[] collection, string? collect) => Array.IndexOf(collection, collect) >= 0;

    /// <summary>The elements that the filter holds, in their own order and with their repeats.</summary>
    public static List<string> Collect(this string[] collection, List<string> filter) => [.. collection.Where(filter.Contains)];

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this T[] array) => Chance.Gameplay.Shuffle(array);

    /// <summary>The first item whose key equals the value, or null. With a static lambda it allocates nothing.</summary>
    public static T? FirstWith<T, TKey>(this IReadOnlyList<T> items, Func<T, TKey> keyOf, TKey value)
        where T : class
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(items[i]), value))
                return items[i];
        }

        return null;
    }
}
