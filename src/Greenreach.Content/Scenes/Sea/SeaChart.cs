/*
 * Places what lies on the sea and builds it into one object in Waters. Rocks, reef and buoys go
 * into one list that is both drawn and turned into obstacles, while the four small islands build
 * themselves. SeaScene reads the same places to seat the buildings, the ship and the crates, so
 * the two stay together when a place changes. Static initialisers run from top to bottom, so Crag
 * and the places must stand above Rocks and Islands, which read them.
 */
using Greenreach.Content.Models.Nature;
using Greenreach.Content.Scenes.Islands;
using Greenreach.Content.Scenes.Outposts;
using static Greenreach.Content.Scenes.Islands.Wilds;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Scenes.Sea;

/// <summary>Where everything lies on the sea: four islands in small, the lanes between them and the outer reef.</summary>
public static class SeaChart
{
    private const float ReefRadius = 92;
    /// <summary>
    /// At radius 92 this puts a rock about every 5.3 (2π × 92 / 110), against a Crag radius of 1.2
    /// before it is scaled by 2 to 3.05. A wider reef needs more rocks to stay closed.
    /// </summary>
    private const int ReefRocks = 110;
    private const float BuoySpacing = 11;

    /// <summary>No buoy is this near the middle of an island.</summary>
    private const float Offing = 21;

    /// <summary>
    /// A copy, so the Skerry strewn around the outposts keeps its own values. The radius drops from
    /// 2 to 1.2, which is less than the foam reaches.
    /// </summary>
    private static readonly Ornament Crag = Skerry with { IsSolid = true, Radius = 1.2f };

    /// <summary>
    /// Each band of the float starts at the radius and height where the one below ends, so a joint
    /// such as (0.6, 0.7) must be changed in both or a gap shows.
    /// </summary>
    private static readonly Ornament Buoy = Ornament.Prop(Group(
        Ring(0.8f, 1.15f, Palette.Snow, sides: 8).At(0, 0.04f, 0),
        Lathe(Palette.RoyalRed, 6, (0.75f, 0), (0.6f, 0.7f)),
        Lathe(Palette.Snow, 6, (0.6f, 0.7f), (0.35f, 1.4f)),
        Lathe(Palette.RoyalRed, 6, (0.35f, 1.4f), (0, 2.2f)))).Afloat();

    public static Vector3 HomePlace { get; } = new(0, 0, -54);

    /// <summary>
    /// About 24 from the middle of the home island, whose coast has a radius of 14, so the ship
    /// starts on open water.
    /// </summary>
    public static Vector3 ShipStart { get; } = new(2, 0, -30);

    /// <summary>In the order of <see cref="Outpost.All"/>.</summary>
    public static IReadOnlyList<Vector3> OutpostPlaces { get; } = [new(24, 0, 12), new(-38, 0, 20), new(2, 0, 64)];

    /// <summary>Only three hold a crate at a time, so most are within sight of the lanes.</summary>
    public static IReadOnlyList<(float X, float Z)> CrateSpots { get; } =
    [
        (-9, -14), (16, -20), (-4, 6), (-26, -22), (38, -14), (-10, 34), (30, 42), (12, 36), (-34, 50), (-16, 14), (22, -33),
        (-16, -31),
    ];

    private static readonly Placed[] Rocks =
    [
        Crag.At(46, -34, scale: 2.6f), Crag.At(50, -30, yaw: 80, scale: 1.5f), Crag.At(-44, -34, yaw: 40, scale: 2.4f),
        Crag.At(50, 48, yaw: 200, scale: 2.8f), Crag.At(-62, 40, scale: 2), Crag.At(-24, 66, yaw: 120, scale: 1.8f),
        Crag.At(66, -6, yaw: 160, scale: 2.2f), Crag.At(-66, -24, scale: 1.6f),
        Sights.Wreck.Afloat().At(-46, -44, yaw: 30, scale: 1.4f),
    ];

    /// <summary>
    /// The number given to Islet picks both the outpost and its place, so Outpost.All and
    /// OutpostPlaces must keep the same order and the trees here must suit that outpost.
    /// </summary>
    private static readonly Island[] Islands =
    [
        new()
        {
            Coast = Coast.Round(14, sway: 1.4f, seed: 3, HomePlace),
            Horizon = 0,
            BeachWidth = 2.2f,
            Districts = [new(Palette.Grass, [Tuft, Tuft, Daisies, Buttercups], (HomePlace.X, HomePlace.Z))],
            KeptClear = [Plot.Round(HomePlace, 5)],
            Landmarks =
            [
                .. Around(HomePlace, Nodes.PineTree, Nodes.RoundTree),
                Sights.Lighthouse.At(HomePlace.X + 6, HomePlace.Z - 8.5f, scale: 0.55f),
                Sights.ThatchedCottage.At(HomePlace.X - 5, HomePlace.Z - 7, scale: 0.6f),
            ],
        },
        Islet(0, Nodes.PalmTree, Nodes.CoralReef),
        Islet(1, Nodes.MapleTree, Nodes.AmberTree),
        Islet(2, Nodes.SnowyPine, Nodes.CrystalCluster),
    ];

