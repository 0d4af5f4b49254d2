/*
 * Shoots a ray along the camera's view at the top of the hollow tree's trunk, for two building
 * stages. FirstHit tries each triangle of the mesh and returns the nearest hit, whose distance and
 * normal show whether the top is closed and faces the camera.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Templates;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Content.Models;

public sealed class GroveHallTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2, 6.2f)]
    [InlineData(3, 8.2f)]
    public void The_camera_sees_the_top_of_the_hollow_tree_and_not_the_ground_through_it(int stage, float trunkHeight)
    {
        var mesh = GroveHall.Stages[stage]().Require<MeshView>().Mesh;
        var trunkTop = new Vector3(0, trunkHeight, -0.5f);

        // The ray starts 50 steps before the trunk top, so a closed top is hit at 50. Something in
        // front gives less, and a hole gives more, or float.MaxValue when nothing is hit.
        var (distance, normal) = FirstHit(mesh, trunkTop - CameraRig.Forward * 50, CameraRig.Forward);

        Assert.Equal(50, distance, tolerance: 0.01f);
        Assert.True(Vector3.Dot(normal, CameraRig.Forward) < 0, "The camera looks into the trunk from inside.");
    }

    // Either side of a triangle counts, as the camera would see the far wall of a hollow through a hole in its top.
    private static (float Distance, Vector3 Normal) FirstHit(Mesh mesh, Vector3 from, Vector3 direction)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var (nearest, normal) = (float.MaxValue, Vector3.Zero);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var (ab, ac) = (b - a, c - a);
            var cross = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, cross);
            // The ray runs along the triangle's plane, and the divisions below would blow up.
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            var offset = from - a;
            // u and v are the weights of b and c, and a has the rest. With 0.6 and 0.6 the sum is
            // 1.2, so the point lies outside.
            var u = Vector3.Dot(offset, cross) / determinant;
            var across = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(direction, across) / determinant;
            var distance = Vector3.Dot(ac, across) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < nearest)
                (nearest, normal) = (distance, Vector3.Cross(ab, ac));
        }

        return (nearest, normal);
    }
}
