/*
 * Builds what the sailing scenes put on the water: the king's ship, her wake, the crates and the
 * castaways. The ship is registered as a template and the splash as a pooled effect, while crates,
 * castaways and the wake are built by whoever calls their methods. A crate ties the parts
 * together: its controller is given the fill mark to work on, and when it is collected Burst
 * spawns the splash by name at its position. The castaways work in a like way, with a controller
 * that holds the first of them and a means to make more.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Afloat;
using Greenreach.Content.Screens.Population;
using Greenreach.Content.Screens.Sailing;
using Greenreach.Content.Sounds;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Content.Templates.Sailing;

/// <summary>The king's ship, and what she picks up.</summary>
public static class SeaTemplates
{
    /// <summary>
    /// Names the effect both where Effects registers it and where Burst spawns it, so the two
    /// cannot drift apart.
    /// </summary>
    private const string Splash = "crate_splash";
    private const float CrateReach = 5;
    private const int GemsPerCastaway = 15;

    private static readonly Mesh Circle = MeshBuilder.Disc(CrateReach / 2, Color.White, sides: 28).Build();
    private static readonly Mesh Hoop = MeshBuilder.Ring(CrateReach - 0.22f, CrateReach, Color.White, sides: 28).Build();

    public static IEnumerable<TemplateMap.Template> All => [new(TemplateIds.KingShip, KingsShip)];

    public static IEnumerable<VFXMap> Effects =>
    [
        Fx.Pooled(Splash, () =>
        [
            Fx.Puffs(Palette.Snow, size: 3),
            Fx.Ripple(Color.White, 14).At(0, 0.1f, 0),
            Fx.Debris(Palette.Timber, count: 8, size: 0.9f),
        ]),
    ];

    public static SceneObject Crate()
    {
        // Starts at scale zero, so it is invisible until it is scaled up. The same object goes to
        // the controller and into the crate's tree.
        var fill = OnTheWater(Circle, Palette.Gold.WithAlpha(0.55f)).Scaled(0);
        var crate = new SailingCrateController { Fill = fill };
        // Each crate gets its own listener, and Burst receives the crate that was collected, so
        // one static method serves them all.
        crate.onCollected.Listen(Burst);
        return new SceneObject("crate") { Layer = Layers.KingZone }.With(
            new CapsuleCollider(CrateReach - 1, height: 2 * CrateReach) { IsTrigger = true },
            crate,
            new ContextUIAttacher { ContextUIId = SeaLabels.Crate, Offset = new Vector3(0, 10, 0) },
            Flotsam.Crate().Scaled(1.3f),
            OnTheWater(Hoop, Color.White.WithAlpha(0.7f)),
            fill);
    }

    /// <summary>
    /// Worker is a finished object, but Companion is the Castaway method itself, so the controller
    /// can make more, each with a look of its own.
    /// </summary>
    public static SceneObject Castaways()
    {
        // Kept in a variable because the controller must hold the very castaway that hangs in the
        // tree.
        var first = Castaway();
        return new SceneObject("castaways").With(
            new CageDrowningWorkerController { Worker = first, Companion = Castaway, HCPricePerWorker = GemsPerCastaway },
            new ContextUIAttacher { ContextUIId = CageLabel.Id, Offset = new Vector3(0, 13, 0) },
            Fx.Beckoning(Color.White, diameter: 12).At(0, 0.1f, 0),
            first);
    }

    /// <summary>Follows the ship. It is left on the water, so it trails behind her only while she moves.</summary>
    public static SceneObject Wake() => new SceneObject("wake").With(
        new SceneObject("furrow").At(0, 0.06f, 0).With(
            new Trail { Width = 7, FadeTime = 1.6f, LiesFlat = true, Tint = Color.White.WithAlpha(0.9f) }),
        Fx.Emitting(new()
        {
            Loops = true,
            Rate = 24,
            Shape = EmitterShape.Circle,
            Radius = 1.7f,
            Speed = (0.6f, 1.6f),
            Lifetime = (0.9f, 1.4f),
            Size = (2.6f, 4.2f),
            SizeOverLife = LifeCurve.Grow,
            Facing = SpriteFacing.Up,
            Tint = Color.White.WithAlpha(0.8f),
            Material = Fx.Smoke,
        }).At(0, 0.1f, 0));

    /// <summary>
    /// She uses the same PlayerController and NPCController as the king ashore, but has no
    /// harvesting, melee, upgrades or health bar. The camera's ratio of 1.9 shows far more sea than
    /// the 1 he has on foot.
    /// </summary>
    private static SceneObject KingsShip()
    {
        var model = Ship.WithKing().Scaled(0.9f);
        // Faster than the king on foot (17 against 9), but with Acceleration 6 and Grip 5 against
        // his 13 and 18, so she handles more heavily.
        var helm = new NPCController
        {
            MovementSpeed = 17,
            Acceleration = 6,
            Grip = 5,
            Animator = model.Require<Animator>(),
            RunTriggerBool = Cue.Run,
        };
        helm.StartAtFullSpeed();
        return new SceneObject("ship") { Layer = Layers.King }.With(
            model,
            new Body { Mass = 20, Bounce = 0 },
            new CapsuleCollider(2.4f, height: 5),
            helm,
            new HPController { HP = 100, TeamTag = Teams.Kingdom },
            new HighlightableObject { CameraZoom = 20, ZoomDuration = 0.5f, DialogId = SeaStory.FirstVoyage },
            new PlayerController { RunSFX = Sfx.Wake, CameraZoomRatio = 1.9f });
    }

    /// <summary>
    /// The random look comes from the cosmetic source, as nothing in play depends on it.
    /// </summary>
    private static SceneObject Castaway() => Flotsam.Castaway(Chance.Cosmetic.Range(0, 8)).Scaled(1.4f);

    /// <summary>
    /// Lifted 0.05 above its parent's origin, so that the mark does not lie in the same plane as a
    /// surface there.
    /// </summary>
    private static SceneObject OnTheWater(Mesh shape, Color tint) =>
        new SceneObject("mark").At(0, 0.05f, 0).With(new MeshView(shape) { Material = Material.Decal, Tint = tint });

    /// <summary>
    /// The splash is placed where the crate is, while the sound is 2D and so does not depend on
    /// distance.
    /// </summary>
    private static void Burst(SailingCrateController crate)
    {
        VFXConfig.Instance.Spawn(Splash, crate.Position);
        AudioController.Instance.Play2DAudioClip(Sfx.Splash, rangePitch: true);
    }
}
