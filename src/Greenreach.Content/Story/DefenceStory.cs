/*
 * Pairs each dialog id about troops, walls and the key with its speakers. Dialog.Once marks
 * completion to be cached and saved, and builds the text keys from the id.
 */
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about troops, the wall and the key.</summary>
public static class DefenceStory
{
    public const string Barracks = "barracks";
    public const string BarracksBuilt = "barracks_built";
    public const string ArcheryRange = "archery_range";
    public const string ArcheryRangeBuilt = "archery_range_built";
    public const string Walls = "walls";
    public const string Key = "key";

    /// <summary>
    /// The order of speakers is the order of pages: the king's reply in ArcheryRangeBuilt reads
    /// "Dialog.archery_range_built.2".
    /// </summary>
    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(Barracks, Steward),
        Dialog.Once(BarracksBuilt, Steward, Steward),
        Dialog.Once(ArcheryRange, Steward, Steward),
        Dialog.Once(ArcheryRangeBuilt, Steward, King),
        Dialog.Once(Walls, Steward, Steward),
        Dialog.Once(Key, Steward, Steward),
    ];
}
