/*
 * Builds the objects that draw the healed land, for one controller to size. The properties are
 * created once with each instance, and With hangs those same objects beside the controller under a
 * single root. The particles of the rim and the wave are placed by AlongTheRim, which reads its
 * object's world scale as the land's diameter every frame, so they follow whatever scale the
 * controller sets. Each private method makes or dresses one emitter, and Blooming wraps those that
 * run only while the land grows.
 */
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates.Effects;

namespace Greenreach.Content.Templates.Land;

/// <summary>What draws a healed land, for its controller to size: the green, the rim, the wave of growth and the cloud.</summary>
public sealed class LandLooks
{
    /// <summary>Units of diameter a second: slow enough to watch the green take each tree.</summary>
    public const float GrowthSpeed = 2.6f;

    /// <summary>
    /// CloudOffset turns this height into a step back along the camera's line of sight. Were
    /// Forward.Y -0.8, the step would be 6 / 0.8 = 7.5 units long and would raise the cloud by
    /// exactly 6. The camera must look downwards, or the division gives no usable offset.
    /// </summary>
    private const float CloudHeight = 6;

    private static readonly Color Cloud = Color.Hex(0xE4DDF5);
    private static readonly Color Spring = Color.Hex(0xF4FFB0);
    private static readonly Mesh Tile = MeshBuilder.Quad(1.06f, 1.06f, Color.White).Build();

    /// <summary>
    /// One six-sided disc, set 0.3 from the centre and repeated five times around it, makes the
    /// five petals. It is two-sided because a spinning flower shows its back as well.
    /// </summary>
    private static readonly Mesh Flower =
        MeshBuilder.Disc(0.24f, Color.White, sides: 6).At(0, 0, 0.3f).Around(5).TwoSided().Build();

    // Cloud hangs above the ground that lies behind it on the screen, so that it frames the land and never covers it.
    private static readonly Vector3 CloudOffset = -CameraRig.Forward * (CloudHeight / -CameraRig.Forward.Y);

    /// <summary>
    /// LastBlightLifts drives the Radius of the HealedLand beside it, so the two must stay on one
    /// object.
    /// </summary>
    public SceneObject Mask { get; } = new SceneObject("green").With(new HealedLand(), new LastBlightLifts());

    public SceneObject Rim { get; } = new SceneObject("rim").With(
        Motes(),
        CloudBank(),
        Blooming(Afterglow(), density: 0.9f),
        Blooming(Petals(Palette.Blossom), density: 0.22f),
        Blooming(Petals(Palette.Gold), density: 0.14f),
        Blooming(Petals(Palette.Sprout), density: 0.22f),
        Blooming(Glints(Color.White), density: 0.3f));

    /// <summary>
    /// Each showing sets it off afresh: DiesAway puts the tint back to full, then fades it over 1.3
    /// seconds.
    /// </summary>
    public SceneObject Wave { get; } = new SceneObject("wave").Hidden().With(
        new EnableAudio { SFX = Sfx.LandHealing },
        new MeshView(Tile) { Material = Fx.Halo, Tint = Spring },
        new DiesAway(seconds: 1.3f),
        Glints(Palette.Gold).With(new AlongTheRim { Density = 0.9f, Beyond = (-4, 0) }));

    /// <summary>
    /// Owner.Add returns the controller rather than the emitter, so this property can be both sized
    /// and hung in the tree.
    /// </summary>
    public CloudCircleController Clouds { get; } =
        Overcast().At(CloudOffset).Owner.Add(new CloudCircleController { BaseParticleCount = 26, RadiusOffsetPerc = 0.16f });

    /// <summary>The land's object, with the controller that was given these looks.</summary>
    public SceneObject With(Component controller) => new SceneObject("healed land").With(controller, Mask, Rim, Wave, Clouds);

