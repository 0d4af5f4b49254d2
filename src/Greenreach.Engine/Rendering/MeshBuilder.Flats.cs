namespace Greenreach.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>Lies on the ground. Like every flat shape but a <see cref="Face"/>, it spans its texture once.</summary>
    public static MeshBuilder Quad(float width, float depth, Color color) =>
        Patch(color, (-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2));

    public static MeshBuilder Disc(float radius, Color color, int sides = 12) =>
        Face(color, Circle(radius, 0, sides)).Mapped(new Vector2(-radius), new Vector2(radius));

    public static MeshBuilder Ring(float innerRadius, float radius, Color color, int sides = 24) =>
        Lathe(color, sides, (radius, 0), (innerRadius, 0)).Mapped(new Vector2(-radius), new Vector2(radius));

    /// <summary>An outline in x and z that lies on the ground, listed either way round and not crossing itself.</summary>
    public static MeshBuilder Patch(Color color, params (float X, float Z)[] outline)
    {
        var points = Outline.Anticlockwise(outline);
        return Group(Outline.Triangles(points).Select(t => Face(color, t.C.OnGround(), t.B.OnGround(), t.A.OnGround())))
            .Mapped(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>A <see cref="Patch"/> stood upright, seen from -z: the side of the camera.</summary>
    public static MeshBuilder Sheet(Color color, params (float X, float Y)[] outline) => Patch(color, outline)
        .Warped(point => new Vector3(point.X, point.Z, 0));

    /// <summary>One convex face, seen from the side on which its points run clockwise.</summary>
    public static MeshBuilder Face(Color color, params Vector3[] points) => new(
        from i in Enumerable.Range(1, points.Length - 2)
        let normal = FaceNormal(points[0], points[i], points[i + 1])
        where normal != Vector3.Zero
        from point in new[] { points[0], points[i], points[i + 1] }
        select new Vertex(point, normal, color));

    private MeshBuilder Mapped(Vector2 min, Vector2 max) =>
        EachCorner(corner => corner with { Uv = (corner.Position.XZ() - min) / (max - min) });
}
