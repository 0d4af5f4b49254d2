/*
 * Assembles the home island by gathering what the Home classes and the templates build into one
 * CampScene, which then makes the scene object. The resource nodes are passed on to the village,
 * whose beacons look up the ones that they guard.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Land;
using Greenreach.Content.Templates.Player;
using Greenreach.Content.Templates.Trader;
using Greenreach.Content.Templates.Troops;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Content.Scenes;

/// <summary>The home island, set out by the <see cref="CampPlan"/>.</summary>
public static class HomeCampScene
{
    private const uint HorseId = 900_001;

    /// <summary>
    /// The initialiser runs from top to bottom, so Nodes has to stay above Buildings, which uses
    /// the nodes captured there. A second call to build them would give the beacons controllers
    /// that are not in the scene.
    /// </summary>
    public static SceneObject Build() => new CampScene
    {
        Name = SceneNames.HomeCamp,
        Ground = HomeIsland.Terrain(),
        Land = Land(new LandLooks()),
        KingSpawn = CampPlan.KingSpawn,
        Nodes = [HomeNodes.Build().As(out var nodes)],
        ArrowTargets = OpeningStory.ArrowTargets(),
        Buildings =
        [
            HomeKeep.Build(),
            .. HomeVillage.Buildings(nodes),
            .. Garrisons.All(),
            .. WallRing.Sections(),
        ],
        Features =
        [
            OpeningStory.StoneMarker(),
            .. HomeVillage.Cages(),
            WallRing.Court(),
            KeyGarden.Build(),
            TraderStall.On(CampPlan.Trader),
            .. HomeGates.All(),
            HomeChests.Build(),
            .. HomeFoes.All(),
            WaitingHorse.Build(CampPlan.Mount.Position, HorseId),
            new CampXPResolverController(),
        ],
    }.Build();

    /// <summary>
    /// One instance of the looks has to serve both as parent of the controller and as source of its
    /// mask, rim, wave and clouds, or the controller would drive effects that are not shown.
    /// </summary>
    private static SceneObject Land(LandLooks looks) => looks.With(new CircleLandController
    {
        Diameter = 2 * CampPlan.HealedRadius(0),
        KingdomDiameter = CampPlan.CourtDiameter,
        LoadDiameterFromSave = true,
        CalculateMaxDiameterFromLevelData = true,
        SyncAnimationSpeed = LandLooks.GrowthSpeed,
        HealingMasks3D = looks.Mask,
        HealingCircleVFX = looks.Rim,
        UpgradeCircleVFX = looks.Wave,
        CloudCircleController = looks.Clouds,
    });
}
