namespace Greenreach.Engine.Physics;

/// <summary>
/// The one shape behind every collider: an upright box, the core, padded all round by a radius. A sphere's core is a
/// point, a capsule's is a vertical line, and a box has no padding.
/// </summary>
/// <param name="Half">Half the core's size along its own axes.</param>
/// <param name="Right">The core's x axis on the ground, of length 1.</param>
internal readonly record struct Hull(Vector3 Centre, Vector3 Half, Vector2 Right, float Radius)
{
    private const float HitTolerance = 0.001f;
    private const int MaxRayAdvances = 32;

    public float Bottom => Centre.Y - Half.Y - Radius;

    public Extent Extent => Extent.Around(Centre.XZ(), new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)));

    private Vector2 Forward => new(-Right.Y, Right.X);

    public bool IsRound => Half.X == 0 && Half.Z == 0;

    public static Hull Round(Vector3 centre, float radius, float height = 0) =>
        new(centre, new Vector3(0, Math.Max(height / 2 - radius, 0), 0), Vector2.UnitX, radius);

    public static Hull Box(Vector3 centre, Vector3 half, Quaternion rotation)
    {
        var right = Vector3.UnitX.Rotated(rotation).XZ().Normalised();
        return new Hull(centre, Vector3.Abs(half), right == Vector2.Zero ? Vector2.UnitX : right, 0);
    }

    public bool SharesHeightWith(in Hull other) => CoreHeightGap(other) < Radius + other.Radius;

    public bool Overlaps(in Hull other)
    {
        var padding = Radius + other.Radius;
        var above = Math.Max(CoreHeightGap(other), 0);
        var beside = IsRound && other.IsRound
            ? Vector2.Distance(Centre.XZ(), other.Centre.XZ())
            : Math.Max(GapTo(other, out _) + padding, 0);
        return above * above + beside * beside <= padding * padding;
    }

    /// <summary>The distance between the two outlines on the ground; negative when they overlap.</summary>
    /// <param name="away">The shortest way out of <paramref name="other"/>, of length 1.</param>
    public float GapTo(in Hull other, out Vector2 away)
    {
        if (IsRound)
            return other.DistanceOnGround(Centre.XZ(), out away) - Radius;
        if (!other.IsRound)
            return GapBetweenBoxes(other, out away);

        var gap = other.GapTo(this, out var towards);
        away = -towards;
        return gap;
    }

    /// <summary>The lowest point at which two hulls touch side by side.</summary>
    public Vector3 TouchPoint(in Hull other)
    {
        if (!IsRound && other.IsRound)
            return other.TouchPoint(this);

        var distance = other.DistanceOnGround(Centre.XZ(), out var away);
        return (Centre.XZ() - away * distance).OnGround(Math.Max(Bottom + Radius, other.Bottom + other.Radius));
    }

    /// <summary>How far a ball travels along a ray before it touches: 0 if it starts inside, null if it misses.</summary>
    public float? DistanceAlong(in Ray ray, float maxDistance, float ballRadius = 0)
    {
        // A hull is convex, so advancing to the plane through its nearest point never overshoots.
        var travelled = 0f;
        for (var advance = 0; advance < MaxRayAdvances && travelled <= maxDistance; advance++)
        {
            var toCore = ToCoreFrom(ray.PointAt(travelled));
            var coreDistance = toCore.Length();
            var gap = coreDistance - Radius - ballRadius;
            if (gap <= HitTolerance)
                return travelled;

            var approach = Vector3.Dot(ray.Direction, toCore) / coreDistance;
            if (approach <= 0)
                break;
            travelled += gap / approach;
        }

        return null;
    }

    private float CoreHeightGap(in Hull other) => Math.Abs(Centre.Y - other.Centre.Y) - Half.Y - other.Half.Y;

    private float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToOwnAxes(axis)), Half.XZ()) + Radius;

    private Vector2 ToOwnAxes(Vector2 v) => new(Vector2.Dot(v, Right), Vector2.Dot(v, Forward));

    private Vector2 FromOwnAxes(Vector2 v) => Right * v.X + Forward * v.Y;

    private Vector3 ToCoreFrom(Vector3 point)
    {
        var own = ToOwnAxes((point - Centre).XZ()).OnGround(point.Y - Centre.Y);
        var toCore = Vector3.Clamp(own, -Half, Half) - own;
        return FromOwnAxes(toCore.XZ()).OnGround(toCore.Y);
    }

    private float DistanceOnGround(Vector2 point, out Vector2 away)
    {
        var own = ToOwnAxes(point - Centre.XZ());
        var outside = own - Vector2.ClampNative(own, -Half.XZ(), Half.XZ());
        if (outside.Length() is > 0 and var distance)
        {
            away = FromOwnAxes(outside / distance);
            return distance - Radius;
        }

        var depth = Half.XZ() - Vector2.Abs(own);
        away = depth.X <= depth.Y ? Right * MathF.CopySign(1, own.X) : Forward * MathF.CopySign(1, own.Y);
        return -Math.Min(depth.X, depth.Y) - Radius;
    }

    private float GapBetweenBoxes(in Hull other, out Vector2 away)
    {
        var widest = float.NegativeInfinity;
        away = Right;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Right, Forward, other.Right, other.Forward])
        {
            var offset = Vector2.Dot((Centre - other.Centre).XZ(), axis);
            var gap = Math.Abs(offset) - ReachAlong(axis) - other.ReachAlong(axis);
            if (gap > widest)
                (widest, away) = (gap, axis * MathF.CopySign(1, offset));
        }

        return widest;
    }
}
