/*
 * Bounds volumes and lines by rectangles along the world's axes, with z held in Y.
 */
namespace Greenreach.Engine.Physics;

/// <summary>The rectangle of ground that something fits into.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public static Extent Around(Vector2 centre, Vector2 half) => new(centre - half, centre + half);

    /// <summary>
    /// Sorts each axis by itself, so the ends may come in either order.
    /// </summary>
    public static Extent Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b).XZ(), Vector3.Max(a, b).XZ());

    public Extent Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
