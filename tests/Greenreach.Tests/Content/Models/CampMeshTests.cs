/*
 * Gathers the meshes of a level 30 camp, inactive ones included, and counts in each the triangles
 * that repeat an earlier one.
 */
namespace Greenreach.Tests.Content.Models;

public sealed class CampMeshTests
{
    [Fact]
    public void No_mesh_of_a_full_camp_draws_a_triangle_twice_in_the_same_place()
    {
        using var game = TestGame.AtLevel(30);
        var meshes = Scene.FindAll<MeshView>(includeInactive: true).Select(view => view.Mesh)
            .Concat(Scene.FindAll<Scatter>(includeInactive: true).SelectMany(scatter => scatter.Fixtures).Select(fixture => fixture.Mesh))
            .Distinct(ReferenceEqualityComparer.Instance).Cast<Mesh>().ToList();

        // Assert.All passes on an empty list, so this makes sure that the search found the camp.
        Assert.True(meshes.Count > 100);
        Assert.All(meshes, mesh => Assert.Equal(0, TrianglesDrawnTwice(mesh)));
    }

    // Two copies of a face in one place cost the camp's triangle budget and show nothing more.
    private static int TrianglesDrawnTwice(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var seen = new HashSet<(Vector3, Vector3, Vector3)>();
        var twice = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3[] corners = [Spot(vertices[indices[i]]), Spot(vertices[indices[i + 1]]), Spot(vertices[indices[i + 2]])];
            // A triangle without area shows nothing, so it is not counted.
            if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) == Vector3.Zero)
                continue;

            // The same triangle may start at any of its corners.
            var first = Array.IndexOf(corners, corners.MinBy(corner => (corner.X, corner.Y, corner.Z)));
            // BCA and CAB both turn into ABC here. ACB keeps its own order, so two faces back to
            // back are not a repeat.
            if (!seen.Add((corners[first], corners[(first + 1) % 3], corners[(first + 2) % 3])))
                twice++;
        }

        return twice;
    }

    /// <summary>
    /// Snaps to steps of 1/500: 0.1004 and 0.0998 both become 50.
    /// </summary>
    private static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 500);
}
