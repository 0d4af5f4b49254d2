/*
 * Builds the meshes of the merge board out of simple solids: plants, treasure, boxes, and the tile
 * and pedestal beneath them. Each public method returns a new builder, and shapes that recur come
 * from the private helpers at the end. Items grow upwards from a foot at height 0, while the
 * pedestal is sunk below it. Transforms apply in the order they are chained, so moving a part
 * before turning it swings it about the origin.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Playtest.Merge;

/// <summary>What stands on the sample board. Items are up to three units wide; a tile is one, and is scaled to its cell.</summary>
internal static class MergeModels
{
    /// <summary>
    /// Pedestal sinks itself by this much and MergeScene raises the orders by the same, so the foot
    /// of a pedestal meets the ground. Both follow this one value.
    /// </summary>
    public const float PedestalHeight = 0.9f;

    public static MeshBuilder Seedling() => Group(
        Ball(0.75f, Soil, bands: 4).Scaled(1, 0.5f, 1).At(0, 0.1f, 0),
        Cylinder(0.09f, 1.2f, Leaf, sides: 5),
        LeafPair(0.55f).At(0, 1.15f, 0));

    /// <summary>
    /// The flower's outline rises to 1 at its rim and then dips to 0.7 at the centre, which makes a
    /// hollow cup. Set at 1.7, it hides the end of the stem, which stops at 2.
    /// </summary>
    public static MeshBuilder Tulip() => Group(
        Pot(0.7f, Brick),
        Cylinder(0.09f, 2, DeepLeaf, sides: 5),
        LeafPair(0.5f).At(0, 1.1f, 0),
        Lathe(RoyalRed, 6, (0, 0), (0.5f, 0.2f), (0.55f, 0.6f), (0.35f, 1), (0, 0.7f)).Fading(Coral).At(0, 1.7f, 0));

    /// <summary>
    /// Blossoms and foliage share the centre at 1.5, so they must be moved together.
    /// </summary>
    public static MeshBuilder RoseTub() => Group(
        Pot(0.9f, RoyalBlue),
        Wild.Foliage(1, DeepLeaf, Leaf, seed: 2).At(0, 1.5f, 0),
        Fruit(0.3f, Blossom, reach: 0.92f).At(0, 1.5f, 0));

    public static MeshBuilder AppleTree() => Tree(Soil, DeepLeaf, Sprout, RoyalRed);

    public static MeshBuilder GoldenTree() => Tree(RoyalBlue, Rust, Gold, Crystal).Scaled(1.08f);

    public static MeshBuilder Nugget() => Group(
        Wild.Rock(0.8f, 0.9f, Slate, seed: 2),
        Ball(0.42f, Gold, sides: 5, bands: 3).At(-0.1f, 0.8f, -0.2f),
        Ball(0.28f, Gold, sides: 5, bands: 3).At(0.6f, 0.3f, -0.45f));

    public static MeshBuilder Coins() => Group(Pile(4).At(-0.45f, 0, 0.3f), Pile(2).At(0.6f, 0, 0.1f), Pile(1).At(-0.05f, 0, -0.65f));

    /// <summary>
    /// The outline narrows to 0.38 at height 1.6 and flares again above, and the gold band from 1.5
    /// to 1.7 ties that neck. The single coin is tipped up by 75 degrees to lie against the side.
    /// </summary>
    public static MeshBuilder Purse() => Group(
        Lathe(RoyalRed, 8, (0, 0), (0.8f, 0.05f), (1.1f, 0.6f), (0.9f, 1.2f), (0.38f, 1.6f), (0.7f, 2.05f), (0, 1.9f)).Smooth(),
        Cylinder(0.5f, 0.2f, Gold).At(0, 1.5f, 0),
        Pile(1).Turned(pitch: -75).Scaled(0.8f).At(0, 0.8f, -0.98f));

    /// <summary>
    /// The disc fills the cup at 2.3, just under the rim at 2.4. Its radius of 0.86 is wider than
    /// the inner rim, 0.82, but narrower than the bowl there, so no gap shows round its edge.
    /// </summary>
    public static MeshBuilder Goblet() => Group(
        Lathe(Amber, 10, (0.8f, 0), (0.7f, 0.2f), (0.18f, 0.45f), (0.18f, 1.1f), (0.8f, 1.5f), (0.98f, 2.4f), (0.82f, 2.4f))
            .Fading(Gold),
        Disc(0.86f, Crystal, sides: 10).At(0, 2.3f, 0),
        Ball(0.2f, Gem, sides: 4, bands: 2).At(0, 1.85f, -0.88f).Around(5));

    /// <summary>
    /// One point with its ball and jewel is modelled at the rim, and Around repeats the group five
    /// times.
    /// </summary>
    public static MeshBuilder Crown() => Group(
        Cylinder(1.2f, 0.4f, Snow, sides: 10),
        Ball(0.95f, RoyalRed, sides: 10).At(0, 0.7f, 0).Smooth(),
        Lathe(Gold, 10, (1.05f, 0.4f), (1.15f, 1), (1, 1)),
        Group(
            Cone(0.34f, 0.9f, Gold, sides: 4).At(0, 1, -1),
            Ball(0.17f, Lamplight, sides: 5, bands: 3).At(0, 1.95f, -1),
            Ball(0.2f, Crystal, sides: 4, bands: 2).At(0, 0.72f, -1.12f)).Around(5));

    public static MeshBuilder Crate() => Props.Crate().Scaled(1.5f).Turned(yaw: 14);

    /// <summary>
    /// The ribbon is 2.06 long and 1.75 high, against a lid 2 wide whose top is at 1.7, so it
    /// stands just proud of the lid instead of sinking into it.
    /// </summary>
    public static MeshBuilder Present() => Group(
        Box(1.8f, 1.4f, 1.8f, Sea, bevel: 0.08f),
        Box(2, 0.4f, 2, Sea.Lighter(0.25f), bevel: 0.08f).At(0, 1.3f, 0),
        Box(0.42f, 1.75f, 2.06f, Gold).Around(4),
        Ball(0.36f, Gold, bands: 4).Scaled(1.4f, 0.8f, 0.8f).Turned(roll: 25).At(0.45f, 2, 0).Mirrored()).Turned(yaw: 14);

    /// <summary>Its top is level with the ground that items stand on.</summary>
    public static MeshBuilder Tile(Color color) => Box(0.96f, 0.1f, 0.96f, color, bevel: 0.03f).At(0, -0.06f, 0);

    /// <summary>Its top is at the origin.</summary>
    public static MeshBuilder Pedestal() => Group(
        Lathe(Stone, 10, (2, 0), (1.9f, 0.3f), (1.6f, 0.35f), (1.6f, 0.6f)).Fading(PaleStone),
        Cylinder(1.85f, 0.25f, Gold, sides: 10).At(0, 0.6f, 0),
        Cylinder(1.6f, PedestalHeight, RoyalBlue, sides: 10, topRadius: 1.55f)).At(0, -PedestalHeight, 0);

    /// <summary>
    /// The leaf is first moved out by its own size, so that its inner end is at the origin. The
    /// roll then lifts it from the stem, and the mirror adds the other leaf.
    /// </summary>
    private static MeshBuilder LeafPair(float size) =>
        Ball(size, Leaf, sides: 6, bands: 4).Scaled(1, 0.3f, 0.65f).Fading(Sprout).At(size, 0, 0).Turned(roll: 25).Mirrored();

    /// <summary>
    /// The rim ends at 0.85 and the soil lies at 0.87, because at the same height the two surfaces
    /// would flicker.
    /// </summary>
    private static MeshBuilder Pot(float radius, Color clay) => Group(
        Cylinder(0.7f * radius, 0.7f, clay, topRadius: 0.92f * radius),
        Cylinder(radius, 0.25f, clay.Lighter(0.2f)).At(0, 0.6f, 0),
        Disc(0.8f * radius, Soil, sides: 8).At(0, 0.87f, 0));

    /// <summary>
    /// Eight fruits stand 45 degrees apart, tilted by 10 and 50 degrees in turn, which gives a
    /// zigzag. Number 3, for example, is pitched by -50 and yawed by 135.
    /// </summary>
    private static MeshBuilder Fruit(float radius, Color color, float reach) => Each(8, i =>
        Ball(radius, color, sides: 6, bands: 3).Smooth().At(0, 0, reach).Turned(pitch: i % 2 == 0 ? -10 : -50, yaw: 45 * i));

    /// <summary>
    /// Foliage and fruit are grouped before they are raised, so they keep a common centre.
    /// </summary>
    private static MeshBuilder Tree(Color bed, Color below, Color above, Color fruit) => Group(
        Cylinder(0.9f, 0.25f, bed, topRadius: 0.75f),
        Cylinder(0.32f, 1.8f, Bark, sides: 6, topRadius: 0.22f),
        Group(Wild.Foliage(1.2f, below, above, seed: 3), Fruit(0.26f, fruit, reach: 1.15f)).At(0, 2.4f, 0)).Scaled(0.85f);

    /// <summary>
    /// A coin is 0.22 thick and its upper disc lies at 0.24, so a step of 0.25 keeps both discs
    /// just clear of the next coin. Odd coins shift sideways by 0.06.
    /// </summary>
    private static MeshBuilder Pile(int coins) => Each(coins, i => Group(
        Cylinder(0.55f, 0.22f, i % 2 == 0 ? Amber : Gold, sides: 10),
        Disc(0.5f, Gold, sides: 10).At(0, 0.23f, 0),
        Disc(0.3f, Lamplight, sides: 10).At(0, 0.24f, 0)).At(0.06f * (i % 2), 0.25f * i, 0));
}
