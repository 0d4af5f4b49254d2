namespace Greenreach.Content.Templates.Effects;

/// <summary>The pieces that short effects are made of. Each is one burst.</summary>
/// <example><code>Fx.Pooled("poof", () => [Fx.Puffs(Palette.Panel), Fx.Stars(Palette.Gold).At(0, 1, 0)])</code></example>
public static class Fx
{
    public static readonly Material Smoke = Material.Translucent with { Texture = Pattern.Puff };
    public static readonly Material Glint = Material.Translucent with { Texture = Pattern.Star };
    public static readonly Material Dot = Material.Translucent with { Texture = Pattern.Disc };
    public static readonly Material Halo = Material.Decal with { Texture = Pattern.Ring };

    // Longer than any frame, so that the effect's timer finds a burst still playing and does not start it again.
    private const float BurstSeconds = 0.1f;

    private static readonly Mesh Chip = MeshBuilder.Box(1, 0.45f, 0.7f, Color.White).Build();

    /// <summary>An effect that switches itself off when its last particle has died, and is then used again.</summary>
    public static VFXMap Pooled(string id, Func<SceneEntity[]> parts) => new(id, () =>
    {
        var effect = new SceneObject(id).With(parts());
        var seconds = effect.GetAllInTree<ParticleEmitter>().Max(emitter => emitter.Duration);
        return effect.With(new AutoDestroy { disableInsteadOfDestroy = true, destroyAfter = seconds });
    });

    /// <summary>Like <see cref="Pooled"/>, for an effect that is more than its particles.</summary>
    public static VFXMap Timed(string id, float seconds, Func<SceneEntity[]> parts) => new(id, () => new SceneObject(id)
        .With(parts()).With(new AutoDestroy { destroyAfter = seconds, checkForParticles = false, disableInsteadOfDestroy = true }));

    /// <summary>Puts particles on an object of their own, so that they can be placed.</summary>
    public static ParticleEmitter Emitting(ParticleEmitter particles) =>
        new SceneObject("particles").Add(particles);

    /// <summary>Dust that rolls outwards along the ground and rises a little.</summary>
    public static ParticleEmitter Puffs(Color color, int count = 8, float size = 2, float radius = 0.5f) => Once(count, new()
    {
        Shape = EmitterShape.Circle,
        Radius = radius,
        Thickness = 0.3f,
        Speed = (size * 2, size * 4),
        Drag = 5,
        Drift = Vector3.UnitY * 1.2f,
        Lifetime = (0.45f, 0.75f),
        Size = (size * 0.8f, size * 1.2f),
        SizeOverLife = LifeCurve.Grow,
        Spin = (20, 70),
        Tint = color,
        Material = Smoke,
    });

    /// <summary>Streaks that shoot out on all sides.</summary>
    public static ParticleEmitter Sparks(Color color, int count = 8, float speed = 14) => Once(count, new()
    {
        Speed = (speed * 0.6f, speed),
        Drag = 5,
        Lifetime = (0.2f, 0.35f),
        Size = (0.25f, 0.4f),
        Facing = SpriteFacing.Flight,
        Tint = color,
        Material = Dot,
    });

    /// <summary>Glints that spring up and twinkle out.</summary>
    public static ParticleEmitter Stars(Color color, int count = 12, float size = 1.4f, float radius = 1) => Once(count, new()
    {
        Shape = EmitterShape.Cone,
        ConeAngle = 35,
        Radius = radius,
        Speed = (6, 18),
        Drag = 3,
        Lifetime = (0.6f, 1.1f),
        Size = (size * 0.6f, size * 1.3f),
        SizeOverLife = LifeCurve.Pop,
        AlphaOverLife = LifeCurve.Steady,
        Spin = (40, 140),
        Tint = color,
        Material = Glint,
    });

    /// <summary>Solid bits that tumble through the air and land: chips, unless another mesh is given.</summary>
    public static ParticleEmitter Debris(Color color, int count = 6, float size = 0.5f, Mesh? mesh = null) => Once(count, new()
    {
        Shape = EmitterShape.Cone,
        ConeAngle = 45,
        Speed = (7, 13),
        Gravity = Body.Gravity,
        Lifetime = (0.6f, 0.9f),
        Size = (size * 0.7f, size * 1.3f),
        SizeOverLife = LifeCurve.Fade,
        AlphaOverLife = LifeCurve.Steady,
        Spin = (200, 500),
        Tint = color,
        Mesh = mesh ?? Chip,
        Material = Material.Actor,
    });

    /// <summary>A level ring that spreads to <paramref name="diameter"/>.</summary>
    public static ParticleEmitter Ripple(Color color, float diameter, float seconds = 0.6f) => Once(1, new()
    {
        Lifetime = seconds,
        Size = diameter,
        SizeOverLife = LifeCurve.Grow,
        Facing = SpriteFacing.Up,
        Tint = color,
        Material = Halo,
    });

    /// <summary>Rings that spread for ever from something that waits to be walked onto.</summary>
    public static ParticleEmitter Beckoning(Color color, float diameter, Material? material = null) => Emitting(new()
    {
        Loops = true,
        Rate = 0.9f,
        Lifetime = 1.8f,
        Size = diameter,
        SizeOverLife = LifeCurve.Grow,
        Facing = SpriteFacing.Up,
        Tint = color,
        Material = material ?? Halo,
    });

    /// <summary>One large glint, gone in a blink.</summary>
    public static ParticleEmitter Flash(Color color, float size) => Once(1, new()
    {
        Lifetime = 0.2f,
        Size = size,
        SizeOverLife = LifeCurve.Pop,
        Spin = 60,
        Tint = color,
        Material = Glint,
    });

    private static ParticleEmitter Once(int count, ParticleEmitter particles)
    {
        (particles.Burst, particles.Duration) = (count, BurstSeconds);
        return Emitting(particles);
    }
}
