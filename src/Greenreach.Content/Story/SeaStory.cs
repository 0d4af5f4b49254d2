using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about the sea and its islands.</summary>
public static class SeaStory
{
    public const string HarbourOpens = "harbour_opens";
    public const string FirstVoyage = "first_voyage";

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(HarbourOpens, Steward, Steward),
        Dialog.Once(FirstVoyage, Steward, Steward),

        // An outpost is spoken of when it is sighted from the sea, and again when the camera shows its hall.
        Dialog.Once("outpost_0_0", Steward, Steward),
        Dialog.Once("lagoon_hall", Steward, Steward),
        Dialog.Once("outpost_1_0", Steward, King),
        Dialog.Once("grove_hall", Steward, Steward),
        Dialog.Once("outpost_2_0", Witch, King),
        Dialog.Once("frost_hall", Steward, Steward),

        // Named after its group of missions.
        Dialog.Once("home_with_coral", Steward, Steward),
    ];
}
