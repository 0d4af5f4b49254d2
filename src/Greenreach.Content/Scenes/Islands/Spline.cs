/*
 * Draws a smooth curve on the ground by making each gap between neighbouring points a cubic
 * Bézier. Open and Closed pad the list with the extra neighbours Through needs to find a direction
 * at both ends.
 */
namespace Greenreach.Content.Scenes.Islands;

/// <summary>Smooth curves on the ground through a few authored points.</summary>
public static class Spline
{
    /// <summary>
    /// Each end point is doubled to give the outer gaps a neighbour, and the last point is added
    /// because Through stops short of it.
    /// </summary>
    public static Vector3[] Open(float step, params (float X, float Z)[] points) =>
        [.. Through([points[0], .. points, points[^1]], step), new(points[^1].X, 0, points[^1].Z)];

    /// <summary>The first point is not repeated at the end.</summary>
    public static Vector3[] Closed(float step, params (float X, float Z)[] points) =>
        [.. Through([points[^1], .. points, points[0], points[1]], step)];

    private static IEnumerable<Vector3> Through((float X, float Z)[] points, float step)
    {
        Vector3[] p = [.. points.Select(point => new Vector3(point.X, 0, point.Z))];
        for (var i = 1; i < p.Length - 2; i++)
        {
            var length = Vector3.Distance(p[i], p[i + 1]);
            var leaving = p[i] + (p[i + 1] - p[i - 1]).Normalised() * length / 3;
            var arriving = p[i + 1] - (p[i + 2] - p[i]).Normalised() * length / 3;
            // A gap of 10 with step 3 gives 4 samples, at t = 0, 0.25, 0.5 and 0.75; the next gap
            // starts where t would be 1.
            var steps = MathF.Ceiling(length / step);
            for (var n = 0; n < steps; n++)
            {
                var (t, u) = (n / steps, 1 - n / steps);
                yield return u * u * u * p[i] + 3 * u * t * (u * leaving + t * arriving) + t * t * t * p[i + 1];
            }
        }
    }
}
