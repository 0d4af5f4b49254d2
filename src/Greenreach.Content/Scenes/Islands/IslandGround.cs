/*
 * Samples the distance to the shore, the end of the sand and the grass colour at each corner of a
 * grid, then lays each cell as grass, water or cut pieces of shore. Of is the way in: it lays the
 * grid and then the markings, and only then reads the meshes that both have filled. Land and water
 * are gathered apart because they differ in material. Each shape is passed on clockwise, as
 * FlatMeshes requires.
 */
namespace Greenreach.Content.Scenes.Islands;

/// <summary>Makes an island's grass, sand and water: a grid whose triangles are cut where one gives way to the next.</summary>
internal sealed partial class IslandGround
{
    /// <summary>
    /// Halving this makes four times as many samples, and each of them walks the whole coastline.
    /// </summary>
    private const float CellSize = 2.5f;
    private const float ShallowsWidth = 12;
    private const float SurfWidth = 3.6f;
    private const float WetSandWidth = 0.8f;
    private const float TurfEdgeWidth = 0.35f;

    private readonly Island island;
    private readonly FlatMeshes land = new(Material.Ground);
    private readonly FlatMeshes water = new(Material.Water);

    private IslandGround(Island island) => this.island = island;

    public static IEnumerable<Fixture> Of(Island island)
    {
        var ground = new IslandGround(island);
        ground.LayGrid();
        ground.LayMarkings();
        // These are made afresh at each enumeration, so the caller should keep the result, as
        // Island does in an array.
        return ground.land.Fixtures.Concat(ground.water.Fixtures);
    }

    private void LayGrid()
    {
        // At this distance WaterColor has reached the full sea colour, so the rim of the grid
        // matches the open sea around it.
        var offshore = new Vector3(ShallowsWidth, 0, ShallowsWidth);
        var min = island.Coast.Points.Aggregate(Vector3.Min) - offshore;
        var max = island.Coast.Points.Aggregate(Vector3.Max) + offshore;
        // Rounding up may carry the grid past max: a span of 101 takes 41 cells and covers 102.5.
        // The open sea therefore starts from the cells and not from max.
        var cells = Vector3.Round((max - min) / CellSize, MidpointRounding.ToPositiveInfinity);

        // Neighbouring cells share corners, so each row is sampled once and kept as the south side
        // of the next.
        var south = Row(0);
        for (var z = 1; z <= cells.Z; z++)
        {
            var north = Row(z);
            for (var x = 1; x <= cells.X; x++)
                LayCell([south[x - 1], north[x - 1], north[x], south[x]]);
            south = north;
        }

        if (island.Horizon > 0)
            LayOpenSea(min, min + cells * CellSize);

        Sample[] Row(int z) =>
            [.. Enumerable.Range(0, (int)cells.X + 1).Select(x => SampleAt(min + new Vector3(x, 0, z) * CellSize))];
    }

    private Sample SampleAt(Vector3 point)
    {
        var inland = island.Coast.Inland(point);
        // With a beach 3.5 wide, a point 5 inland is 1.5 past the sand; on the sand and at sea the
        // figure is negative.
        return new Sample(point, inland, inland - island.BeachWidthAt(point), island.GroundColorAt(point));
    }

    private void LayCell(Sample[] cell)
    {
        if (Array.TrueForAll(cell, corner => corner.PastSand > TurfEdgeWidth))
        {
            Lay(land, cell, corner => corner.Grass);
        }
        else if (Array.TrueForAll(cell, corner => corner.Inland < 0))
        {
            Lay(water, cell, WaterColor);
        }
        else
        {
            // A line can cross a triangle's sides only twice, but where the signs of a square
            // alternate it would cross four, which Cut cannot part into two shapes.
            LayShore([cell[0], cell[1], cell[2]]);
            LayShore([cell[0], cell[2], cell[3]]);
        }
    }

    private void LayShore(Sample[] triangle)
    {
        // Each cut works on what the last one left above it. For a beach 3.5 wide the bands end at
        // 0, 0.8, 3.5 and 3.85 inland. A band that misses the triangle comes out empty, and
        // FlatMeshes drops it.
        var (sea, ashore) = Cut(triangle, corner => corner.Inland);
        var (wet, dry) = Cut(ashore, corner => corner.Inland - WetSandWidth);
        var (sand, turf) = Cut(dry, corner => corner.PastSand);
        var (edge, grass) = Cut(turf, corner => corner.PastSand - TurfEdgeWidth);
        Lay(water, sea, WaterColor);
        Lay(land, wet, _ => island.Colors.WetSand);
        Lay(land, sand, _ => island.Colors.Sand);
        Lay(land, edge, corner => corner.Grass.Darker(0.16f));
        Lay(land, grass, corner => corner.Grass);
    }

    private void LayOpenSea(Vector3 min, Vector3 max)
    {
        Vector3[] near = [min, min with { Z = max.Z }, max, max with { Z = min.Z }];
        var horizon = new Vector3(island.Horizon, 0, island.Horizon);
        // The far corners are measured from the origin and not from the grid, at (±600, ±600) by
        // default, so Horizon has to lie beyond the grid on every side.
        var far = Array.ConvertAll(near, corner => Vector3.CopySign(horizon, corner - (min + max) / 2));
        for (var i = 0; i < near.Length; i++)
            water.Add([far[i], far[(i + 1) % far.Length], near[(i + 1) % near.Length], near[i]], island.Colors.Sea);
    }

    /// <summary>
    /// The water is clear at the waterline. At 1.8 out it is half opaque and 15% of the way to the
    /// sea colour; from 3.6 it is opaque, and from 12 it is all sea.
    /// </summary>
    private Color WaterColor(Sample at) =>
        Color.Lerp(island.Colors.Shallows, island.Colors.Sea, (-at.Inland / ShallowsWidth).Clamp01())
            .WithAlpha((-at.Inland / SurfWidth).Clamp01());

    private static void Lay(FlatMeshes surface, Sample[] shape, Func<Sample, Color> paint)
    {
        Span<Vertex> corners = stackalloc Vertex[shape.Length];
        for (var i = 0; i < shape.Length; i++)
            corners[i] = new Vertex(shape[i].Point, Vector3.UnitY, paint(shape[i]));
        surface.Add(corners);
    }

    /// <summary>Parts a convex shape along the line on which a measure is zero.</summary>
    private static (Sample[] Below, Sample[] Above) Cut(Sample[] shape, Func<Sample, float> measure)
    {
        List<Sample> below = [], above = [];
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            // Zero counts as above. Both lists keep the order of the walk, so the pieces stay
            // clockwise.
            var (start, end) = (measure(from), measure(to));
            (start < 0 ? below : above).Add(from);
            if (start < 0 == end < 0)
                continue;
            // From -1 to 3 the crossing is at 1 / 4 of the way. The signs differ here, so the
            // divisor cannot be zero. Both pieces get the same crossing and meet without a gap.
            var crossing = from.Towards(to, start / (start - end));
            below.Add(crossing);
            above.Add(crossing);
        }

        return ([.. below], [.. above]);
    }

    private sealed record Sample(Vector3 Point, float Inland, float PastSand, Color Grass)
    {
        /// <summary>
        /// Every measure is blended along with the point, so the next cut can use it without asking
        /// the coast again.
        /// </summary>
        public Sample Towards(Sample other, float share) => new(
            Vector3.Lerp(Point, other.Point, share),
            float.Lerp(Inland, other.Inland, share),
            float.Lerp(PastSand, other.PastSand, share),
            Color.Lerp(Grass, other.Grass, share));
    }
}
