/*
 * Names the weapons' effects, tells how each is built, and supplies the emitters that projectiles
 * carry with them. Controllers know an effect only by its string, and All ties that string to a
 * builder. The short bursts go through Fx.Pooled, whereas the aura and the fumes are single
 * objects with emitters that loop. Looping emitters, here and on the projectiles, are made by
 * Steady.
 */
using Greenreach.Content.Templates.Effects;
using static Greenreach.Content.Models.WeaponLooks;

namespace Greenreach.Content.Templates.Weapons;

/// <summary>What the weapons do to the eye. An effect is of unit radius, and is scaled to the reach of its hit.</summary>
public static class WeaponEffects
{
    /// <summary>
    /// The strings are keys into All, so each needs its own entry there. This one is shared by the
    /// bolt, the shuriken, the boomerang and the spear.
    /// </summary>
    public const string Nick = "weapon_nick";
    public const string Starburst = "weapon_starburst";
    public const string Husks = "weapon_husks";
    public const string Embers = "weapon_embers";
    public const string Blast = "weapon_blast";
    public const string Crater = "weapon_crater";
    public const string Aura = "weapon_aura";
    public const string Quake = "weapon_quake";
    public const string Fumes = "weapon_fumes";

    /// <summary>
    /// The with expression makes a changed copy, so Material.Decal itself stays as it is for
    /// others.
    /// </summary>
    private static readonly Material Stain = Material.Decal with { Texture = Pattern.Puff };

    /// <summary>
    /// The builders are lambdas, so nothing is made until an effect is called for. Ring diameters
    /// are a little over 2 to suit the unit radius: 2.2 scaled to a reach of 5 ends at 5.5.
    /// </summary>
    public static IReadOnlyList<VFXMap> All { get; } =
    [
        Fx.Pooled(Nick, () => [Fx.Flash(Color.White, size: 1.8f)]),
        Fx.Pooled(Starburst, () => [Fx.Flash(Magic.Lighter(0.2f), size: 2.8f), Fx.Sparks(Magic.Lighter(0.4f), count: 7, speed: 11)]),
        Fx.Pooled(Husks, () => [Fx.Debris(Palette.Rust, count: 3)]),
        Fx.Pooled(Embers, () => [Fx.Sparks(Palette.Gold, count: 5, speed: 10)]),
        Fx.Pooled(Blast, () =>
        [
            Fx.Ripple(Color.White, diameter: 2.2f, seconds: 0.35f),
            Billow(Palette.Gold, Palette.Iron, count: 12),
            Fx.Flash(Palette.Lamplight, size: 1.7f).At(0, 0.4f, 0),
        ]),
        Fx.Pooled(Crater, () =>
        [
            Scorch(),
            Fx.Ripple(Flame, diameter: 2.3f, seconds: 0.5f),
            Billow(Palette.Gold, Palette.RoyalRed, count: 9),
            Fx.Debris(Soot, count: 9, size: 0.9f).Scaled(0.25f),
        ]),
        new(Aura, () => new SceneObject("aura").With(
            Sigil().With(new Spin { Axis = Vector3.UnitY, DegreesPerSecond = 30 }), Pulses())),
        Fx.Pooled(Quake, () =>
        [
            Spikes().With(new Upheaval()),
            Fx.Ripple(Palette.Soil, diameter: 2.2f, seconds: 0.45f),
            Fx.Puffs(Palette.Sand, count: 18, size: 0.3f, radius: 0.85f),
        ]),
        new(Fumes, () => new SceneObject("fumes").With(Vapour().As(out var vapour), new OnlyWhileCarried { Particles = vapour })),
    ];

    /// <summary>
    /// At 40 a second and at most 0.3 seconds each, about 12 sparks are alive at once, which
    /// matters when many bombs are out.
    /// </summary>
    public static ParticleEmitter Fuse() => Steady(rate: 40, new()
    {
        Speed = (1, 4),
        Lifetime = (0.15f, 0.3f),
        Size = (0.8f, 1.4f),
        Tint = Palette.Lamplight,
        EndTint = Flame,
        Material = Fx.Glint,
    });

    /// <summary>A tail of fire for something that moves.</summary>
    public static ParticleEmitter Flames(float size) => Steady(rate: 55, new()
    {
        Radius = size * 0.1f,
        Drift = Vector3.UnitY * 1.5f,
        Lifetime = (0.22f, 0.34f),
        Size = (size * 0.8f, size),
        SizeOverLife = new LifeCurve(0.8f, 1, 0.2f),
        Spin = (60, 200),
        Tint = Palette.Gold,
        EndTint = Palette.RoyalRed,
        Material = Fx.Smoke,
    });

