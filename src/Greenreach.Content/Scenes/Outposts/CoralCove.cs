/*
 * Describes the coral outpost, number 0, as one shared Outpost and holds no logic of its own.
 * Outpost adds to these lists what the islands have in common, such as the square, the jetty and
 * the first road, and keeps nodes off the square and the roads. SeaChart reuses the colours, the
 * beach and the first district for the small island on the sea.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Templates.Harvest;
using static Greenreach.Content.Scenes.Islands.Sights;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Content.Scenes.Outposts;

/// <summary>A ring of white sand and palms about a warm lagoon, with a fishing village and a wreck.</summary>
internal static class CoralCove
{
    /// <summary>
    /// Stone patches share this floor with the coral, so a new tint changes both.
    /// </summary>
    private static readonly Color Reef = Color.Hex(0xFFD9C9).WithAlpha(0.9f);
    private static readonly Color Shade = Color.Hex(0x3FB873).WithAlpha(0.4f);

    /// <summary>
    /// The outline runs clockwise from the north. Its two arms, near x = 14 and x = -14, reach z =
    /// -33 on either side of the cove at (0, -19), which must stay open for the jetty and the
    /// moored ship. Roads have the colour of the sand, so only the verge sets them apart. The green
    /// district must stay first for the small island on the sea to be green. HallModels are paired
    /// with levels 0, 1, 2 and 4, and a fifth model would be dropped.
    /// </summary>
    public static Outpost Plan { get; } = new()
    {
        Number = 0,
        Item = Items.Coral,
        HallId = "lagoon_hall",
        HallModels = LagoonHall.Stages,
        Coast = new(
            (0, 37), (14, 38), (27, 29), (36, 17), (39, 1), (36, -14), (29, -27), (20, -35), (14, -33), (14, -26), (8, -21),
            (0, -19), (-9, -21), (-15, -26), (-14, -33), (-21, -34), (-31, -24), (-38, -10), (-37, 6), (-33, 21), (-23, 31),
            (-12, 35)),
        BeachWidth = 6.5f,
        Colors = new()
        {
            Sea = Color.Hex(0x2FC4D8),
            Shallows = Color.Hex(0xA5F7E4),
            Sand = Color.Hex(0xFFF1CE),
            WetSand = Color.Hex(0xF3D9B0),
            Road = Color.Hex(0xFFF1CE),
            Verge = Color.Hex(0xEBCF9C),
            Paving = Color.Hex(0xFFE6DA),
        },
        Districts =
        [
            new(Color.Hex(0x66DB8E), [Tuft, Tuft, Fern, Fern, Hibiscus, Pinks], (0, 14), (-14, -4), (12, 26)),
            new(Color.Hex(0xF7E7B4), [DryTuft, Seashell, Starfish, DryTuft], (16, -8), (28, 4), (-26, 16)),
        ],
        Roads =
        [
            new(2, (6, 1), (14, 2.5f), (22, 6), (27, 13), (24, 22)),
            new(2, (-6, -1), (-15, -2), (-23, -7), (-26, -16), (-22, -25)),
            new(2, (-6, 2), (-9.5f, 9), (-8, 18), (-2, 25), (4, 32)),
        ],
        Patches =
        [
            new(Resource.Coral, Reef, 11.5f, -8.5f, 12), new(Resource.Coral, Reef, -10, -10.5f, 7),
            new(Resource.Palm, Shade, -15, 6, 8), new(Resource.Palm, Shade, 12.5f, 11, 8),
            new(Resource.Coral, Reef, 25, -5, 12), new(Resource.Palm, Shade, 1, 21, 6),
            new(Resource.Stone, Reef, 14, 25, 10), new(Resource.Coral, Reef, -25, 17, 12),
            new(Resource.Palm, Shade, 25, -20, 6), new(Resource.Stone, Reef, -13, 28, 6),
        ],
        Landmarks =
        [
            Boat.At(-7, -25, yaw: 30), Campfire.At(-18.5f, -11), Stall.At(-19, -16), ThatchedCottage.At(-29, -1.5f),
            ThatchedCottage.At(-31.5f, -13), Cargo.At(-22.5f, 1), Wreck.At(33, 9), Lighthouse.At(19, -30), Totem.At(8, 33),
        ],
        Chests = [(-14, -14.5f), (20, 13), (-20.5f, -21.5f), (24, 24)],
        BeachLife = [Starfish, Starfish, Seashell, Seashell, DryTuft],
        WaterLife = [SeaFan, SeaFan, Skerry],
    };
}
