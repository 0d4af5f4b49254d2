using Greenreach.Content.Scenes.Home;
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about workplaces, cages and beacons.</summary>
public static class VillageStory
{
    public const string CageFound = "cage";
    public const string BeaconFound = "beacon";
    public const string BeaconHealed = "beacon_healed";

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(CampPlan.LumberCamp.Id, Steward, Steward),
        Dialog.Once(CampPlan.Quarry.Id, Steward, Steward),
        Dialog.Once(CampPlan.Farm.Id, Steward, King),
        Dialog.Once(CampPlan.IronMine.Id, Steward, Steward),
        Dialog.Once(CampPlan.CrystalMine.Id, Steward, Witch),
        Dialog.Once(CageFound, Steward, Steward),
        Dialog.Once(BeaconFound, Steward, Steward),
        Dialog.Once(BeaconHealed, Steward, Steward),
    ];
}
