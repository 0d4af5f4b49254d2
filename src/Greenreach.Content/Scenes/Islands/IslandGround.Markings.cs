/*
 * Lays beds, verges, roads, grit and plazas over the grid as thin coats, each kind at a height of
 * its own so that the later kinds cover the earlier. LayMarkings drives the work and adds its
 * shapes to the same land meshes as the grid, so it has to finish before those are read. Edges
 * waver by position alone, but grit and paving draw from one seeded generator, so an extra draw
 * changes all that is drawn after it.
 */
namespace Greenreach.Content.Scenes.Islands;

internal sealed partial class IslandGround
{
    // Enough to keep the coats apart in depth, and too little to rise through the decals that are drawn on the ground.
    private const float CoatThickness = 0.008f;
    private const float VergeWidth = 0.28f;

    private readonly Rng chance = new(1);

    /// <summary>
    /// The number times CoatThickness is the height: Bed lies at 0.008 and Paving at 0.048.
    /// Starting at 1 lifts even the lowest coat off the ground, and reordering the members changes
    /// what covers what.
    /// </summary>
    private enum Coat
    {
        Bed = 1,
        Verge,
        Road,
        Grit,
        Mortar,
        Paving,
    }

    private void LayMarkings()
    {
        var colors = island.Colors;
        foreach (var (plot, color) in island.Beds)
            LayBlot(plot, Coat.Bed, point => Color.Lerp(island.GroundColorAt(point), color.WithAlpha(1), color.A));

        // Roads that start or end together share the round end, which would otherwise be laid twice in the same place.
        var roadEnds = island.Roads.SelectMany(road => new[] { (road.Points[0], road.Width), (road.Points[^1], road.Width) })
            .Distinct().ToArray();
        // Shapes of one pass share a height and a colour, so yards and roads merge where they
        // overlap. Before wavering, a road 3 wide reaches 1.5 to each side, over a verge that
        // reaches 1.78.
        foreach (var (coat, color, swell) in new[] { (Coat.Verge, colors.Verge, VergeWidth), (Coat.Road, colors.Road, 0) })
        {
            foreach (var yard in island.Yards)
                LayBlot(yard with { Margin = yard.Margin + swell }, coat, _ => color);
            foreach (var road in island.Roads)
                LayRibbon(road.Points, road.Width / 2 + swell, coat, color);
            foreach (var (end, width) in roadEnds)
                LayBlot(Plot.Round(end, width / 2 + swell), coat, _ => color);
        }

        // Grit reaches at most 0.36 * 1.25 = 0.45 from its middle, which the 0.5 held back here
        // keeps within the road.
        foreach (var stretch in island.Roads.SelectMany(road => road.Plots))
            LayGrit(stretch.Centre + (chance.InsideCircle() * (stretch.Margin - 0.5f)).OnGround());
        foreach (var plaza in island.Plazas)
            LayPlaza(plaza);
    }

    /// <summary>A plot with a wavering edge.</summary>
    private void LayBlot(Plot plot, Coat coat, Func<Vector3, Color> paint)
    {
        // A small plot looks as round with half the corners.
        const float smallReach = 3;
        const int sidesOfASmallOne = 12;
        var sides = plot.Reach.X < smallReach ? sidesOfASmallOne : 2 * sidesOfASmallOne;
        // The fan needs its centre, one corner for each side, and the first corner again to close
        // it.
        Span<Vertex> corners = stackalloc Vertex[sides + 2];
        corners[0] = Corner(plot.Centre);
        for (var i = 0; i <= sides; i++)
        {
            // The half step keeps every direction off the axes (15, 45, 75 degrees and so on with
            // 12 sides), so each has a clear sign in x and z. CopySign uses those signs to pick
            // the rectangle's corner from which the margin is measured.
            var outwards = Turn.Direction(360 * (i % sides + 0.5f) / sides);
            var core = plot.Centre + Vector3.CopySign((plot.Size / 2).OnGround(), outwards);
            corners[i + 1] = Corner(core + outwards * (plot.Margin + Waver(core + outwards * plot.Margin)));
        }

        land.Add(corners);

        Vertex Corner(Vector3 point) => new(Raised(point, coat), Vector3.UnitY, paint(point));
    }

