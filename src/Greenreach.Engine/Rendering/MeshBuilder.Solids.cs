namespace Greenreach.Engine.Rendering;

public sealed partial class MeshBuilder
{
    private const int UsualSides = 8;

    /// <param name="bevel">How much is cut off every edge. It takes the box from 12 triangles to 44.</param>
    public static MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var (x, z) = (width / 2 - bevel, depth / 2 - bevel);
        Vector3[][] rings = [Level(0, 0), Level(bevel, bevel), Level(height - bevel, bevel), Level(height, 0)];
        return Group(Skin(color, rings), Face(color, [.. rings[0].Reverse()]), Face(color, rings[^1]));

        Vector3[] Level(float y, float swell) =>
        [
            new(x, y, z + swell), new(x + swell, y, z), new(x + swell, y, -z), new(x, y, -z - swell),
            new(-x, y, -z - swell), new(-x - swell, y, -z), new(-x - swell, y, z), new(-x, y, z + swell), new(x, y, z + swell),
        ];
    }

    /// <param name="topRadius">Where it differs from the radius at the foot.</param>
    public static MeshBuilder Cylinder(float radius, float height, Color color, int sides = UsualSides, float? topRadius = null)
    {
        Vector3[][] rings = [Circle(radius, 0, sides), Circle(topRadius ?? radius, height, sides)];
        return Group(Skin(color, rings), Face(color, [.. rings[0].Reverse()]), Face(color, rings[1]));
    }

    public static MeshBuilder Cone(float radius, float height, Color color, int sides = UsualSides) =>
        Cylinder(radius, height, color, sides, topRadius: 0);

    public static MeshBuilder Ball(float radius, Color color, int sides = UsualSides, int bands = 5) =>
        Lathe(color, sides, [.. Enumerable.Range(0, bands + 1).Select(band => Turn.Direction(180f * band / bands) * radius)
            .Select((point, band) => (band == bands ? 0 : point.X, -point.Z))]);

    /// <summary>A profile, listed from the foot up, turned about the y axis. A radius of 0 closes an end.</summary>
    public static MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Shell(color, sides, degrees: 360, profile);

    /// <summary>The part of a <see cref="Lathe"/> that spans <paramref name="degrees"/> around -z, such as a cape.</summary>
    public static MeshBuilder Shell(Color color, int sides, float degrees, params (float Radius, float Y)[] profile) =>
        Skin(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides, degrees))]);

    public static MeshBuilder Tube(Vector3 from, Vector3 to, float radius, Color color, int sides = 5, float? endRadius = null) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides, endRadius)
            .Turned(pitch: 90)
            .Posed(new Pose(from, Turn.Facing(to - from), Vector3.One));

    /// <summary>An outline in x and y, listed either way round and not crossing itself, made thick along z.</summary>
    public static MeshBuilder Prism(float depth, Color color, params (float X, float Y)[] outline)
    {
        var points = Outline.Anticlockwise(outline);
        var face = Sheet(color, outline);
        return Group(
            Skin(color, [Edge(-depth / 2), Edge(depth / 2)]),
            face.At(0, 0, -depth / 2),
            face.Inverted().At(0, 0, depth / 2));

        Vector3[] Edge(float z) => [.. points.Append(points[0]).Select(point => new Vector3(point, z))];
    }

    /// <summary>An outline in x and z, raised from the ground.</summary>
    public static MeshBuilder Slab(float height, Color color, params (float X, float Z)[] outline) =>
        Prism(height, color, outline).Turned(pitch: 90).At(0, height / 2, 0);

    /// <summary>The last point of a whole circle is its first again. An even number of sides has a flat face towards ±z.</summary>
    private static Vector3[] Circle(float radius, float y, int sides, float degrees = 360)
    {
        var isWhole = degrees >= 360;
        var start = isWhole ? 180f / sides : 180 - degrees / 2;
        return [.. Enumerable.Range(0, sides + 1)
            .Select(i => Turn.Direction(start + degrees * (isWhole ? i % sides : i) / sides) * radius + Vector3.UnitY * y)];
    }

    private static MeshBuilder Skin(Color color, Vector3[][] rings) => Group(rings.Zip(rings.Skip(1), (low, high) =>
        Each(low.Length - 1, i => Face(color, low[i], low[i + 1], high[i + 1], high[i]))));
}
