/*
 * Assembles the scene of one outpost from its plan: ground, hall, resource nodes, moored ship and
 * chests, all handed to a CampScene to build. The hall is made first, because both the healed land
 * around it and the first view of the scene need its controller.
 */
using Greenreach.Content.Models.Afloat;
using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Templates.Chests;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Content.Templates.Land;
using Greenreach.Content.Templates.Village;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Content.Scenes;

/// <summary>The camp on an <see cref="Outpost"/>. Nothing there gives XP: the kingdom grows at home.</summary>
public static class OutpostScene
{
    /// <summary>
    /// Indexed by a chest's place in Outpost.Chests, so an outpost with a fifth chest would fail
    /// with an index out of range.
    /// </summary>
    private static readonly Template[] ChestLooks =
        [TreasureChest.Wooden, TreasureChest.Silver, TreasureChest.Golden, TreasureChest.Epic];

    public static SceneObject Build(Outpost outpost)
    {
        var yard = HarvestBuilding.On(outpost.Hall, outpost.HallUniqueId, BuildingLabels.Harvest, outpost.HallStages);
        // Single throws unless the yard holds exactly one building controller, so a second
        // building inside it would stop the scene from being built.
        var hall = yard.GetAllInTree<BuildingController>().Single();
        return new CampScene
        {
            Name = outpost.SceneName,
            Ground = outpost.Island.Build(),
            Land = Land(new LandLooks(), hall),
            KingSpawn = CampPlan.KingSpawn,
            FirstSight = hall.Owner,
            Nodes = outpost.Nodes.Select(node => HarvestTemplates.Node(node.Patch.Kind).At(node.Position)),
            Buildings = [yard],
            Features =
            [
                Ship.Moored().At(4.2f, 0, -27).Turned(yaw: 180).Scaled(0.9f).With(new OutpostMooring(outpost.UniqueId)),
                .. outpost.Chests.Select((place, rank) => Chest(outpost, rank).At(place.X, 0, place.Z)),
            ],
        }.Build();
    }

    private static SceneObject Land(LandLooks looks, BuildingController hall) => looks.With(new OutpostCircleController
    {
        TargetBuildingController = hall,
        Diameter = Outpost.FirstDiameter,
        MaxAddedDiameter = Outpost.MostAddedDiameter,
        SyncAnimationSpeed = 1.5f * LandLooks.GrowthSpeed,
        HealingMasks3D = looks.Mask,
        HealingCircleVFX = looks.Rim,
        UpgradeCircleVFX = looks.Wave,
        CloudCircleController = looks.Clouds,
    });

    /// <summary>Richer with each level of the hall, and on each farther island.</summary>
    private static SceneObject Chest(Outpost outpost, int rank)
    {
        // The first chest of outpost 0 has a worth of 1: 8 gems, 2 potions, no shards and 15 of
        // its item. The last chest of outpost 2 has a worth of 6: 23 gems, 7 potions, 3 shards and
        // 40 of its item.
        var worth = 1 + rank + (int)outpost.Number;
        // Chest ids follow the hall's: on outpost 1 the hall is 800101 and the chests are 800102
        // to 800105. Reordering Chests would therefore move ids from one place to another.
        return ChestTemplates.Hoard(
            ChestLooks[rank], outpost.HallUniqueId + 1 + (uint)rank, xp: 0,
            new(Items.Gems, 5 + 3 * worth), new(Items.Potion, 1 + worth),
            new(Items.LightShard, rank), new(outpost.Item, 10 + 5 * worth));
    }
}
