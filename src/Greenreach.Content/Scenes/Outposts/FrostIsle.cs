/*
 * Sets out the crystal outpost, number 2, in a single Outpost that is made once and listed in
 * Outpost.All. Coast, roads, chests and landmarks limit where resources can grow, because Outpost
 * sows the patches only inland and clear of the rest. BeachWidth is left out, so the default of 3
 * applies.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Templates.Harvest;
using static Greenreach.Content.Scenes.Islands.Sights;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Content.Scenes.Outposts;

/// <summary>A jagged isle of snow and crystal among ice floes, with a ruined temple and an explorers' camp.</summary>
internal static class FrostIsle
{
    /// <summary>
    /// Colours a round bed of radius 2.6 under each node of its patches, so it is seen against the
    /// ground of the districts.
    /// </summary>
    private static readonly Color Ice = Color.Hex(0x7FB4EC).WithAlpha(0.7f);
    private static readonly Color Needles = Color.Hex(0xB7D3DC).WithAlpha(0.6f);
    private static readonly Color Scree = Color.Hex(0x9AA5BC).WithAlpha(0.7f);

    /// <summary>
    /// The temple lies along x = 0: the first road ends at (0, 28) between two columns, the last
    /// chest is at z = 32.5 and the statue behind it at 37.5, so these must be moved together. The
    /// two bergs at z = -40 lie beyond the coast, which ends at z = -34, and are therefore made
    /// afloat, while the other two stand on land. Crystal has 47 of the 93 seeds, though seeds that
    /// find no room are lost.
    /// </summary>
    public static Outpost Plan { get; } = new()
    {
        Number = 2,
        Item = Items.Crystal,
        HallId = "frost_hall",
        HallModels = FrostHall.Stages,
        Coast = new(
            (0, 41), (11, 35), (24, 33), (28, 21), (39, 12), (35, -1), (37, -15), (26, -21), (19, -34), (10, -29), (7, -22),
            (0, -19), (-7, -22), (-11, -31), (-20, -34), (-26, -22), (-38, -14), (-35, -1), (-39, 13), (-29, 22), (-23, 33),
            (-11, 35)),
        Colors = new()
        {
            Sea = Color.Hex(0x2F7FC2),
            Shallows = Color.Hex(0x9ADCF5),
            Sand = Color.Hex(0xC5E4F7),
            WetSand = Color.Hex(0x9CCBEE),
            Road = Color.Hex(0xBFD0E6),
            Verge = Color.Hex(0x9FB4D4),
            Paving = Color.Hex(0xD4DEEE),
        },
        Districts =
        [
            new(Color.Hex(0xE4EFFA), [Drift, Rime, Rime], (0, -2), (-24, -12), (24, -14)),
            new(Color.Hex(0xD0E2F8), [Drift, Drift, Rime, Bluebells], (0, 28), (-26, 14), (26, 14)),
        ],
        Roads =
        [
            new(2.2f, (-6, 1), (-10, 8), (-9, 17), (-3, 23), (0, 28)),
            new(2.2f, (0.4f, -11), (8, -14.5f), (16, -16), (22, -13)),
            new(2.2f, (-6, -2), (-16, -2), (-25, 2), (-32, 10)),
        ],
        Patches =
        [
            new(Resource.Crystal, Ice, 13, -5, 12), new(Resource.Crystal, Ice, -11, -10.5f, 9),
            new(Resource.SnowyPine, Needles, 11.5f, 11, 10), new(Resource.SnowyPine, Needles, -17, 7, 7),
            new(Resource.Iron, Scree, -25, -10, 11), new(Resource.Crystal, Ice, 27, 6, 13),
            new(Resource.Crystal, Ice, -19, 23, 13), new(Resource.SnowyPine, Needles, 18, 25, 9),
            new(Resource.Iron, Scree, 3, 19, 4), new(Resource.SnowyPine, Needles, -18, -25, 5),
        ],
        Landmarks =
        [
            Tent.At(24, -9), Campfire.At(26, -14), Cargo.At(30.5f, -11), Berg.At(-31, 18), Berg.At(31, -3, yaw: 70, scale: 0.7f),
            Column.At(-4.5f, 28), Column.At(4.5f, 28), Column.At(-5.5f, 33), Column.At(5.5f, 33), Statue.At(0, 37.5f, scale: 0.8f),
            Berg.Afloat().At(-16, -40, yaw: 30), Berg.Afloat().At(13, -40, scale: 0.8f),
        ],
        Chests = [(-14, -15), (16, -20.5f), (-26, 11), (0, 32.5f)],
        BeachLife = [Drift, Pebbles],
        WaterLife = [Floe],
    };
}