    private void LayRibbon(IReadOnlyList<Vector3> points, float halfWidth, Coat coat, Color color)
    {
        for (var i = 1; i < points.Count; i++)
            land.Add([Edge(i - 1, -90), Edge(i, -90), Edge(i, 90), Edge(i - 1, 90)], color);

        Vector3 Edge(int i, float side)
        {
            // The edge stands square to the line between the neighbours on either side, or to the
            // only stretch there is at an end. Both quads that meet at a point get the same edge,
            // which leaves no gap in a bend.
            var outwards =
                Turn.Direction(Turn.YawOf(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) + side);
            // The waver is read 2 out from the middle whatever the half width, so verge and road
            // swing together and the strip between them keeps its width.
            return Raised(points[i] + outwards * (halfWidth + Waver(points[i] + outwards * 2)), coat);
        }
    }

    private void LayGrit(Vector3 at)
    {
        const int sides = 6;
        var (radius, yaw) = (chance.Range(0.14f, 0.36f), chance.Range(0f, 60f));
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = Raised(at + Turn.Direction(yaw + 360f * i / sides) * radius * new Vector3(1.25f, 0, 1), Coat.Grit);
        land.Add(corners, chance.Value() < 0.6f ? Color.Lerp(island.Colors.Road, island.Colors.Verge, 0.6f) : island.Colors.Paving);
    }

    private void LayPlaza(Plot plaza)
    {
        // Each ring is turned a little from the last, so that the joints do not run straight out from the middle.
        const float stoneLength = 1.7f, ringWidth = 1.25f, joint = 0.06f, turnPerRing = 17;
        // Rounding and then dividing makes whole rings fill the plaza exactly: a margin of 4 gives
        // 3 rings of 1.33.
        var rings = (int)MathF.Round(plaza.Margin / ringWidth);
        var width = plaza.Margin / rings;
        for (var ring = 0; ring < rings; ring++)
        {
            var (inner, outer) = (ring * width, (ring + 1) * width);
            // With rings 1.25 wide, the innermost gets 4 + 2 = 6 stones and the fourth 18 + 2 =
            // 20.
            var stones = (int)(MathF.Tau * outer / stoneLength) + 2;
            var stone = ring == rings - 1 ? Color.Lerp(island.Colors.Paving, Palette.Slate, 0.3f) : island.Colors.Paving;
            var turn = turnPerRing * ring;
            for (var i = 0; i < stones; i++)
            {
                var (from, to) = (Turn.Direction(360f * i / stones + turn), Turn.Direction(360f * (i + 1) / stones + turn));
                Vector3[] slab = [from * inner, from * outer, to * outer, to * inner];
                var middle = (from + to) * (inner + outer) / 4;
                // The negative distance pushes the corners 0.18 outwards, so the mortar of
                // neighbours overlaps and no grass shows in the joints.
                land.Add(Moved(slab, -3 * joint, Coat.Mortar), Color.Lerp(island.Colors.Verge, Palette.Stone, 0.45f));
                land.Add(Moved(slab, 1.5f * joint, Coat.Paving), stone.Darker(chance.Range(0, 0.08f)));

                Vector3[] Moved(Vector3[] corners, float inwards, Coat coat) =>
                    Array.ConvertAll(corners, corner => Raised(plaza.Centre + corner.MovedTowards(middle, inwards), coat));
            }
        }
    }

    private static float Waver(Vector3 point) => 0.26f * Patchiness.At(point, size: 2.3f);

    /// <summary>
    /// The height is replaced, not added to, so a point may come from any coat.
    /// </summary>
    private static Vector3 Raised(Vector3 point, Coat coat) => point with { Y = (int)coat * CoatThickness };
}