    /// <summary>
    /// Overrides what the emitter was built with: it loops and does not start by itself, so Bloom
    /// decides when it plays.
    /// </summary>
    private static ParticleEmitter Blooming(ParticleEmitter particles, float density)
    {
        (particles.Loops, particles.PlaysWhenEnabled) = (true, false);
        // The band lies just inside the rim. At diameter 20 and density 0.9 the outer edge is 10 -
        // 0.4 = 9.6, so the emitter gets radius 0.48, thickness 0.8 / 9.6 = 0.08 and about 54
        // particles a second.
        return particles.With(new Bloom(), new AlongTheRim { Density = density, Beyond = (-1.2f, -0.4f) });
    }

    /// <summary>Stays where the rim has passed, so that the new ground stands out from the old.</summary>
    private static ParticleEmitter Afterglow() => Fx.Emitting(new()
    {
        Lifetime = (2.5f, 3.2f),
        Size = (3.5f, 5),
        AlphaOverLife = LifeCurve.Pop,
        Facing = SpriteFacing.Up,
        Tint = Color.Hex(0xE2FF70).WithAlpha(0.75f),
        Material = Material.Decal with { Texture = Pattern.SoftDisc, Order = 10 },
    });

    private static ParticleEmitter Petals(Color color) => Fx.Emitting(new()
    {
        Lifetime = (1.3f, 1.9f),
        Size = (1.2f, 1.9f),
        SizeOverLife = LifeCurve.Pop,
        AlphaOverLife = LifeCurve.Steady,
        Drift = Vector3.UnitY * 10,
        Gravity = 9,
        Spin = (120, 300),
        Tint = color,
        Mesh = Flower,
        Material = Material.Unlit,
    });

    private static ParticleEmitter Motes() => Fx.Emitting(new()
    {
        Loops = true,
        StartsFull = true,
        Lifetime = (1.2f, 2),
        Size = (0.4f, 0.9f),
        SizeOverLife = LifeCurve.Pop,
        Drift = Vector3.UnitY * 1.3f,
        Tint = Spring,
        Material = Fx.Glint,
    }).With(new AlongTheRim { Density = 0.25f, Beyond = (-0.6f, 0.2f) });

    private static ParticleEmitter Glints(Color color) => Fx.Emitting(new()
    {
        Duration = 0.8f,
        Lifetime = (0.4f, 0.8f),
        Size = (2, 4.5f),
        SizeOverLife = LifeCurve.Pop,
        AlphaOverLife = LifeCurve.Steady,
        Drift = Vector3.UnitY * 6,
        Spin = (40, 120),
        Tint = color,
        Material = Fx.Glint,
    });

    /// <summary>
    /// Local particles are scaled with the rim, so growth pushes the bank outwards instead of
    /// leaving it over the new ground. At 1.5 degrees a second it takes 240 seconds to go round
    /// once.
    /// </summary>
    private static ParticleEmitter CloudBank() => Fx.Emitting(new()
    {
        Loops = true,
        IsLocal = true,
        StartsFull = true,
        Lifetime = (9, 13),
        Size = (7, 11),
        SizeOverLife = new LifeCurve(0.6f, 1, 0.8f, PeakAt: 0.4f),
        AlphaOverLife = new LifeCurve(0, 1, 0, PeakAt: 0.45f),
        Tint = Cloud.WithAlpha(0.9f),
        Material = Fx.Smoke,
    }).With(
        new AlongTheRim { Density = 0.06f, Beyond = (10, 14) },
        new Spin { Axis = Vector3.UnitY, DegreesPerSecond = 1.5f });

    /// <summary>
    /// Radius and rate are not set here, as the CloudCircleController on the same object carries
    /// the particle count and the radius offset.
    /// </summary>
    private static ParticleEmitter Overcast() => Fx.Emitting(new()
    {
        Loops = true,
        StartsFull = true,
        Lifetime = (9, 13),
        Size = (13, 22),
        AlphaOverLife = new LifeCurve(0, 1, 0, PeakAt: 0.5f),
        Drift = new Vector3(0.45f, 0, 0.1f),
        Tint = Cloud.Darker(0.18f).WithAlpha(0.75f),
        Material = Fx.Smoke,
    });
}
