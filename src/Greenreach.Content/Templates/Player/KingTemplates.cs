/*
 * Assembles the king that the player steers, in two templates that differ only in model, figures
 * and footsteps. Build dresses the model first, with its back load, gear and cover colour, and
 * then hangs it on a root object with the body, collider, mover, health, fighting, harvesting and
 * player control. Components that need one another are handed the same instance, as with the
 * animator and the dust, or find each other on the root. The small methods below Build each fill
 * in one component.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Effects;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Camp.Troops;

namespace Greenreach.Content.Templates.Player;

/// <summary>The king, on foot and mounted.</summary>
public static class KingTemplates
{
    /// <summary>Slim enough to slip between trees, on the horse too.</summary>
    public const float Radius = 0.65f;

    /// <summary>What shows of him where the keep, a tree or a crowd stands between him and the camera.</summary>
    public static readonly Color BehindCover = Palette.RoyalBlue.Darker(0.45f);

    /// <summary>
    /// The lambdas build a new king for each call. Mounted, he is faster (13 against 9) but has
    /// less grip in turns (12 against 18), and the camera's ratio rises to 1.15.
    /// </summary>
    public static IReadOnlyList<TemplateMap.Template> All { get; } =
    [
        new(TemplateIds.KingOnFoot, () => Build(King.OnFoot(), height: 4, speed: 9, turnRate: 18, Sfx.Footsteps, viewRatio: 1)),
        new(TemplateIds.KingMounted, () => Build(King.Mounted(), height: 6, speed: 13, turnRate: 12, Sfx.Hooves, viewRatio: 1.15f)),
    ];

    /// <summary>
    /// Height only places the health bar; the collider is 3 high on foot and mounted alike.
    /// </summary>
    private static SceneObject Build(SceneObject model, float height, float speed, float turnRate, string footsteps, float viewRatio)
    {
        var animator = model.Require<Animator>();
        // The model must have a part named by Rig.Back, as the result is used without a null
        // check.
        model.FindInTree(Rig.Back)!.With(new BackLoad { SeenThroughCover = BehindCover });
        var gear = Wardrobe.On(model);
        // Comes after the wardrobe, so that the gear already hangs in the tree that is walked
        // here.
        foreach (var part in model.GetAllInTree<MeshView>())
            part.SeenThroughCover = BehindCover;
        // AboveTheFray sits on the model, not the root, so in battle it changes only the model's
        // meshes. The dust is last because its variable is assigned by the KingFlourishes line
        // above; it must also be in the tree, or nothing would be drawn.
        return new SceneObject("king") { Layer = Layers.King }.With(
            model.With(new AboveTheFray()),
            new Body { Mass = 20, Bounce = 0, SkirtsRoundObstacles = true },
            new CapsuleCollider(Radius, height: 3),
            Mover(animator, speed, turnRate),
            Health(),
            new ToonMaterialFlasher { Sharpness = 4 },
            Harvester(),
            new PlayerMeleeAttackController { AttackVFX = FoeEffects.SwordSwing, AttackSFX = Sfx.Sword },
            HealthBars.Over(HealthBars.King, height),
            new PlayerTroopFollowController { ColumnSpacing = 1 },
            new PlayerUpgradeStats
            {
                GearRenders = gear,
                UpgradeVFX = EffectIds.Highlight,
                LevelUpAnimTrigger = Cue.LevelUp,
                TierUpAnimTrigger = Cue.LevelUp,
            },
            new HighlightableObject { CameraZoom = 11, ZoomDuration = 1 },
            new PlayerController { RunSFX = footsteps, CameraZoomRatio = viewRatio },
            new KingFlourishes { Animator = animator, Dust = Dust().As(out var dust) },
            dust);
    }

    /// <summary>
    /// He has most of his speed within a fifth of a second: a drag of a tenth of a second moves him a step that shows, and one
    /// of a fifth does not take him off a pad.
    /// </summary>
    private const float Acceleration = 13;

    /// <summary>
    /// The animator must be the model's own, since the mover switches its Run flag.
    /// </summary>
    private static NPCController Mover(Animator animator, float speed, float turnRate)
    {
        var mover = new NPCController
        {
            MovementSpeed = speed,
            Acceleration = Acceleration,
            Grip = turnRate,
            Animator = animator,
            RunTriggerBool = Cue.Run,
        };

        mover.StartAtFullSpeed();
        return mover;
    }

    private static HarvesterController Harvester() => new()
    {
        IsPlayer = true,
        SyncWithGlobalInventory = true,
        HarvestVFX = HarvestEffects.Swing,
        HarvestAnimationTrigger = Cue.Attack,
    };

    private static HPController Health() => new()
    {
        HP = 100,
        TeamTag = Teams.Kingdom,
        FlashOnHit = true,
        OnHitVFX = CommonEffects.Hit,
        OnHitSFX = Sfx.Hurt,
        OnDeathVFX = CommonEffects.Death,
        OnDeathSFX = Sfx.Fail,
    };

    /// <summary>
    /// Does not start by itself, as KingFlourishes plays and stops it. At 13 puffs a second, each
    /// living about 0.45 seconds, some six show at once.
    /// </summary>
    private static ParticleEmitter Dust() => Fx.Emitting(new()
    {
        PlaysWhenEnabled = false,
        Loops = true,
        Rate = 13,
        Radius = 0.35f,
        Drift = Vector3.UnitY * 0.9f,
        Lifetime = (0.35f, 0.55f),
        Size = (0.9f, 1.4f),
        SizeOverLife = LifeCurve.Pop,
        Spin = (30, 90),
        Tint = Palette.Panel.WithAlpha(0.8f),
        Material = Fx.Smoke,
    }).At(0, 0.2f, -0.6f);
}
