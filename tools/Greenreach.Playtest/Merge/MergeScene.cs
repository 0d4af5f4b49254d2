/*
 * Assembles the merge board as a scene of its own. Setup hands Build to the app, and Build joins
 * the catalogue's registry, the world and the screens under one root. The island is described once
 * in static fields, while World adds the camera, the managers, the orders and three workers.
 * MergeSession then restores the saved board and orders through those managers.
 */
using Greenreach.Content;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Nature;
using Greenreach.Content.Scenes;
using Greenreach.Content.Scenes.Islands;
using Greenreach.Content.Templates;
using Greenreach.Content.Tunables;
using Greenreach.Game.MergeGrid;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Playtest.Merge;

/// <summary>A scene outside the game that sets out the merge board on an islet, with the workers' homes behind the orders.</summary>
public static class MergeScene
{
    private const string Name = "merge";

    /// <summary>
    /// This plot only reserves ground on the island. The grid has its own numbers in World, 5 by 6
    /// cells of 3.4, so a change to one calls for a look at the other.
    /// </summary>
    private static readonly Plot Board = new(new Vector3(0, 0, 9), new Vector2(16, 20.5f), Margin: 1.4f);
    /// <summary>
    /// World also takes the depth of the orders from this centre, so moving the plot moves the
    /// platforms with it.
    /// </summary>
    private static readonly Plot Square = new(new Vector3(0, 0, 25), new Vector2(10, 0), Margin: 3);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Board and
    /// Square, which it reads for its yards.
    /// </summary>
    private static readonly Island Islet = new()
    {
        Coast = new Coast((0, 44), (12, 41), (17, 26), (17, 4), (12, -8), (0, -10), (-12, -8), (-17, 4), (-17, 26), (-13, 42)),
        Districts = [new(Palette.Grass, [Tuft, Tuft, Clover, Daisies, Buttercups, Pinks, Poppies], (0, 15))],
        BeachWidth = 2.5f,
        Lushness = 2.5f,
        Yards = [Board, Square],
        BeachLife = [Starfish, Seashell, Pebbles],
        WaterLife = [Skerry],
        Landmarks =
        [
            Sights.ThatchedCottage.At(-4.5f, 36), Sights.BlueCottage.At(2.5f, 36.5f), Sights.Well.At(8, 34),
            Sights.Cargo.At(-9, 32.5f), Sights.Banner.At(-9.8f, 23), Sights.Banner.At(9.8f, 23),
            Ornament.Plant(MeshBuilder.Copy(Nodes.PineTree.Ready), castsShadow: true).At(-9.5f, 37.5f),
            RoseBush.At(10.8f, 29), RoseBush.At(-11, 14), Bush.At(11.2f, 8), Pumpkin.At(-11, 3),
        ],
    };

    public static AppSetup Setup(int seed = 1) => new([new(Name, Build)]) { Seed = seed };

    /// <summary>
    /// The ids that World gives to its managers belong to the catalogue, whose registry joins the
    /// same root.
    /// </summary>
    private static SceneObject Build() =>
        new SceneObject(Name).With(MergeCatalogue.Registry(), GameScene.Build(Name, World(), MergeScreens.Build()));

    /// <summary>
    /// MergeSession asks for both the grid manager and the order manager as Required in its first
    /// run, so neither can be dropped while it is here. The walkable area is 38 deep about z 15,
    /// which reaches z 34 and takes in the workers' start at 31.
    /// </summary>
    private static IEnumerable<SceneEntity> World() =>
    [
        CameraRig.Build().At(0, 0, 14.8f).With(new InputSelection()),
        Islet.Build(),
        new SceneObject("walkable").At(0, 0, 15).With(new NavArea(width: 22, depth: 38) { Obstacles = LayerMask.Of(Layers.Scenery) }),
        new SceneObject("board").With(
            new ItemSpawnerManager(),
            new GridManager
            {
                xSize = 5,
                ySize = 6,
                CellSize = 3.4f,
                CellCrateDistance = 1,
                CellPrefabId = MergeCatalogue.Cell,
                CellCratePrefabId = MergeCatalogue.CrateCell,
            },
            new TutorialCustomActionManager(),
            new MergeSession()),
        new SceneObject("orders").At(0, MergeModels.PedestalHeight, Square.Centre.Z).With(
            new OrderPlatformManager { PlatformPrefabId = MergeCatalogue.Platform, PlatformDistance = 4.8f }),
        Worker(variant: 0, x: -4.5f),
        Worker(variant: 8, x: 0),
        Worker(variant: 17, x: 4.5f),
    ];

    // A worker stops as far from an item as his agent is wide.
    private static SceneObject Worker(int variant, float x)
    {
        // The model is kept in a variable because WorkerBearing needs the animator of this same
        // villager. The worker starts at a yaw of 180, the one WorkerBearing turns him back to at
        // rest.
        var model = Villager.Of(variant);
        return new SceneObject("worker").At(x, 0, 31).Turned(yaw: 180).With(
            model,
            new NavAgent { Speed = 9, Radius = 1.4f },
            new WorkerController(),
            new WorkerBearing { Animator = model.Require<Animator>() });
    }
}
