namespace Greenreach.Engine.Rendering;

/// <summary>
/// Sparks, dust, smoke and debris. It plays from the start whenever it is switched on. Particles are worked out only
/// when a camera looks, so play without a window pays nothing for them.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private double startedAt;
    private double stoppedAt = double.NegativeInfinity;

    /// <summary>The seconds for which it emits; with <see cref="Loops"/>, the time from burst to burst.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Starts as if it had been playing for a whole lifetime.</summary>
    public bool StartsFull { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, at the start.</summary>
    public int Burst { get; set; }

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>The share of the radius, from the edge inwards, in which particles are born.</summary>
    public float Thickness { get; set; } = 1;

    /// <summary>Degrees from the axis of a cone to its side.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>Particles follow the object, instead of staying where they were born.</summary>
    public bool IsLocal { get; set; }

    public Interval Lifetime { get; set; } = 1;

    /// <summary>At birth, in the direction that the <see cref="Shape"/> gives.</summary>
    public Interval Speed { get; set; }

    /// <summary>A steady velocity in the world, on top of all other motion.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Pulls down, but not through the ground.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the speed of birth dies away: a particle travels its speed over this.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second, either way round. A particle that spins is born at any angle.</summary>
    public Interval Spin { get; set; }

    /// <summary>The width of a sprite, or the scale of a mesh.</summary>
    public Interval Size { get; set; } = 1;

    public LifeCurve SizeOverLife { get; set; } = LifeCurve.Steady;

    public LifeCurve AlphaOverLife { get; set; } = LifeCurve.Fade;

    /// <summary>What the <see cref="Visual.Tint"/> turns into over a particle's life.</summary>
    public Color? EndTint { get; set; }

    public Material Material { get; set; } = Material.Translucent with { Texture = Pattern.SoftDisc };

    /// <summary>Shows each particle as this mesh instead of as a sprite. Give it a <see cref="Material"/> to match.</summary>
    public Mesh? Mesh { get; set; }

    public SpriteFacing Facing { get; set; }

    /// <summary>Still emitting.</summary>
    public bool IsPlaying => IsRunning && Now < EmitsUntil;

    private static double Now => App.Current.Clock.SinceStart;

    private double EmitsUntil => Loops ? stoppedAt : Math.Min(stoppedAt, startedAt + Duration);

    /// <summary>Starts over, unless it is playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        startedAt = Now - (StartsFull && Loops ? Lifetime.Max : 0);
        stoppedAt = double.PositiveInfinity;
        RestartBirths();
    }

    /// <summary>Emits no more; the particles that are out live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        stoppedAt = double.NegativeInfinity;
        particles.Clear();
    }
}

public enum EmitterShape
{
    /// <summary>Born in a ball, and flying outwards.</summary>
    Sphere,

    /// <summary>Born on a level disc, and flying outwards along it.</summary>
    Circle,

    /// <summary>Born on a level disc, and flying up in a spray.</summary>
    Cone,
}

public enum SpriteFacing
{
    Camera,

    /// <summary>Lies level, like a ripple.</summary>
    Up,

    /// <summary>Faces the camera, drawn out along its flight like a spark.</summary>
    Flight,
}
