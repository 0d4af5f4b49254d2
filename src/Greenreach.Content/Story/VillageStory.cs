using Greenreach.Content.Scenes.Home;
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said about workplaces, cages and beacons.</summary>
public static class VillageStory
{
    public const string CageFound = "cage";
    public const string BeaconHealed = "beacon_healed";

    // Told when the mission that needs it comes, rather than among the tours of the level that opens it.
    private const string FirstBeaconMission = "beacon_1";
    private const string FirstVillagerMission = "villagers_4";

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once(CampPlan.LumberCamp.Id, Steward, Steward),
        Dialog.Once(CampPlan.Quarry.Id, Steward, Steward),
        Dialog.Once(CampPlan.Farm.Id, Steward, King),
        Dialog.Once(CampPlan.IronMine.Id, Steward, Steward),
        Dialog.Once(CampPlan.CrystalMine.Id, Steward, Witch),
        Dialog.Once(CageFound, Steward),
        Dialog.Once(FirstVillagerMission, Steward),
        Dialog.Once(FirstBeaconMission, Steward),
        Dialog.Once(BeaconHealed, Steward, Steward),
    ];
}
