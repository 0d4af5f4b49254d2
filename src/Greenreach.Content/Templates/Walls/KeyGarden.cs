using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Walls;
using Greenreach.Content.Sounds;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Doors;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Templates.Walls;

/// <summary>The locked garden of the home camp, and the key that lies somewhere on the way round.</summary>
public static class KeyGarden
{
    public const string Key = "door_key";

    private const uint KeyId = 310_100;
    private const float FenceHeight = 3;
    private const float FenceThickness = 0.7f;
    private const float Doorway = 4;

    private static readonly Template Railings = Look.Of(() => Group(
        [.. Runs(LockedGarden.DoorWidth).Select(run => LockedGarden.Railings(run.Length).Turned(yaw: run.Yaw).At(run.Middle))]));

    public static IReadOnlyList<TemplateMap.Template> Templates { get; } = [new(Key, LyingKey)];

    /// <summary>A door forgets that it was opened, so the garden has none once there is nothing left behind it to win.</summary>
    public static SceneObject Build() => HomeChests.IsGardenChestTaken
        ? new SceneObject("open garden").With(Fence(), LockedGarden.Piers().At(CampPlan.Door))
        : new SceneObject("key garden").With(Fence(), Door(CampPlan.Door, keys: 1), KeyPlaces());

    public static SceneObject Door(Vector3 at, int keys) => new SceneObject("key door") { Layer = Layers.Scenery }.At(at).With(
        LockedGarden.Door().As(out var model),
        new BoxCollider(Doorway, FenceHeight, FenceThickness).As(out var bar),
        new ContextUIAttacher { ContextUIId = WallLabels.Door, Offset = new Vector3(0, 4, 0) },
        new DoorController
        {
            KeysToOpen = keys,
            DoorCollider = bar,
            DoorAnimator = model.Require<Animator>(),
            DoorOpenSFX = Sfx.Door,
            DoorOpenAnimTrigger = Cue.Open,
        });

    private static SceneObject Fence() => new SceneObject("fence").At(CampPlan.Enclosure.Centre).With(Railings()).With(
        Runs(Doorway).Select(run => new SceneObject("run") { Layer = Layers.Scenery }.At(run.Middle).Turned(yaw: run.Yaw)
            .With(new BoxCollider(run.Length, FenceHeight, FenceThickness))));

    /// <summary>The straight stretches of the fence about its middle, with a gap in the south side.</summary>
    private static (Vector3 Middle, float Yaw, float Length)[] Runs(float gap)
    {
        var (width, depth) = (CampPlan.Enclosure.Size.X, CampPlan.Enclosure.Size.Y);
        var (besideGap, stub) = ((width + gap) / 4, (width - gap) / 2);
        return
        [
            (new(0, 0, depth / 2), 0, width),
            (new(-width / 2, 0, 0), 90, depth), (new(width / 2, 0, 0), 90, depth),
            (new(-besideGap, 0, -depth / 2), 0, stub), (new(besideGap, 0, -depth / 2), 0, stub),
        ];
    }

    private static SceneObject KeyPlaces()
    {
        SceneObject[] places = [.. CampPlan.KeySpots.Select(spot => new SceneObject("key place").At(spot.Position))];
        return new SceneObject("key places")
            .With([.. places, new KeySpawnController { KeyTemplateId = Key, KeySpawns = [new(places)] }]);
    }

    // It lies in an opening of the wall, where a gate may come to stand in front of it. It is grey until it can be had.
    private static SceneObject KeyModel()
    {
        var model = LockedGarden.Key().Scaled(1.2f);
        foreach (var part in model.GetAllInTree<MeshView>())
            (part.Nearer, part.Material) = (6, Material.Toon);
        return model;
    }

    private static SceneObject LyingKey() => new SceneObject("key") { Layer = Layers.KingZone }.With(
        KeyModel(),
        new CapsuleCollider(radius: 0.8f, height: 4) { IsTrigger = true },
        new UniqueID(KeyId),
        new CircleInclusionHighlightController { DialogId = DefenceStory.Key, ZoomDuration = 0.5f },
        new KeyController { KeyCollectSFX = Sfx.Key },
        Fx.Emitting(new()
        {
            Loops = true,
            IsLocal = true,
            Rate = 1.2f,
            Lifetime = 1.6f,
            Size = 5.5f,
            SizeOverLife = LifeCurve.Grow,
            Tint = Palette.Gold,
            Material = Fx.Halo with { IgnoresBlight = false },
        }).At(0, 2.2f, 0));
}
