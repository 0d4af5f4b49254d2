namespace Greenreach.Engine.Navigation;

/// <summary>
/// Walks its object to a destination over the scene's <see cref="NavArea"/>, or straight there in a scene without one.
/// Agents pass through each other.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Degrees a second.</summary>
    public const float TurnSpeed = 720;

    // The next corner is the last in the list.
    private readonly List<Vector2> corners = [];
    private Vector3 leftAt;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 6;

    /// <summary>How far it keeps from obstacles.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Waits where it is and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3? Destination { get; private set; }

    /// <summary>The motion of the last frame, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way that is left. The way to a place that cannot be reached ends nearby.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Position.XZ());
            for (var i = corners.Count - 1; i >= 0; from = corners[i--])
                length += Vector2.Distance(from, corners[i]);
            return length;
        }
    }

    /// <summary>Plans the way at once. Repeating the same destination costs nothing.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (destination == Destination && Position == leftAt)
            return;

        Destination = destination;
        leftAt = Position;
        corners.Clear();
        if (Scene.Find<NavArea>() is { } area)
            PerApp.Get<PathFinder>().Plan(area, Position.XZ(), destination.XZ(), Radius, corners);
        else
            corners.Add(destination.XZ());
    }

    protected override void OnFrame()
    {
        // Plans anew if other code has moved the object.
        if (Destination is { } destination)
            SetDestination(destination);

        Velocity = Vector3.Zero;
        var stride = IsStopped ? 0 : Math.Min(Speed * Clock.Delta, RemainingDistance);
        if (stride <= 0)
            return;

        var from = Position;
        Position = Advance(from, stride);
        leftAt = Position;
        Velocity = (leftAt - from) / Clock.Delta;
        if (Velocity.Normalised() != Vector3.Zero)
            Owner.Yaw = Turn.Towards(Owner.Yaw, Turn.YawOf(Velocity), TurnSpeed * Clock.Delta);
    }

    private Vector3 Advance(Vector3 place, float stride)
    {
        for (; corners.Count > 0; corners.RemoveAt(corners.Count - 1))
        {
            var corner = corners[^1].OnGround(place.Y);
            var distance = Vector3.Distance(place, corner);
            if (distance > stride)
                return place.MovedTowards(corner, stride);

            place = corner;
            stride -= distance;
        }

        return place;
    }
}
