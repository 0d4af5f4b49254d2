namespace Greenreach.Engine.Rendering;

/// <summary>Every shadow in view, as triangles pressed flat on the ground. Where they overlap it is no darker.</summary>
public sealed class GroundShadows
{
    // What lies lower than this is part of the ground, or has sunk into it.
    private const float LowestCaster = 0.26f;

    // Shadows lengthen ever less towards this height, so they stay under flying things.
    private const float HighestCaster = 9;

    private Vector3[] fallen = [];

    /// <summary>The x and z of the corners, three to a triangle.</summary>
    public List<Vector2> Corners { get; } = [];

    internal static Vector2 Fall(Vector3 point, Vector2 slant)
    {
        var height = Math.Max(point.Y, 0);
        return point.XZ() + slant * (height * HighestCaster / (height + HighestCaster));
    }

    internal void Add(Silhouette shape, in Matrix4x4 transform, Vector2 slant)
    {
        if (fallen.Length < shape.Points.Length)
            fallen = new Vector3[2 * shape.Points.Length];
        for (var i = 0; i < shape.Points.Length; i++)
        {
            var point = Vector3.Transform(shape.Points[i], transform);
            fallen[i] = Fall(point, slant).OnGround(point.Y);
        }

        // The faces that look up cover the whole shadow, so the others are left out.
        var up = transform.GetDeterminant();
        foreach (var triangle in shape.Triangles)
        {
            var (a, b, c) = (fallen[triangle.A], fallen[triangle.B], fallen[triangle.C]);
            if (Vector3.Cross(b - a, c - a).Y * up > 0 && (a.Y > LowestCaster || b.Y > LowestCaster || c.Y > LowestCaster))
                Corners.AddRange(a.XZ(), b.XZ(), c.XZ());
        }
    }
}
