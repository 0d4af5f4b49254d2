using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Content.Scenes.Home;

/// <summary>
/// Where everything stands on the home island; +x is east and +z north. The woods and the farm lie to the west, stone and
/// iron to the east, crystal in the far north, the soldiers west of the bay and the market and harbour east of it.
/// The shore and roads are in <see cref="CampLand"/>, the resource nodes in <see cref="CampNodes"/>.
/// </summary>
public static class CampPlan
{
    public const int LastLevel = 30;
    public const int KeyLevel = 10;
    public const int WallLevel = 11;
    public const float WallRadius = 52;

    /// <summary>The court that the finished wall clears of nodes. Any wider, and villagers would lose their work.</summary>
    public const float CourtDiameter = 36;

    private const float CageRadius = 2;
    private const float ChestRadius = 1.5f;
    private const float EnemyGroupRadius = 4.5f;

    public static Vector3 KingSpawn { get; } = At(0, -11);

    public static HarvestSite Keep { get; } =
        new("keep", 0, At(0, 7), new(11, 8), OrderBox: At(-2.8f, -0.5f), StackBox: At(2.8f, -0.5f));

    public static HarvestSite LumberCamp { get; } = Workplace("lumber_camp", level: 2, At(-22, 5));

    public static HarvestSite Quarry { get; } = Workplace("quarry", level: 4, At(26, 8));

    public static HarvestSite Farm { get; } = Workplace("farm", level: 6, At(-26, 22.5f));

    public static HarvestSite IronMine { get; } = Workplace("iron_mine", level: 10, At(37, 23.5f));

    public static HarvestSite CrystalMine { get; } = Workplace("crystal_mine", level: 17, At(-10, 68));

    public static TroopSite Barracks { get; } = Garrison("barracks", level: 3, At(-19, -13));

    public static TroopSite ArcheryRange { get; } = Garrison("archery_range", level: 7, At(-33, -14));

    public static Site Trader { get; } = new("trader", 8, At(38, -13), new(9, 7), OrderBox: At(38, -19.5f));

    public static GateSite CampaignGate { get; } = Gate("campaign", level: 5, At(22, -22));

    public static GateSite PortalGate { get; } = Gate("portal", level: 11, At(-21.5f, 40.5f));

    public static GateSite DungeonGate { get; } = Gate("dungeon", level: 16, At(-52, -38));

    /// <summary>On the east shore of the bay, with the water just west of it.</summary>
    public static GateSite Harbour { get; } = new("harbour", 13, At(14, -52), new(5, 4), At(14.5f, -57), SpawnPivot: At(20, -56));

    /// <summary>What each unlocks is in <see cref="NodeSpot.Beacon"/>.</summary>
    public static IReadOnlyList<Site> Beacons { get; } =
    [
        Beacon(1, level: 3, At(10.5f, 26.5f)),
        Beacon(2, level: 6, At(-35, 14.5f)),
        Beacon(3, level: 9, At(17, 43.5f)),
        Beacon(4, level: 12, At(-54, 15.7f)),
        Beacon(5, level: 15, At(22, 60.5f)),
        Beacon(6, level: 19, At(76, -8)),
        Beacon(7, level: 23, At(-66, 59)),
        Beacon(8, level: 27, At(52, 86)),
    ];

    public static Spot Mount { get; } = new(8, At(26, -35), Radius: 2.5f);

    /// <summary>A road passes through each opening between two sections.</summary>
    public static IReadOnlyList<WallSection> Walls { get; } =
    [
        Wall(1, from: 0, boxBearing: 30), Wall(2, from: 40, boxBearing: 71), Wall(3, from: 80, boxBearing: 92),
        Wall(4, from: 120, boxBearing: 131), Wall(5, from: 200, boxBearing: 229), Wall(6, from: 240, boxBearing: 252),
        Wall(7, from: 280, boxBearing: 292), Wall(8, from: 320, boxBearing: 350),
    ];

    /// <summary>The locked garden. Its fence runs along the edge of this plot.</summary>
    public static Plot Enclosure { get; } = new(At(-24, -34), new(10, 8));

    /// <summary>In the middle of the enclosure's south side.</summary>
    public static Vector3 Door { get; } = At(-24, -38);

