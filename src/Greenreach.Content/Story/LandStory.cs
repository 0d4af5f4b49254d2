using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about the things that the healing land gives back, and when all of it is green.</summary>
public static class LandStory
{
    public const string HorseFound = "horse_found";

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once("first_wheat", Steward),
        Dialog.Once("first_iron", Steward),
        Dialog.Once("first_crystal", Steward),
        Dialog.Once(HorseFound, Steward, King),
        Dialog.Once("green_island", Steward, Witch, King, Steward),
    ];
}
