namespace Greenreach.Content.Scenes.Islands;

/// <summary>Strews an island with the small things of its roadsides, districts, beaches and shallows.</summary>
internal static class IslandGrowth
{
    private const float Spacing = 1.75f;

    // As a share of the spacing: a little over half, so that no rows show.
    private const float Stray = 0.55f;

    private const int RoadPointsPerWaymark = 9;

    // From the edge of the road to the foot of a waymark.
    private const float WaymarkSetback = 0.8f;

    // Beyond the sand, so that grass does not grow in it; above the waterline, so that shells keep off the wet sand.
    private const float GrowthPastSand = 0.6f;
    private const float BeachLifeInland = 1;

    private const float BeachDensity = 0.22f;
    private const float WaterDensity = 0.025f;

    private static readonly Interval WaterLifeDepth = new(2, 9);

    public static IEnumerable<Placed> Of(Island island)
    {
        var taken = new Clearings(
        [
            .. island.KeptClear, .. island.Yards, .. island.Plazas,
            .. island.Roads.SelectMany(road => road.Plots),
            .. island.Landmarks.Select(landmark => landmark.Plot),
        ]);
        return Waymarks(island).Concat(Strewn(island)).Where(placed => taken.TryTake(placed.Plot));
    }

    private static IEnumerable<Placed> Waymarks(Island island) => island.Waymarks.Count == 0 ? [] :
        from road in island.Roads
        from n in Enumerable.Range(1, (road.Points.Count - 2) / RoadPointsPerWaymark)
        let i = n * RoadPointsPerWaymark
        let side = Turn.Direction(Turn.YawOf(road.Points[i + 1] - road.Points[i - 1]) + (n % 2 == 0 ? 90 : -90))
        select new Placed(island.Waymarks[n % island.Waymarks.Count], road.Points[i] + side * (road.Width / 2 + WaymarkSetback));

    private static IEnumerable<Placed> Strewn(Island island)
    {
        var chance = new Rng(2);
        var (min, max) = (island.Coast.Points.Aggregate(Vector3.Min), island.Coast.Points.Aggregate(Vector3.Max));
        for (var z = min.Z - WaterLifeDepth.Max; z < max.Z + WaterLifeDepth.Max; z += Spacing)
        {
            for (var x = min.X - WaterLifeDepth.Max; x < max.X + WaterLifeDepth.Max; x += Spacing)
            {
                var point = (new Vector2(x, z) + chance.InsideCircle() * Spacing * Stray).OnGround();
                if (Choose(island, point, chance) is { } ornament)
                    yield return new Placed(ornament, point, Yaw: chance.Range(0f, 360f), Scale: chance.Range(0.8f, 1.2f));
            }
        }
    }

    private static Ornament? Choose(Island island, Vector3 point, Rng chance)
    {
        // Thickets and lawns take turns, which looks grown where an even spread would look printed.
        const float usualShare = 0.6f, swing = 0.36f, patchSize = 6;
        var luck = chance.Value();
        if (luck > island.Lushness * (usualShare + swing * Patchiness.At(point, patchSize)))
            return null;

        var inland = island.Coast.Inland(point);
        var pastSand = inland - island.BeachWidthAt(point);
        if (pastSand > GrowthPastSand)
            return GrowthAt(point, island.Districts, chance);
        if (inland > BeachLifeInland && luck < BeachDensity && island.BeachLife.Count > 0)
            return chance.Pick(island.BeachLife);
        if (-inland > WaterLifeDepth.Min && -inland < WaterLifeDepth.Max && luck < WaterDensity && island.WaterLife.Count > 0)
            return chance.Pick(island.WaterLife);
        return null;
    }

    // Half of what grows is whatever its neighbours are, so flowers come in drifts.
    private static Ornament? GrowthAt(Vector3 point, IReadOnlyList<District> districts, Rng chance)
    {
        const float driftSize = 6.5f;
        var growth = districts.MaxBy(district => district.Claim(point) * chance.Range(0.2f, 1))!.Growth;
        var drift = Vector3.Round(point / driftSize);
        return growth.Count == 0 ? null : (chance.Value() < 0.5f ? chance : new Rng((int)(drift.X * 1000 + drift.Z))).Pick(growth);
    }
}
