/*
 * Lists the dialogs on the witch and her creatures, each built by Dialog.Once with one page for
 * each speaker given.
 */
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about the witch and her creatures.</summary>
public static class FoeStory
{
    public const string FirstCircle = "first_circle";
    public const string FirstGroup = "first_group";

    /// <summary>
    /// Witch then Steward makes "Dialog.first_circle.1" hers and ".2" his.
    /// </summary>
    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(FirstCircle, Witch, Steward),
        Dialog.Once(FirstGroup, Steward, Steward),
    ];
}
