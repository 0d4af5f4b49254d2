/*
 * Keeps the foe looks by id in two tables, each filled once by the factory methods of this partial
 * class.
 */
namespace Greenreach.Content.Models.Foes;

/// <summary>Everything that the Blight Witch sends.</summary>
public static partial class Bestiary
{
    public static IReadOnlyDictionary<string, FoeLook> Common { get; } = new Dictionary<string, FoeLook>
    {
        ["blob"] = Blob(),
        ["imp"] = Imp(),
        ["bat"] = Bat(),
        ["spider"] = Spider(),
        ["boar"] = Boar(),
        ["skeleton"] = Skeleton(),
        ["toadstool"] = Toadstool(),
        ["hexer"] = Hexer(),
    };

    public static IReadOnlyDictionary<string, FoeLook> Elites { get; } = new Dictionary<string, FoeLook>
    {
        ["treant"] = Treant(),
        ["ogre"] = Ogre(),
        ["golem"] = Golem(),
        ["drake"] = Drake(),
    };

    /// <summary>
    /// Common foes are tried first, so they would win if an id were in both tables. An id in
    /// neither throws KeyNotFoundException.
    /// </summary>
    public static FoeLook Of(string id) => Common.GetValueOrDefault(id) ?? Elites[id];
}
