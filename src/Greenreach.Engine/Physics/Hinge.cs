namespace Greenreach.Engine.Physics;

/// <summary>
/// Makes the <see cref="Body"/> of its object a gate leaf that turns about the object's position: it swings out of the
/// way of other bodies and falls shut behind them. While the body is kinematic the leaf is a wall.
/// </summary>
public sealed class Hinge : Component
{
    private const float ShortestLever = 0.5f;
    private const float ClosingDegreesPerSecond = 70;

    private Body body = null!;
    private float shutYaw;
    private float angle;
    private float pushed;

    /// <summary>Degrees to either side.</summary>
    public float MaxAngle { get; set; } = 100;

    protected override void OnCreated()
    {
        body = Require<Body>();
        body.IsHinged = true;
    }

    protected override void OnFirstRun() => shutYaw = body.Yaw;

    protected override void OnPhysicsStep()
    {
        var opened = Math.Clamp(angle + pushed, -MaxAngle, MaxAngle);
        angle = Turn.Towards(opened, 0, ClosingDegreesPerSecond * Clock.PhysicsStep);
        pushed = 0;
        body.Yaw = shutYaw + angle;
    }

    protected override void OnCollisionStay(Contact contact)
    {
        if (body.IsKinematic)
            return;

        var lever = (contact.Point - body.Position).Flat();
        var leverage = Vector3.Cross(lever, contact.Normal).Y / Math.Max(lever.LengthSquared(), ShortestLever * ShortestLever);
        pushed += float.RadiansToDegrees(leverage * contact.Depth);
    }
}
