using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Village;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Content.Scenes.Home;

/// <summary>Where the home island's villagers work, the cages that they are freed from, and the beacons.</summary>
public static class HomeVillage
{
    public const uint LumberCampId = 510_001;
    public const uint QuarryId = 510_002;
    public const uint FarmId = 510_003;
    public const uint IronMineId = 510_004;
    public const uint CrystalMineId = 510_005;

    // Beacons and cages go by their place in the camp plan's lists, so those lists only ever grow at the end.
    private const uint FirstBeaconId = 511_001;
    private const uint FirstCageId = 512_001;
    private const uint CageMarkerId = 513_001;
    private const uint StrandedIdOffset = 4000;

    private static readonly int[] StageLevels = [0, 1, 3, 6];

    private static readonly (int Villagers, int? GemsEach)[] Captives =
        [(1, 5), (1, null), (1, 10), (2, null), (1, 15), (2, 15), (2, null), (2, 20), (2, null), (2, 25)];

    /// <param name="nodes">What <see cref="HomeNodes.Build"/> made.</param>
    public static IEnumerable<SceneObject> Buildings(SceneObject nodes) =>
    [
        Workplace(CampPlan.LumberCamp, LumberCampId, LumberCamp.Stages, Items.Wood, strandedAt: new(-26.5f, 0, -4)),
        Workplace(CampPlan.Quarry, QuarryId, Quarry.Stages, Items.Stone, strandedAt: new(33.5f, 0, 0)),
        Workplace(CampPlan.Farm, FarmId, Farm.Stages, Items.Wheat, strandedAt: new(-32.5f, 0, 22)),
        Workplace(CampPlan.IronMine, IronMineId, IronMine.Stages, Items.Iron, strandedAt: new(42, 0, 28.5f)),
        Workplace(CampPlan.CrystalMine, CrystalMineId, CrystalMine.Stages, Items.Crystal, strandedAt: new(-3, 0, 72)),
        .. CampPlan.Beacons.Select((site, i) => HealingBeacon.On(site, FirstBeaconId + (uint)i, HomeNodes.GuardedBy(site, nodes))),
    ];

    public static IEnumerable<SceneObject> Cages() =>
    [
        .. CampPlan.Cages.Select(
            (spot, i) => CageTemplates.InCamp(spot.Position, FirstCageId + (uint)i, Captives[i].Villagers, Captives[i].GemsEach)),
        Dialog.WhenUncovered(VillageStory.CageFound, CampPlan.Cages[0].Position, CageMarkerId),
    ];

    /// <param name="strandedAt">Where its first villager waits, on land that heals at the level at which it opens.</param>
    private static SceneObject Workplace(HarvestSite site, uint id, IReadOnlyList<Template> stages, string item, Vector3 strandedAt)
    {
        var yard = HarvestBuilding.On(site, id, BuildingLabels.Building, [.. StageLevels.Zip(stages)]);
        var building = yard.GetAllInTree<BuildingHarvestController>().Single();
        return yard.With(VillagerTemplates.Stranded(building, item, strandedAt, id + StrandedIdOffset));
    }
}
