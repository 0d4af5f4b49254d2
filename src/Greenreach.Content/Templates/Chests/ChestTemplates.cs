using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Chests;

namespace Greenreach.Content.Templates.Chests;

/// <summary>Every kind of chest in the world.</summary>
public static class ChestTemplates
{
    /// <summary>What a beaten circle of enemies leaves behind.</summary>
    public const string Spoils = "spoils_chest";

    private const float Size = 1.15f;

    public static IEnumerable<TemplateMap.Template> All =>
    [
        new(Spoils, () => Standing(TreasureChest.Silver, ChestLabels.Treasure, parts => new ChestRandomProduceController
        {
            HighlightOnTrigger = false,
            OpenAnimDelay = 0.6f,
            Animator = parts.Animator,
            SpawnPivot = parts.Mouth,
            ActiveWhenInCircle = parts.Lure,
            DestroyWhenRewarded = parts.Lure,
        })),
        new(TemplateIds.GearChest, () => Flying(TreasureChest.Golden, ChestLabels.Gear, new ChestGearController())),
        new(TemplateIds.VideoChest, () => Flying(TreasureChest.Gift, ChestLabels.Gift, new ChestRVController())),
    ];

    public static IEnumerable<VFXMap> Effects => [new(EffectIds.ChestTrail, Trail)];

    /// <summary>What any camp needs for its chests.</summary>
    public static SceneObject Services() =>
        new SceneObject("chest services").With(new ChestDebt(), new ChestRVSpawnController(), new ChestGearSpawnController());

    /// <summary>A chest that holds just these things, and is opened once in the life of a save.</summary>
    public static SceneObject Hoard(Template look, uint uniqueId, int xp, params GuaranteedResource[] contents) =>
        Standing(look, label: "", parts => new ChestController
        {
            RewardOneTime = true,
            GuaranteedResources = contents,
            RewardXP = xp,
            Animator = parts.Animator,
            SpawnPivot = parts.Mouth,
            ActiveWhenInCircle = parts.Lure,
            DestroyWhenRewarded = parts.Lure,
        }).With(new UniqueID(uniqueId));

    /// <summary>A chest that the king opens by walking into it.</summary>
    /// <param name="label">Empty for none.</param>
    internal static SceneObject Standing(Template look, string label, Func<ChestParts, ChestController> rules)
    {
        // From the cue to open until the chest is removed.
        const float secondsOpen = 2.6f;
        var model = look().Scaled(Size).Turned(yaw: 14);
        var parts = new ChestParts(model.Require<Animator>(), new SceneObject("mouth").At(0, 1.6f, 0), [Lure()]);
        return Zone(reach: 2.1f).With(parts.Lure).With(
            model,
            parts.Mouth,
            rules(parts),
            new ChestFlourishes { Model = model, SecondsOpen = secondsOpen - TreasureChest.SecondsToLid },
            new AutoDestroy { autoStart = false, checkForParticles = false, destroyAfter = secondsOpen },
            new HighlightableObject { CameraZoom = 13, ZoomDuration = 1.4f },
            new ContextUIAttacher { ContextUIId = label, Offset = new Vector3(0, 5, 0) });
    }

    // One that is left alone goes away behind the king's back, so that they never litter the camp.
    private static SceneObject Flying(Template look, string label, FlyingChest chest) => Zone(reach: 2.4f).With(
        look().Scaled(Size).As(out var model),
        new LandedChest { Model = model, Reach = 2.4f, Height = 3.4f },
        Lure(),
        chest,
        new AutoDestroy { checkForParticles = false, destroyAfter = 75, destroyWhenOffScreen = true },
        new ContextUIAttacher { ContextUIId = label, Offset = new Vector3(0, 6.4f, 0) });

    private static SceneObject Zone(float reach) =>
        new SceneObject("chest") { Layer = Layers.KingZone }.With(new CapsuleCollider(reach, height: 2 * reach) { IsTrigger = true });

    private static SceneObject Lure() => Twinkling(rate: 5, radius: 1.7f).At(0, 1.4f, 0).Owner;

    private static SceneObject Trail()
    {
        var stars = Twinkling(rate: 60, radius: 0.9f);
        (stars.Loops, stars.Duration) = (false, 1);
        return new SceneObject(EffectIds.ChestTrail).With(new Trail { Width = 1.6f, FadeTime = 0.4f }, stars);
    }

    private static ParticleEmitter Twinkling(float rate, float radius) => Fx.Emitting(new()
    {
        Loops = true,
        Rate = rate,
        Radius = radius,
        Drift = Vector3.UnitY * 1.4f,
        Lifetime = (0.6f, 1),
        Size = (0.8f, 1.4f),
        SizeOverLife = LifeCurve.Pop,
        AlphaOverLife = LifeCurve.Steady,
        Tint = Color.White,
        EndTint = Palette.Gold,
        Material = Fx.Glint,
    });
}

/// <param name="Lure">The glitter of a chest that can be opened.</param>
internal sealed record ChestParts(Animator Animator, SceneObject Mouth, IReadOnlyList<SceneObject> Lure);