    /// <summary>The key lies at one of these, in the openings of the wall ring.</summary>
    public static IReadOnlyList<Spot> KeySpots { get; } = [Rim(KeyLevel, -80, 1), Rim(KeyLevel, -120, 1), Rim(KeyLevel, -160, 1)];

    /// <summary>The prize behind the door. It is not among the <see cref="Chests"/>.</summary>
    public static Spot EnclosureChest { get; } = new(KeyLevel, At(-24, -33), ChestRadius);

    public static IReadOnlyList<Spot> Cages { get; } = OnRims(
        CageRadius, (3, -8), (4, 38), (6, 92), (8, -78), (9, 150), (13, 100), (17, -58), (21, 140), (25, -100), (29, 12));

    public static IReadOnlyList<Spot> Chests { get; } = OnRims(
        ChestRadius, (1, 128), (2, -27), (4, -149), (5, 79), (7, -101), (9, 48), (12, -25), (14, -142), (18, 62), (20, -22),
        (22, 108), (24, -146), (26, 68), (28, -62), (30, -4));

    public static IReadOnlyList<Spot> EnemyGroups { get; } = OnRims(
        EnemyGroupRadius, (7, 12), (9, -54), (14, 62), (16, 138), (18, -102), (20, 24), (22, -134), (25, 95), (27, -26), (30, 135));

    public static IReadOnlyList<Site> Sites { get; } =
    [
        Keep, LumberCamp, Quarry, Farm, IronMine, CrystalMine, Barracks, ArcheryRange, Trader,
        CampaignGate, PortalGate, DungeonGate, Harbour, .. Beacons,
    ];

    /// <summary>All the ground that the above stand on or need open, with the level at which each piece comes into use.</summary>
    public static IReadOnlyList<(int Level, Plot Plot)> Places { get; } =
    [
        (0, Plot.Round(KingSpawn, 2)),
        .. Sites.SelectMany(site => site.Forecourt.Append(site.Plot), (site, plot) => (site.Level, plot)),
        .. Walls.Select(wall => (WallLevel, Plot.Round(wall.OrderBox, Site.BoxRadius))),
        (KeyLevel, Enclosure),
        (KeyLevel, Plot.Round(Door - Vector3.UnitZ * 2.5f, 2)),
        .. Cages.Concat(Chests).Concat(EnemyGroups).Concat(KeySpots).Append(Mount).Select(spot => (spot.Level, spot.Plot)),
    ];

    public static float HealedRadius(int level) => 22.5f + 3 * level;

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static HarvestSite Workplace(string id, int level, Vector3 at) =>
        new(id, level, at, new(9, 7), OrderBox: at + At(-2.5f, -6.5f), StackBox: at + At(2.5f, -6.5f));

    private static TroopSite Garrison(string id, int level, Vector3 at) =>
        new(id, level, at, new(9, 7), OrderBox: at + At(-2.5f, -6.5f), MusterPoint: at + At(3, -7));

    private static GateSite Gate(string id, int level, Vector3 at) =>
        new(id, level, at, new(8, 4), OrderBox: at + At(0, -5), SpawnPivot: at + At(-5.5f * Math.Sign(at.X), -5));

    private static Site Beacon(int number, int level, Vector3 at) =>
        new($"beacon_{number}", level, at, new(3.6f), at + At(0, -4.5f)) { IsRound = true };

    private static WallSection Wall(int number, float from, float boxBearing)
    {
        const float betweenRoads = 40, halfOpening = WallSection.HalfOpening, boxInset = 4.5f;
        var orderBox = Turn.Direction(boxBearing) * (WallRadius - boxInset);
        return new WallSection($"wall_{number}", from + halfOpening, from + betweenRoads - halfOpening, orderBox);
    }

    private static Spot[] OnRims(float radius, params (int Level, float Bearing)[] spots) =>
        [.. spots.Select(spot => Rim(spot.Level, spot.Bearing, radius))];

    /// <summary>Just inside the edge of the healed land at that level.</summary>
    private static Spot Rim(int level, float bearing, float radius) =>
        new(level, Turn.Direction(bearing) * (HealedRadius(level) - radius - 0.5f), radius);
}
