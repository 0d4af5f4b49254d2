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
}