    /// <summary>Fire that spreads along y, to one and a half units.</summary>
    public static ParticleEmitter Jet() => Steady(rate: 110, new()
    {
        IsLocal = true,
        Shape = EmitterShape.Cone,
        ConeAngle = 30,
        Speed = (3.4f, 4.6f),
        Drag = 2,
        Lifetime = (0.35f, 0.45f),
        Size = (0.45f, 0.7f),
        SizeOverLife = new LifeCurve(0.1f, 0.7f, 1, PeakAt: 0.5f),
        AlphaOverLife = new LifeCurve(1, 0.9f, 0, PeakAt: 0.7f),
        Spin = (60, 200),
        Tint = Color.Hex(0xFFE23D),
        EndTint = Ember,
        Material = Fx.Smoke,
    });

    /// <summary>The glare at the foot of a beam.</summary>
    public static ParticleEmitter Focus() => Steady(rate: 16, new()
    {
        IsLocal = true,
        Lifetime = 0.2f,
        Size = (2.4f, 3.2f),
        SizeOverLife = LifeCurve.Pop,
        Spin = 200,
        EndTint = Ruby,
        Material = Fx.Glint,
    });

    /// <summary>
    /// Only two to four are alive at a time (4 a second for 0.6 to 0.9 seconds), as there may be
    /// many puddles.
    /// </summary>
    public static ParticleEmitter Bubbles() => Steady(rate: 4, new()
    {
        IsLocal = true,
        Shape = EmitterShape.Circle,
        Radius = 0.7f,
        Drift = Vector3.UnitY * 1.8f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.2f, 0.34f),
        SizeOverLife = LifeCurve.Grow,
        Tint = Palette.DeepLeaf,
        EndTint = Poison,
        Material = Fx.Dot,
    });

    /// <summary>
    /// It loops without end by itself; in the fumes OnlyWhileCarried stops it once the object has
    /// nothing left to follow.
    /// </summary>
    private static ParticleEmitter Vapour() => Steady(rate: 9, new()
    {
        Shape = EmitterShape.Circle,
        Radius = 0.4f,
        Drift = Vector3.UnitY * 1.5f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.5f, 0.8f),
        SizeOverLife = LifeCurve.Grow,
        Spin = (20, 70),
        Tint = Poison.WithAlpha(0.55f),
        Material = Fx.Smoke,
    });

    /// <summary>
    /// A ring starts every 1 / 1.6 = 0.625 seconds and lasts 0.6, so one has just gone when the
    /// next begins. Size 2 is the diameter of the unit radius. A longer lifetime or higher rate
    /// would make the rings overlap.
    /// </summary>
    private static ParticleEmitter Pulses() => Steady(rate: 1.6f, new()
    {
        IsLocal = true,
        Lifetime = 0.6f,
        Size = 2,
        SizeOverLife = LifeCurve.Grow,
        Facing = SpriteFacing.Up,
        Tint = Mint.Lighter(0.5f),
        Material = Fx.Halo,
    });

    /// <summary>
    /// Starts from ordinary puffs and then replaces their end tint and lifetime, so the cloud turns
    /// from hot to cooled within 0.3 to 0.5 seconds.
    /// </summary>
    private static ParticleEmitter Billow(Color hot, Color cooled, int count)
    {
        var puffs = Fx.Puffs(hot, count, size: 0.75f, radius: 0.25f);
        (puffs.EndTint, puffs.Lifetime) = (cooled, (0.3f, 0.5f));
        return puffs;
    }

    /// <summary>
    /// A ripple made into a stain: the decal material replaces the ring, and the steady curve stops
    /// it from growing. It lasts 1.6 seconds, well after the crater's 0.5 second ring.
    /// </summary>
    private static ParticleEmitter Scorch()
    {
        var mark = Fx.Ripple(Soot.WithAlpha(0.55f), diameter: 1.7f, seconds: 1.6f);
        (mark.Material, mark.SizeOverLife, mark.Spin) = (Stain, LifeCurve.Steady, 1);
        return mark;
    }

    /// <summary>
    /// Writes to the emitter it is given and overrides a Loops or Rate set by the caller, so each
    /// call needs a new emitter and passes its rate here.
    /// </summary>
    private static ParticleEmitter Steady(float rate, ParticleEmitter particles)
    {
        (particles.Loops, particles.Rate) = (true, rate);
        return Fx.Emitting(particles);
    }
}
