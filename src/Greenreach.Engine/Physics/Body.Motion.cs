namespace Greenreach.Engine.Physics;

// One step: the body plans a move, the solver changes the plan, and the body makes the move.
public sealed partial class Body
{
    /// <summary>How much farther than its own velocity takes it a body can be pushed in one step.</summary>
    internal const float MaxShove = 0.2f;

    // The speeds that it loses each second on the ground, in steps for which no code has set its velocity.
    private const float Friction = 20;
    private const float SpinFriction = 30;

    private const float SlowestBounce = 4;
    private const float Rounding = 0.0001f;

    private bool isDriven;
    private float restHeight;

    /// <summary>The move across the ground that is planned for this step.</summary>
    internal Vector2 Move { get; set; }

    /// <summary>The longest that <see cref="Move"/> may become.</summary>
    internal float Reach { get; private set; }

    /// <summary>The inverse of the mass, or 0 for a body that cannot be pushed.</summary>
    internal float Give { get; private set; }

    /// <summary>Where the solver keeps its move during a step.</summary>
    internal int SolverSlot { get; set; }

    /// <summary>On a <see cref="Hinge"/>, which alone moves it.</summary>
    internal bool IsHinged { get; set; }

    private bool IsFree => !IsKinematic && !IsHinged && !IsDestroyed;

    internal void PlanMove()
    {
        NoticeObjectMoves();
        restHeight = 0;
        Give = IsFree ? 1 / Mass : 0;
        Move = IsFree ? velocity.XZ() * Clock.PhysicsStep : Vector2.Zero;
        Reach = IsFree ? Move.Length() + MaxShove : 0;
    }

    /// <summary>Keeps a hull of this body above the ground in this step.</summary>
    internal void RestOn(in Hull hull)
    {
        if (position.Y - hull.Bottom is var height && height > restHeight + Rounding)
            restHeight = height;
    }

    internal void MakeMove()
    {
        if (IsFree)
        {
            Slide();
            if (!IsSleeping)
            {
                Fall();
                Spin();
            }
        }

        isDriven = false;
        Show();
    }

    private void Slide()
    {
        if (Move.LengthSquared() > Rounding * Rounding)
        {
            position += Move.OnGround();
            IsSleeping = false;
        }

        // A push takes away the speed that ran into it but adds none, so crowds gather no energy.
        var push = (Move - velocity.XZ() * Clock.PhysicsStep).OnGround() / Clock.PhysicsStep;
        if (-Vector3.Dot(velocity, push) is > Rounding and var opposed)
            velocity += push * Math.Min(opposed / push.LengthSquared(), 1);
    }

    private void Fall()
    {
        if (UsesGravity)
            velocity.Y -= Gravity * Clock.PhysicsStep;
        position.Y += velocity.Y * Clock.PhysicsStep;
        if (!DetectsCollisions || position.Y > restHeight)
            return;

        position.Y = restHeight;
        velocity.Y = -velocity.Y > SlowestBounce ? -velocity.Y * Bounce : Math.Max(velocity.Y, 0);
        if (isDriven)
            return;

        velocity = velocity.MovedTowards(new Vector3(0, velocity.Y, 0), Friction * Clock.PhysicsStep);
        spin = spin.MovedTowards(Vector3.Zero, SpinFriction * Clock.PhysicsStep);
    }

    private void Spin()
    {
        if (spin.Length() is > 0 and var speed)
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin / speed, speed * Clock.PhysicsStep) * rotation);
    }
}
