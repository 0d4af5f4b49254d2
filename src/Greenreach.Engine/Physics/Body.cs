namespace Greenreach.Engine.Physics;

/// <summary>
/// Moves its object: it falls, lands on the ground at y = 0, and pushes and is pushed sideways through its colliders.
/// Collisions never turn it.
/// </summary>
public sealed partial class Body : Component
{
    public const float Gravity = 30;

    /// <summary>In radians a second; anything faster only flickers.</summary>
    public const float MaxSpin = 12;

    private PhysicsWorld? world;
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>Decides who gives way when two bodies meet.</summary>
    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A mass must be above 0.");
    } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>When off, its colliders are in no collision, trigger or query, and the ground does not stop it.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>
    /// Run into something round that cannot be pushed, such as a post or a trunk, it goes round at its own pace instead of
    /// keeping only the share of its move that points past it, which is next to nothing when it meets the thing head on.
    /// </summary>
    public bool SkirtsRoundObstacles { get; set; }

    /// <summary>The share of its falling speed that it keeps when it hits the ground.</summary>
    public float Bounce { get; set; } = 0.35f;

    /// <summary>Only code moves it: it has no velocity and stands like a wall, but still sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                velocity = spin = Vector3.Zero;
        }
    }

    /// <summary>At rest, gravity included, until it is given a velocity, pushed or moved. Triggers still feel it.</summary>
    public bool IsSleeping { get; private set; }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            SetMotion(ref velocity, value);
            isDriven = true;
        }
    }

    /// <summary>The axis it spins about, as long as its speed in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => SetMotion(ref spin, Vector3.Zero.MovedTowards(value, MaxSpin));
    }

    public void Sleep()
    {
        velocity = spin = Vector3.Zero;
        IsSleeping = true;
    }

    protected override void OnEnabled()
    {
        world = PhysicsWorld.Current;
        world.Bodies.Add(this);
        TakePoseOfObject();
        RebindColliders(Owner);
    }

    protected override void OnDisabled()
    {
        world?.Bodies.Remove(this);
        world = null;
        Move = Vector2.Zero;
        TakePoseOfObject();
        RebindColliders(Owner);
    }

    private static void RebindColliders(SceneObject item)
    {
        foreach (var component in item.Components)
            (component as Collider)?.FindBody();
        foreach (var child in item.Children)
            RebindColliders(child);
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic)
            return;

        motion = value;
        IsSleeping &= value == Vector3.Zero;
    }
}