    // A hair lower than the shallows, which are drawn with each island.
    private static readonly Mesh OpenWater = Quad(600, 600, Palette.Sea).At(0, -0.05f, 0).Build();

    public static SceneObject Waters()
    {
        // Gathered into an array because it is used twice below, so the drawn things and the
        // obstacles come from the same placings. Home and the third outpost have no lane of their
        // own: the way leads past one of the other two.
        Placed[] afloat =
        [
            .. Rocks, .. Reef(),
            .. Lane(HomePlace, OutpostPlaces[0]), .. Lane(HomePlace, OutpostPlaces[1]),
            .. Lane(OutpostPlaces[0], OutpostPlaces[2]), .. Lane(OutpostPlaces[1], OutpostPlaces[2]),
        ];
        return new SceneObject("waters")
            .With(new Scatter([new Fixture(OpenWater, Material.Water, Pose.Identity), .. afloat.Select(placed => placed.Fixture)]))
            .With(Island.Obstacles(afloat))
            .With(Islands.Select(island => island.Build()));
    }

    /// <summary>
    /// Shrinks an outpost to a round island with its own seed, so no two of the three share a
    /// coast. The beach is 0.55 of the real one, 6.5 becoming about 3.6 for outpost 0. Sea is
    /// replaced by the palette's colour to match the one sheet of open water, and the middle is
    /// kept clear for the hall that SeaScene seats there.
    /// </summary>
    private static Island Islet(int number, NodeLooks tree, NodeLooks goods)
    {
        var (outpost, place) = (Outpost.All[number], OutpostPlaces[number]);
        return new Island
        {
            Coast = Coast.Round(12.5f, sway: 1.5f, seed: 5 + number, place),
            Horizon = 0,
            BeachWidth = 0.55f * outpost.BeachWidth,
            Colors = outpost.Colors with { Sea = Palette.Sea },
            Districts = [outpost.Districts[0]],
            Lushness = 0.6f,
            KeptClear = [Plot.Round(place, 5)],
            Landmarks = [.. Around(place, tree, goods)],
            BeachLife = outpost.BeachLife,
            WaterLife = outpost.WaterLife,
        };
    }

    /// <summary>A horseshoe that leaves the building in view: tall things behind it, and others at its sides.</summary>
    private static IEnumerable<Placed> Around(Vector3 centre, NodeLooks behind, NodeLooks beside)
    {
        // Steps of 25 degrees from -125 to 125 leave an opening of 110 degrees. The seven steps
        // from -3 to 3 take the tall kind, and the two at each end take the other.
        const int stepsToEachSide = 5, stepsBehind = 3;
        for (var step = -stepsToEachSide; step <= stepsToEachSide; step++)
        {
            var kind = Math.Abs(step) <= stepsBehind ? behind : beside;
            var ornament = new Ornament(kind.Ready, Radius: 1.4f, Material.Toon, CastsShadow: true, IsSolid: false);
            // The remainder keeps the sign of step, so odd steps stand 7.2 out on the negative
            // side and 8.8 on the positive, with even ones at 8. This breaks up the ring without
            // chance, so it looks the same on each run.
            var place = centre + Turn.Direction(25 * step) * (8 + step % 2 * 0.8f);
            yield return new Placed(ornament, place, Yaw: 70 * step, Scale: 0.8f);
        }
    }

    private static IEnumerable<Placed> Lane(Vector3 from, Vector3 to)
    {
        // From home to the first outpost is about 70.2, so buoys stand at 21, 32 and 43, and the
        // next, at 54, would pass the limit of 49.2. Places less than 42 apart get none.
        for (var distance = Offing; distance <= Vector3.Distance(from, to) - Offing; distance += BuoySpacing)
            yield return new Placed(Buoy, from.MovedTowards(to, distance));
    }

    // Too close together for the ship to slip through.
    private static IEnumerable<Placed> Reef() => Enumerable.Range(0, ReefRocks).Select(i => new Placed(
        Crag, Turn.Direction(360f * i / ReefRocks) * (ReefRadius + i % 3), Yaw: 97 * i, Scale: 2 + 0.35f * (i * 7 % 4)));
}
