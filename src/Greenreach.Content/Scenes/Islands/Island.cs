namespace Greenreach.Content.Scenes.Islands;

/// <summary>
/// The description of an island, from which its ground, water, scenery and shore are made. The meshes are made when it is
/// first built and then serve every scene, so keep it in a static field.
/// </summary>
public sealed class Island
{
    private const float ObstacleHeight = 6;

    // How much wider or narrower than usual the beach may be, as a share.
    private const float BeachSway = 0.3f;

    private readonly Lazy<Fixture[]> fixtures;

    public Island() => fixtures = new(() =>
        [.. IslandGround.Of(this), .. Landmarks.Concat(IslandGrowth.Of(this)).Select(placed => placed.Fixture)]);

    public required Coast Coast { get; init; }

    public required IReadOnlyList<District> Districts { get; init; }

    public IslandColors Colors { get; init; } = new();

    /// <summary>On average; it widens and narrows along the shore.</summary>
    public float BeachWidth { get; init; } = 3.5f;

    /// <summary>How far the open sea is drawn from the origin. At 0 the water ends a little way off the shore.</summary>
    public float Horizon { get; init; } = 600;

    /// <summary>The share of the usual undergrowth that is strewn.</summary>
    public float Lushness { get; init; } = 1;

    public IReadOnlyList<Road> Roads { get; init; } = [];

    /// <summary>Trodden ground that merges with the roads.</summary>
    public IReadOnlyList<Plot> Yards { get; init; } = [];

    /// <summary>Circles of flagstones.</summary>
    public IReadOnlyList<Plot> Plazas { get; init; } = [];

    /// <summary>Ground of another colour, such as a forest floor; its alpha is how much of the colour shows.</summary>
    public IReadOnlyList<(Plot Plot, Color Color)> Beds { get; init; } = [];

    /// <summary>Scenery that is placed by hand.</summary>
    public IReadOnlyList<Placed> Landmarks { get; init; } = [];

    /// <summary>What stands beside the roads, by turns, wherever there is room.</summary>
    public IReadOnlyList<Ornament> Waymarks { get; init; } = [];

    /// <summary>What is strewn over the sand.</summary>
    public IReadOnlyList<Ornament> BeachLife { get; init; } = [];

    /// <summary>What is strewn over the shallows.</summary>
    public IReadOnlyList<Ornament> WaterLife { get; init; } = [];

    /// <summary>Where nothing is strewn, besides roads, yards, plazas and landmarks.</summary>
    public IReadOnlyList<Plot> KeptClear { get; init; } = [];

    /// <summary>The island where its points say it is, with the shore and solid landmarks as colliders.</summary>
    public SceneObject Build() => new SceneObject("island")
        .With(new Scatter(fixtures.Value))
        .With(Coast.Points.Select((point, i) => Shore(point, Coast.Points[(i + 1) % Coast.Points.Count])))
        .With(Obstacles(Landmarks));

    /// <summary>A collider for each solid piece of scenery.</summary>
    internal static IEnumerable<SceneObject> Obstacles(IEnumerable<Placed> scenery) =>
        scenery.Where(placed => placed.Ornament.IsSolid).Select(placed => Obstacle(placed.Plot));

    internal float BeachWidthAt(Vector3 point) => BeachWidth * (1 + BeachSway * Patchiness.At(point, size: 13));

    internal Color GroundColorAt(Vector3 point)
    {
        var (color, claimed) = (Color.Clear, 0f);
        for (var i = 0; i < Districts.Count; i++)
        {
            var claim = Districts[i].Claim(point);
            claimed += claim;
            color = Color.Lerp(color, Districts[i].Ground, claim / claimed);
        }

        // Sunny patches are a little warmer than shady ones, or a stretch of one colour would look flat.
        var sunniness = Patchiness.At(point, size: 11);
        return color * new Color(1 + 0.07f * sunniness, 1 + 0.03f * sunniness, 1);
    }

    // It lies wholly in the water, so neighbours meet at the waterline without an edge to catch on.
    private static SceneObject Shore(Vector3 from, Vector3 to)
    {
        const float thickness = 3;
        var wall = new BoxCollider(thickness, ObstacleHeight, Vector3.Distance(from, to));
        var yaw = Turn.YawOf(to - from);
        return new SceneObject("shore") { Layer = Layers.Scenery }.With(wall)
            .At((from + to) / 2 + Turn.Direction(yaw - 90) * thickness / 2).Turned(yaw: yaw);
    }

    private static SceneObject Obstacle(Plot plot) => new SceneObject("landmark") { Layer = Layers.Scenery }.At(plot.Centre).With(
        plot.Size == Vector2.Zero
            ? new CapsuleCollider(plot.Margin, ObstacleHeight)
            : new BoxCollider(plot.Size.X, ObstacleHeight, plot.Size.Y));
}
