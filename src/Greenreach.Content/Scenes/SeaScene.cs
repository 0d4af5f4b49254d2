/*
 * Builds the sea scene: World supplies what stands on the water, Screens what lies over it, and
 * GameScene puts them together. SeaChart.Waters draws the islands themselves, and this code adds
 * at the same places what depends on progress, such as the halls, the fog over locked outposts and
 * the bearings. The ship and the crates are left to spawners, which get their places and templates
 * here.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Content.Scenes.Sea;
using Greenreach.Content.Screens.Common;
using Greenreach.Content.Screens.Hud;
using Greenreach.Content.Screens.Level;
using Greenreach.Content.Screens.Missions;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Screens.Sailing;
using Greenreach.Content.Screens.Store;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Effects;
using Greenreach.Content.Templates.Sailing;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Content.Scenes;

/// <summary>The sea between home and the outposts, set out by the <see cref="SeaChart"/>.</summary>
public static class SeaScene
{
    private const float IslandZoom = 26;

    private static readonly Vector3 LabelOffset = new(0, 4, 0);
    /// <summary>
    /// Measured from the middle of an outpost's island. Its coast has a radius of 12.5, so 20 to
    /// the south is on the water, and still nearer than the first buoy at 21.
    /// </summary>
    private static readonly Vector3 OffTheJetty = new(0, 0, -20);

    // The ship comes home from the north, and is not to sail in under the label.
    private static readonly Vector3 HomeLabelOffset = new(0, 0, -4);

    /// <summary>
    /// The settings button is made once and passed on, because the HUD shows it and the settings
    /// panel needs that same button.
    /// </summary>
    public static SceneObject Build() => GameScene.Build(SceneNames.Sea, World(), Screens(SettingsScreen.HudButton()));

    /// <summary>
    /// Zip pairs outposts with places by order and stops at the shorter list, so an outpost without
    /// a place would be left out with no error.
    /// </summary>
    private static IEnumerable<SceneEntity> World() =>
    [
        CameraRig.Build(),
        new SceneObject("sea").With(
            new CameraHighlightController(), new TutorialObjectIndicatorController(), new BackgroundAudio { SFX = Sfx.SeaTune }),
        SeaChart.Waters(),
        Home(),
        .. Outpost.All.Zip(SeaChart.OutpostPlaces, OutpostIsland),
        ShipSpawner(),
        Crates(),
    ];

    /// <summary>Back to front.</summary>
    private static IEnumerable<SceneEntity> Screens(Button settings) =>
    [
        Ui.Layer("hud").With(Joystick.Build(), MissionCard.Build(), ResourceCounters.Build(), LevelHud.Level(), settings),
        StoreScreen.Panel(),
        RewardScreen.Panel(),
        SettingsScreen.Panel(settings),
    ];

    /// <summary>
    /// Unlike an outpost, home has no fog or shutters, so its bearing is not hidden at the start.
    /// </summary>
    private static SceneObject Home() => new SceneObject("home").At(SeaChart.HomePlace).With(
        new CampIslandController(),
        new HighlightableObject { CameraZoom = IslandZoom },
        new ContextUIAttacher { ContextUIId = SeaLabels.HomeDock, Offset = HomeLabelOffset },
        Seat(HomeKeep.Id, HomeKeep.Stages),
        Bearing(SeaLabels.HomeIcon));

    // The hall pops up for a tour, so what must keep its place stands beside it.
    private static SceneObject OutpostIsland(Outpost outpost, Vector3 place)
    {
        // Used twice: the controller takes it as its spawn point, and it is attached to the island
        // below, which makes its offset count from there.
        var berth = new SceneObject("berth").At(OffTheJetty).Turned(yaw: 200);
        var island = new OutpostController { Id = outpost.Id, SpawnPoint = berth, CameraZoom = IslandZoom, DialogId = outpost.Id };
        // Shutters swaps these two by whether the outpost is unlocked. The bearing is hidden when
        // it is attached, so the island starts out in its closed state.
        var (fog, bearing) = (Fog(), Bearing(outpost.Item));
        // Two ids are at work: the island's own, such as 800100, goes on the hall object, while
        // the seat takes the hall's, 800101, under which OutpostScene makes the building itself.
        return new SceneObject(outpost.Id).At(place).With(
            new SceneObject("hall").With(
                new UniqueID(outpost.UniqueId),
                island,
                new ContextUIAttacher { ContextUIId = SeaLabels.OutpostDock, Offset = LabelOffset },
                Seat(outpost.HallUniqueId, outpost.HallStages)),
            new Shutters { IsUnlocked = island.IsUnlocked, Closed = fog, Open = bearing },
            fog,
            bearing.Hidden(),
            berth);
    }

    /// <summary>
    /// Each stage pairs a model with the level it starts from. An outpost's start at 0, 1, 2 and 4,
    /// so level 3 has no model of its own.
    /// </summary>
    private static SceneObject Seat(uint buildingId, (int, Template)[] stages) =>
        new SceneObject("seat").Scaled(0.85f).With(new DistantBuilding { BuildingId = buildingId, Stages = stages });

    private static SceneObject Bearing(string icon) => new SceneObject("bearing").With(new Bearing(icon).Attacher());

    /// <summary>
    /// A rate of 2.6 with lives of 7 to 10 keeps about 22 puffs in the air, and StartsFull spares
    /// the island a bare start. Alpha rises from 0 and falls back to 0, so puffs do not pop in or
    /// out.
    /// </summary>
    private static SceneObject Fog() => Fx.Emitting(new()
    {
        Loops = true,
        StartsFull = true,
        Rate = 2.6f,
        Shape = EmitterShape.Circle,
        Radius = 11,
        Lifetime = (7, 10),
        Size = (9, 14),
        AlphaOverLife = new LifeCurve(0, 1, 0, PeakAt: 0.5f),
        Drift = new Vector3(0.3f, 0, 0),
        Tint = Color.Hex(0xE4DDF5),
        Material = Fx.Smoke,
    }).At(0, 8, -6).Owner;

    private static SceneObject ShipSpawner()
    {
        // The same object carries the controller and marks its spawn position, so moving or
        // turning it changes where the ship appears.
        var start = new SceneObject("ship spawner").At(SeaChart.ShipStart).Turned(yaw: 30);
        return start.With(new PlayerSailSpawnerController
        {
            SpawnPosition = start,
            HighlightPlayerWhenSpawned = true,
            HighlightOneTime = true,
            AttachToPlayer = [SeaTemplates.Wake],
        });
    }

    private static SceneObject Crates()
    {
        // Made into an array because the spots are both attached to the scene and given to the
        // spawner. A bare Select would run again for each use and make a second set of objects
        // that are not the attached ones.
        SceneObject[] spots = [.. SeaChart.CrateSpots.Select(spot => new SceneObject("crate spot").At(spot.X, 0, spot.Z))];
        return new SceneObject("crates").With(spots).With(new SailingCrateSpawnController
        {
            SpawnLocations = spots,
            CrateTemplate = SeaTemplates.Crate,
            WorkerTemplate = SeaTemplates.Castaways,
        });
    }
}
