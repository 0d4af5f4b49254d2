using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What the steward says about each tab of the king's panel when it is first opened.</summary>
public static class KingStory
{
    public const string Training = "king_training";
    public const string Armoury = "king_gear";
    public const string Forge = "king_merge";

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(Training, Steward, Steward),
        Dialog.Once(Armoury, Steward, Steward),
        Dialog.Once(Forge, Steward, Steward),
    ];
}
