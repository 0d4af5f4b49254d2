/*
 * Merges mesh corners that round to the same grid cell, then keeps the triangles that still have
 * three different points. The constructor does it in one pass, with PointAt filling the shared
 * dictionary and point list.
 */
namespace Greenreach.Engine.Rendering;

/// <summary>A mesh without the detail that a soft shadow cannot show: points that lie close together are one point.</summary>
internal sealed class Silhouette
{
    private const float CoarsestDetail = 0.25f;
    private const float FewestCellsAcross = 8;

    public Silhouette(Mesh mesh)
    {
        // A diagonal of 1 gives cells of 0.125; from 2 upwards they stay at 0.25. The lower bound
        // keeps the divisor above zero.
        var cellSize = Math.Clamp((mesh.Max - mesh.Min).Length() / FewestCellsAcross, float.Epsilon, CoarsestDetail);
        var pointOfCell = new Dictionary<Vector3, int>();
        var points = new List<Vector3>();
        var triangles = new List<(int, int, int)>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (PointAt(i), PointAt(i + 1), PointAt(i + 2));
            if (a != b && b != c && c != a)
                triangles.Add((a, b, c));
        }

        Points = [.. points];
        Triangles = [.. triangles];

        int PointAt(int corner)
        {
            var position = mesh.Vertices[mesh.Indices[corner]].Position;
            var cell = Vector3.Round(position / cellSize);
            // The count before adding is the new point's index, so a cell's first corner stands
            // for all later ones.
            if (pointOfCell.TryAdd(cell, points.Count))
                points.Add(position);
            return pointOfCell[cell];
        }
    }

    public Vector3[] Points { get; }

    public (int A, int B, int C)[] Triangles { get; }
}
