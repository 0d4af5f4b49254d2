using System.Runtime.CompilerServices;

namespace Greenreach.Content.Scenes.Islands;

/// <summary>The waterline of an island: a smooth curve through points that are listed clockwise, as seen on screen.</summary>
public sealed class Coast(params (float X, float Z)[] outline)
{
    private const float Step = 5;

    private readonly Vector3[] points = Spline.Closed(Step, outline);

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>A round shore whose coves and headlands stray up to <paramref name="sway"/> from the radius.</summary>
    public static Coast Round(float radius, float sway, int seed, Vector3 centre = default)
    {
        const int corners = 14;
        var chance = new Rng(seed);
        return new Coast([.. Enumerable.Range(0, corners)
            .Select(i => centre + Turn.Direction(360f * i / corners) * (radius + chance.Range(-sway, sway)))
            .Select(point => (point.X, point.Z))]);
    }

    /// <summary>How far a point is from the waterline: below zero at sea.</summary>
    /// <remarks>Called some twenty thousand times as a scene is first built, too soon for the runtime to optimise it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Inland(Vector3 point)
    {
        var (nearestSquared, isLand) = (float.MaxValue, false);

        // Each stretch of the shore runs from a to b, both as seen from the point.
        var (ax, az) = (points[^1].X - point.X, points[^1].Z - point.Z);
        foreach (var next in points)
        {
            var (bx, bz) = (next.X - point.X, next.Z - point.Z);
            var (dx, dz) = (bx - ax, bz - az);
            var along = Math.Clamp(-(ax * dx + az * dz) / (dx * dx + dz * dz), 0, 1);
            var (x, z) = (ax + along * dx, az + along * dz);
            if (x * x + z * z < nearestSquared)
                nearestSquared = x * x + z * z;

            // From the land, a line due east crosses the shore an odd number of times.
            if (az > 0 != bz > 0 && ax - az * dx / dz > 0)
                isLand = !isLand;
            (ax, az) = (bx, bz);
        }

        return isLand ? MathF.Sqrt(nearestSquared) : -MathF.Sqrt(nearestSquared);
    }
}
