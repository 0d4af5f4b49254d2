namespace Greenreach.Engine.Rendering;

public sealed partial class MeshBuilder
{
    // A camera that looks down by 45° or more never sees a face whose normal points further down than this.
    private const float Underside = -0.71f;

    // An edge that bends by more than this stays sharp.
    private const float CreaseDegrees = 70;

    public MeshBuilder Painted(Color color) => Painted(_ => color);

    public MeshBuilder Painted(Func<Vertex, Color> paint) => EachCorner(corner => corner with { Color = paint(corner) });

    /// <summary>Keeps its colour at the foot and turns to <paramref name="top"/> on the way up.</summary>
    public MeshBuilder Fading(Color top)
    {
        var heightShare = HeightShare();
        return Painted(corner => Color.Lerp(corner.Color, top, heightShare(corner.Position)));
    }

    /// <summary>Makes each triangle lighter or darker by up to <paramref name="share"/>.</summary>
    public MeshBuilder Speckled(float share, int seed)
    {
        var chance = new Rng(seed);
        return EachTriangle(triangle =>
        {
            var shift = chance.Range(-share, share);
            return triangle.Select(corner =>
                corner with { Color = shift > 0 ? corner.Color.Lighter(shift) : corner.Color.Darker(-shift) });
        });
    }

    /// <summary>Shades across every edge but the sharp ones.</summary>
    public MeshBuilder Smooth()
    {
        var crease = MathF.Cos(float.DegreesToRadians(CreaseDegrees));
        var normalsAt = corners.DistinctBy(corner => (Spot(corner.Position), Spot(corner.Normal)))
            .ToLookup(corner => Spot(corner.Position), corner => corner.Normal);
        return EachCorner(corner => corner with
        {
            Normal = normalsAt[Spot(corner.Position)].Where(normal => Vector3.Dot(normal, corner.Normal) > crease)
                .Aggregate(Vector3.Zero, Vector3.Add).Normalised(),
        });
    }

    /// <summary>Without the undersides, which are never seen while it stays upright.</summary>
    public MeshBuilder Bottomless() =>
        EachTriangle(t => FaceNormal(t[0].Position, t[1].Position, t[2].Position).Y < Underside ? [] : t);

    /// <summary>Seen from the other side: the inside of a solid, the back of a flat shape.</summary>
    public MeshBuilder Inverted() => EachCorner(corner => corner with { Normal = -corner.Normal }).Rewound();

    public MeshBuilder TwoSided() => Group(this, Inverted());

    private MeshBuilder Rewound() => EachTriangle(triangle => triangle.Reverse());
}
