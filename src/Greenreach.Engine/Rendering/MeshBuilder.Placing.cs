namespace Greenreach.Engine.Rendering;

public sealed partial class MeshBuilder
{
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => EachCorner(corner => corner with { Position = corner.Position + offset });

    public MeshBuilder Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Posed(Pose.Identity with { Rotation = Turn.Of(pitch, yaw, roll) });

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Posed(Pose.Identity with { Scale = new Vector3(x, y, z) });

    public MeshBuilder Posed(Pose pose)
    {
        var posed = EachCorner(corner => corner with
        {
            Position = pose.ToWorld(corner.Position),
            Normal = pose.Unscale(corner.Normal).Normalised().Rotated(pose.Rotation),
        });
        return pose.Scale.X * pose.Scale.Y * pose.Scale.Z < 0 ? posed.Rewound() : posed;
    }

    /// <summary>Itself and its mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Group(this, Scaled(-1, 1, 1));

    /// <summary>Copies spread evenly about the y axis.</summary>
    public MeshBuilder Around(int count) => Each(count, i => Turned(yaw: 360f * i / count));

    /// <summary>A row of copies, each one step from the last, whose middle is where this one is.</summary>
    public MeshBuilder Row(int count, float x = 0, float y = 0, float z = 0) =>
        Each(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Moves every point, and shades the result flat.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> move) => EachTriangle(triangle =>
    {
        Vector3[] moved = [.. triangle.Select(corner => move(corner.Position))];
        var normal = FaceNormal(moved[0], moved[1], moved[2]);
        return normal == Vector3.Zero ? [] : triangle.Select((corner, i) => corner with { Position = moved[i], Normal = normal });
    });

    /// <summary>Narrows towards the top, where it is scaled by <paramref name="x"/> and <paramref name="z"/>.</summary>
    public MeshBuilder Tapered(float x, float z)
    {
        var heightShare = HeightShare();
        return Warped(point => point * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), heightShare(point)));
    }

    /// <summary>Pushes every point up to <paramref name="distance"/> astray. Faces that met still meet.</summary>
    public MeshBuilder Roughened(float distance, int seed)
    {
        var chance = new Rng(seed);
        var pushes = new Dictionary<Vector3, Vector3>();
        return Warped(point =>
        {
            pushes.TryAdd(Spot(point), chance.InsideSphere() * distance);
            return point + pushes[Spot(point)];
        });
    }

    /// <summary>The same for points that differ only by rounding.</summary>
    private static Vector3 Spot(Vector3 point) => Vector3.Round(point * 997);

    private Func<Vector3, float> HeightShare()
    {
        var (foot, top) = (corners.Min(corner => corner.Position.Y), corners.Max(corner => corner.Position.Y));
        return point => top > foot ? (point.Y - foot) / (top - foot) : 0;
    }
}
