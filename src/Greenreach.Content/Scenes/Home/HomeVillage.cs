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

    // Beacons and cages go by their place in the camp plan's lists, so those lists only ever grow at the end.
    private const uint FirstBeaconId = 511_001;
    private const uint FirstCageId = 512_001;
    private const uint CageMarkerId = 513_001;
    private const uint StrandedIdOffset = 4000;

    private static readonly int[] StageLevels = [0, 1, 3, 6];

    private static readonly (int Villagers, int? GemsEach)[] Captives =
        [(1, 5), (1, null), (1, 10), (2, null), (1, 15), (2, 15), (2, null), (2, 20), (2, null), (2, 25)];

    public static IReadOnlyList<Workplace> Workplaces { get; } =
    [
        new(CampPlan.LumberCamp, LumberCampId, LumberCamp.Stages, Items.Wood, StrandedAt: new(-26.5f, 0, -4)),
        new(CampPlan.Quarry, 510_002, Quarry.Stages, Items.Stone, StrandedAt: new(33.5f, 0, 0)),
        new(CampPlan.Farm, 510_003, Farm.Stages, Items.Wheat, StrandedAt: new(-32.5f, 0, 22)),
        new(CampPlan.IronMine, 510_004, IronMine.Stages, Items.Iron, StrandedAt: new(42, 0, 28.5f)),
        new(CampPlan.CrystalMine, 510_005, CrystalMine.Stages, Items.Crystal, StrandedAt: new(-3, 0, 72)),
    ];

    /// <param name="nodes">What <see cref="HomeNodes.Build"/> made.</param>
    public static IEnumerable<SceneObject> Buildings(SceneObject nodes) =>
    [
        .. Workplaces.Select(Build),
        .. CampPlan.Beacons.Select((site, i) => HealingBeacon.On(site, FirstBeaconId + (uint)i, HomeNodes.GuardedBy(site, nodes))),
    ];

    public static IEnumerable<SceneObject> Cages() =>
    [
        .. CampPlan.Cages.Select(
            (spot, i) => CageTemplates.InCamp(spot.Position, FirstCageId + (uint)i, Captives[i].Villagers, Captives[i].GemsEach)),
        Dialog.WhenUncovered(VillageStory.CageFound, CampPlan.Cages[0].Position, CageMarkerId),
    ];

    private static SceneObject Build(Workplace place)
    {
        var yard = HarvestBuilding.On(place.Site, place.Id, BuildingLabels.Harvest, [.. StageLevels.Zip(place.Stages)]);
        var building = yard.GetAllInTree<BuildingHarvestController>().Single();
        return yard.With(VillagerTemplates.Stranded(building, place.Item, place.StrandedAt, place.Id + StrandedIdOffset));
    }

    /// <param name="Id">The building's <see cref="UniqueID"/>.</param>
    /// <param name="StrandedAt">Where its first villager waits, on land that heals at the level at which it opens.</param>
    public sealed record Workplace(HarvestSite Site, uint Id, IReadOnlyList<Template> Stages, string Item, Vector3 StrandedAt);
}
