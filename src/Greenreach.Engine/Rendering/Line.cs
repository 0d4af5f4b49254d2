namespace Greenreach.Engine.Rendering;

/// <summary>A ribbon through points that are given in the world, wherever its object is.</summary>
public sealed class Line : Ribbon
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Fades in over its first stretch and out over its last.</summary>
    public bool FadesAtEnds { get; set; }

    internal override void Draw(WorldDrawList list)
    {
        Span<Knot> knots = stackalloc Knot[Points.Length];
        for (var i = 0; i < knots.Length; i++)
            knots[i] = new Knot(Points[i], Width, FadesAtEnds && (i == 0 || i == knots.Length - 1) ? Tint.WithAlpha(0) : Tint);
        DrawThrough(list, knots);
    }
}
