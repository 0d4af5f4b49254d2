/*
 * Lays out the outpost of amber and maple as plain data in one Outpost, made once. Outpost.All
 * collects it, OutpostScene builds a camp from it, and SeaChart draws it in small. The Outpost
 * works out its nodes and island from these lists on first use, so moving a road or a landmark can
 * also change where resources grow.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Templates.Harvest;
using static Greenreach.Content.Scenes.Islands.Sights;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Content.Scenes.Outposts;

/// <summary>A wood in everlasting autumn, with a pumpkin farm, a pond and a ring of standing stones.</summary>
internal static class AmberGrove
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above Plan, which would
    /// otherwise read them before they are set.
    /// </summary>
    private static readonly Color Resin = Color.Hex(0x5F7A34).WithAlpha(0.85f);
    private static readonly Color FallenLeaves = Color.Hex(0xD9622B).WithAlpha(0.55f);
    private static readonly Color Scree = Color.Hex(0xC9B79A).WithAlpha(0.8f);

    /// <summary>
    /// Number gives the ids and the scene name: 1 means outpost_1_0, Game_Outpost_1 and ids from
    /// 800100. Patches are sown in order and a seed whose spot is taken is dropped, so earlier
    /// patches win and the seed counts are upper limits. The chests lie about 20.5, 23, 29 and 35
    /// from the origin, so that the growing circle of the hall reaches them in turn; the four
    /// menhirs frame the last one and must move with it.
    /// </summary>
    public static Outpost Plan { get; } = new()
    {
        Number = 1,
        Item = Items.Amber,
        HallId = "grove_hall",
        HallModels = GroveHall.Stages,
        Coast = new(
            (2, 40), (16, 36), (25, 29), (37, 16), (38, 2), (33, -9), (31, -22), (21, -30), (11, -31), (7.5f, -24), (0, -19),
            (-7, -22), (-12, -29), (-22, -28), (-33, -20), (-39, -5), (-37, 10), (-31, 25), (-21, 33), (-10, 37)),
        BeachWidth = 2,
        Colors = new()
        {
            Sea = Color.Hex(0x2F9CB5),
            Shallows = Color.Hex(0x86D3BC),
            Sand = Color.Hex(0xE3BE8A),
            WetSand = Color.Hex(0xC29A68),
            Road = Color.Hex(0xB98552),
            Verge = Color.Hex(0x966238),
            Paving = Color.Hex(0xE8CFA6),
        },
        Districts =
        [
            new(Color.Hex(0xCDBB52), [Stubble, Stubble, Leaves, Leaves, Bracken, Mushrooms, Poppies], (0, -4), (22, -16)),
            new(Color.Hex(0xD6A048), [Leaves, Leaves, Leaves, Bracken, Bracken, Mushrooms, Stubble], (-20, 16), (6, 28), (26, 12)),
            new(Color.Hex(0xB4B850), [Stubble, Stubble, Pumpkin, Leaves], (-25, -14)),
        ],
        Roads =
        [
            new(2.2f, (0.4f, -11), (-8, -14.5f), (-17, -15), (-25, -11), (-30, -3)),
            new(2.2f, (6, 1), (10, 7), (10, 16), (5, 23), (1, 27)),
            new(2.2f, (6, -2), (15, -3), (23, -1), (30, 5)),
        ],
        Patches =
        [
            new(Resource.Amber, Resin, -13, -5.5f, 10), new(Resource.Amber, Resin, 11, -10.5f, 7),
            new(Resource.Maple, FallenLeaves, -11.5f, 10.5f, 11), new(Resource.Maple, FallenLeaves, 17, 6, 7),
            new(Resource.Maple, FallenLeaves, -1, 19, 6), new(Resource.Stone, Scree, 23, -11, 10),
            new(Resource.Amber, Resin, 20, 21, 12), new(Resource.Maple, FallenLeaves, -19, 25, 11),
            new(Resource.Amber, Resin, -30, 10, 8), new(Resource.Maple, FallenLeaves, 31, 13, 5),
        ],
        Landmarks =
        [
            Scarecrow.At(-14, -19), Fence.At(-18, -22.5f), Fence.At(-22, -22.5f), Cart.At(-26, -17), Windmill.At(-34, -8),
            ThatchedCottage.At(-24, -4), Pond.At(18, -22), GiantMushroom.At(13, 31), GiantMushroom.At(-22, 15, scale: 1.3f),
            Menhir.At(-4.5f, 31), Menhir.At(-3.5f, 35.5f), Menhir.At(5.5f, 35.5f), Menhir.At(6.5f, 31),
        ],
        Chests = [(14, -15), (-22, 7), (29, 1), (1, 35)],
        BeachLife = [Pebbles, Pebbles, Stubble, Reeds],
        WaterLife = [LilyPads, Skerry],
    };
}
