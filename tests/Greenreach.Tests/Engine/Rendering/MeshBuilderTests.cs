/*
 * Checks built meshes by their geometry, not by lists of expected corners. Triangles resolves a
 * mesh's indices into corners and Front gives each triangle's facing, from which the tests derive
 * volume, direction and normals. A table of named solids with known volumes drives the main test,
 * so a new shape is covered by adding an entry.
 */
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    private static readonly Color Any = Color.White;
    /// <summary>
    /// An L of three unit squares. The point (1, 0) lies on a straight edge, so cutting the outline
    /// into triangles must cope with a corner that doesn't turn.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Must stay below Any and Ell, as static fields are set in the order they are written. With 4
    /// sides and radius 1 the cross-section is a square of area 2: a cylinder of height 2 holds 4,
    /// and a cone of height 3 holds 2. The bevel cuts about 0.005 * 2 from each of 12 edges, less
    /// the overlap at the corners, leaving 7.89.
    /// </summary>
    private static readonly Dictionary<string, (MeshBuilder Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Any), 6),
        ["bevelled box"] = (Box(2, 2, 2, Any, bevel: 0.1f), 7.89f),
        ["cylinder"] = (Cylinder(1, 2, Any, sides: 4), 4),
        ["cone"] = (Cone(1, 3, Any, sides: 4), 2),
        ["smooth, stretched ball"] = (Ball(1, Any, sides: 48, bands: 24).Smooth().Scaled(3, 1, 1), 12.48f),
        ["tube straight down"] = (Tube(new(1, 3, 1), new(1, 0, 1), 1, Any, sides: 4), 6),
        ["concave prism"] = (Prism(2, Any, Ell), 6),
        ["slab listed backwards"] = (Slab(2, Any, [.. Ell.Reverse()]), 6),
        ["mirrored pair"] = (Box(1, 1, 1, Any).Turned(20, 30, 40).At(3, 0, 0).Mirrored(), 2),
        ["circle of copies"] = (Copy(Box(1, 1, 1, Any).Build()).At(0, 0, 4).Around(5), 5),
        ["tapered box"] = (Box(1, 2, 1, Any).Tapered(0, 1), 1),
        ["rough box"] = (Box(2, 2, 2, Any).Roughened(0.005f, seed: 1), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Far from the origin, a hole or a triangle wound the wrong way throws the volume far off.
        var triangles = Triangles(Solids[name].Shape.At(7, 11, 13));

        // Each triangle forms a tetrahedron with the origin, whose signed volume is this product
        // over 6. In a closed shape the parts outside the solid cancel out.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Front(t)) / 6);

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.05f);
        // Flat faces give 1. The smoothed ball's normals lean away from its flat triangles, hence
        // the lower bound of 0.9.
        Assert.All(triangles, t => Assert.All(t, corner =>
            Assert.InRange(Vector3.Dot(corner.Normal, Front(t).Normalised()), 0.9f, 1.001f)));
    }

    [Fact]
    public void Flat_shapes_face_up_and_span_their_texture()
    {
        foreach (var shape in new[] { Quad(4, 4, Any), Disc(2, Any), Ring(1, 2, Any) })
        {
            var triangles = Triangles(shape);

            Assert.All(triangles, t => Assert.True(Front(t).Y > 0));
            // All three shapes span 4 units about the origin, so -2 maps to 0 and 2 maps to 1.
            Assert.All(triangles.SelectMany(t => t), corner => Assert.Equal(corner.Position.XZ() / 4 + new Vector2(0.5f), corner.Uv));
        }
    }

    [Fact]
    public void Smoothing_rounds_the_side_of_a_cylinder_and_keeps_its_rim_sharp()
    {
        var mesh = Cylinder(1, 1, Any).Bottomless().Smooth().Build();

        // Eight sides of two triangles each, and six to fill the eight-cornered top.
        Assert.Equal(8 * 2 + 6, mesh.TriangleCount);
        // At radius 1 a side corner's place without its height is already its unit normal. At the
        // rim a corner must have that normal or point straight up; a blend of the two fails.
        Assert.All(mesh.Vertices.ToArray(), corner =>
            Assert.True(corner.Normal.Y > 0.999f || Vector3.Distance(corner.Normal, corner.Position.Flat()) < 0.001f));
    }

    [Fact]
    public void A_mesh_too_large_for_its_indices_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => Box(1, 1, 1, Any).Row(3000, x: 2).Build());

    private static Vertex[][] Triangles(MeshBuilder shape)
    {
        var mesh = shape.Build();
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    /// <summary>
    /// Follows the order of the corners, so reversed winding flips it. Its length is twice the
    /// triangle's area, which the volume sum relies on.
    /// </summary>
    private static Vector3 Front(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
