/*
 * Draws a straight, level line between two places: UpdateArrow flattens both ends to one height,
 * fills a reused array with evenly spaced points and hands it to the line. Cleanup destroys the
 * whole object, so no update may follow it.
 */
namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>The line on the ground that leads from the king to where he should go.</summary>
public sealed class ArrowDirectionController : Component
{
    private const int PointCount = 10;
    private const float Height = 0.2f;

    private readonly Vector3[] points = new Vector3[PointCount];

    public required Line LineRenderer { get; init; }

    public void UpdateArrow(Vector3 fromPos, Vector3 toPos)
    {
        Position = fromPos with { Y = Height };
        GenerateInterpolatedPoints(Position, toPos with { Y = Height }, points);
        LineRenderer.Points = points;
    }

    public void Cleanup() => Owner.Destroy();

    private static void GenerateInterpolatedPoints(Vector3 start, Vector3 end, Span<Vector3> points)
    {
        // The float divisor avoids integer division: with ten points, i = 0 gives 0, the start,
        // and i = 9 gives 1, the end.
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Lerp(start, end, i / (points.Length - 1f));
    }
}
