/*
 * Builds the plants to harvest, each as a ready, a growing and a spent mesh made once when the
 * class is initialised. Trees stack foliage or tiers on a trunk, and most fall back to the same
 * Stump shape once spent. Wheat uses Field for its three stages, passing a different stalk each
 * time. The helpers model from the ground up, so the heights in one property depend on each other.
 */
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Nature;

/// <summary>What there is to harvest. A node is about three and a half units across.</summary>
public static partial class Nodes
{
    /// <summary>
    /// Each tier starts below the top of the one beneath: the first ends at 3.7 and the second
    /// begins at 3.25. The 26 degree turn is about half the step between seven boughs, so the
    /// middle tier's points fall over its neighbours' notches.
    /// </summary>
    public static NodeLooks PineTree { get; } = NodeLooks.Of(
        ready: Group(
            Trunk(height: 2.2f),
            Tier(1.85f, 1.7f, DeepLeaf.Lighter(0.04f)).At(0, 2, 0),
            Tier(1.42f, 1.5f, Color.Lerp(DeepLeaf, Leaf, 0.7f)).Turned(yaw: 26).At(0, 3.25f, 0),
            Tier(0.98f, 1.6f, Color.Lerp(Leaf, Grass, 0.3f)).At(0, 4.4f, 0)),
        growing: Group(
            Trunk(height: 2.6f).Scaled(0.65f),
            Tier(1.25f, 1.2f, Leaf).At(0, 1.45f, 0),
            Tier(0.85f, 1.4f, Grass).Turned(yaw: 26, roll: 7).At(0, 2.45f, 0)),
        spent: Stump());

    public static NodeLooks RoundTree { get; } = Broadleaf(DeepLeaf, Grass, Leaf, Sprout);

    /// <summary>
    /// Rust ends the fade of the lower boughs and begins that of the crown, so the colour runs on
    /// between them.
    /// </summary>
    public static NodeLooks MapleTree { get; } = Broadleaf(RoyalRed.Darker(0.1f), Rust, Rust, Gold);

    /// <summary>
    /// Tiers shrink from 1.85 to 0.99 and rise by 1.25, less than their height of 1.6, so no gap
    /// shows between them.
    /// </summary>
    public static NodeLooks SnowyPine { get; } = NodeLooks.Of(
        ready: Group(
            Trunk(height: 2.2f),
            Each(3, i => SnowyTier(1.85f - 0.43f * i).Turned(yaw: 26 * i).At(0, 1.8f + 1.25f * i, 0))),
        growing: Group(Trunk(height: 2.6f).Scaled(0.65f), SnowyTier(1.2f).At(0, 1.4f, 0), SnowyTier(0.8f).At(0, 2.4f, 0)),
        spent: Stump());

    public static NodeLooks PalmTree { get; } = NodeLooks.Of(ready: Palm(), growing: Palm().Scaled(0.6f), spent: Stump());

    /// <summary>
    /// The ears repeat three heights, 2.3, 2.52 and 2.74, and alternate between pure Straw and pure
    /// Gold, as i % 2 is only 0 or 1. The low mound of straw fills the space beneath them.
    /// </summary>
    public static NodeLooks Wheat { get; } = NodeLooks.Of(
        ready: Group(
            Lathe(Straw.Darker(0.2f), 8, (1.15f, 0.1f), (1.35f, 1), (0, 1.5f)).Fading(Straw).Speckled(0.06f, seed: 1),
            Field(i => Ear(height: 2.3f + 0.22f * (i % 3), Color.Lerp(Straw, Gold, i % 2)))),
        growing: Field(i => Blade(0.28f, 1.2f + 0.2f * (i % 3), Sprout, lean: 0)),
        spent: Field(_ => Cylinder(0.14f, 0.55f, Straw, sides: 3)));

    /// <summary>
    /// The side resin stands at yaws 60, 180 and 300, between the roots of the snag at 0, 120 and
    /// 240. The top piece starts at 1.4, under the snag's sunken top.
    /// </summary>
    public static NodeLooks AmberTree { get; } = NodeLooks.Of(
        ready: Group(
            Snag(),
            Resin(0.8f, 2.1f).At(0, 1.4f, 0),
            Each(3, i => Resin(0.56f, 1.5f - 0.15f * i).Turned(pitch: 24).At(0, 0, 1).Turned(yaw: 120 * i + 60))),
        growing: Group(Snag(), Resin(0.45f, 1.1f).At(0, 1.4f, 0)).Scaled(0.8f),
        spent: Group(Stump().Scaled(1.5f, 1, 1.5f), Pebble(0.25f, Amber, seed: 1).At(0, 0, 1.2f).Around(3)));

    /// <summary>
    /// The seeds are fixed, so trees made here differ in colour alone. Shade and boughs colour the
    /// lower foliage from bottom to top, crown and top the upper ball.
    /// </summary>
    private static NodeLooks Broadleaf(Color shade, Color boughs, Color crown, Color top) => NodeLooks.Of(
        ready: Group(
            Trunk(height: 2.4f),
            Foliage(1.55f, crown, top, seed: 1).At(0, 4, 0),
            Each(3, i => Foliage(1.15f, shade, boughs, seed: 2 + i).At(0, 2.8f + 0.15f * i, 0.95f).Turned(yaw: 120 * i))),
        growing: Group(
            Trunk(height: 3).Scaled(0.6f),
            Foliage(0.95f, shade, boughs, seed: 5).At(0, 2.4f, 0),
            Foliage(0.6f, shade, boughs, seed: 6).At(0.7f, 1.7f, 0.2f)),
        spent: Stump());

    /// <summary>
    /// At 0.55 up, the tier's points have narrowed to about 0.62 of the radius, so snow starting at
    /// 0.66 lies outside them.
    /// </summary>
    private static MeshBuilder SnowyTier(float radius) =>
        Group(Tier(radius, 1.6f, Pine), Lathe(Snow, 7, (0.66f * radius, 0.55f), (0, 1.75f)));

    /// <summary>
    /// Trunk pieces 1.2 tall are set 1.15 apart to overlap. Their offsets of 0, 0.04, 0.16 and 0.36
    /// bend the trunk towards the crown at 0.4.
    /// </summary>
    private static MeshBuilder Palm() => Group(
        Each(4, i => Lathe(i % 2 == 0 ? Wood : Timber, 5, (0.3f, 0), (0.44f, 1.2f)).At(0.04f * i * i, 1.15f * i, 0)),
        Group(Frond().Around(7), Ball(0.3f, Bark, sides: 4, bands: 3).At(0, -0.3f, 0.45f).Around(3)).At(0.4f, 4.7f, 0));

    private static MeshBuilder Frond()
    {
        var (arch, edge, tip) = (new Vector3(0, 0.6f, 1.2f), new Vector3(-0.6f, 0.2f, 1.3f), new Vector3(0, -0.6f, 2.6f));
        // Only the -x half is modelled and then mirrored. The faces have no thickness, so they
        // need both sides to be seen from below.
        return Group(Face(Grass, Vector3.Zero, edge, arch), Face(Leaf, arch, edge, tip)).Mirrored().TwoSided();
    }

    /// <summary>
    /// The flare of the foot ends at a fixed 0.4, so height must be greater than that.
    /// </summary>
    private static MeshBuilder Trunk(float height) => Lathe(Bark, 6, (0.62f, 0), (0.4f, 0.4f), (0.32f, height));

    // A skirt of boughs, bright at the hem so that it stands out against the dark top of the tier below.
    private static MeshBuilder Tier(float radius, float height, Color hem)
    {
        const int boughs = 7;
        // The notch lies half a step round from the tip, 180 / 7 or about 25.7 degrees, so
        // mirrored neighbours meet exactly there.
        var (tip, notch) = (new Vector3(0, -0.1f, radius), Turn.Direction(-180f / boughs) * radius * 0.82f);
        return Face(hem, Vector3.UnitY * height, notch, tip).Mirrored().Around(boughs).Fading(Pine.Darker(0.18f));
    }

    /// <summary>
    /// The bark turns inward at the top to leave a rim, and the disc fills the 0.4 opening.
    /// </summary>
    private static MeshBuilder Stump() => Group(
        Lathe(Bark, 6, (0.72f, 0), (0.52f, 0.25f), (0.5f, 0.55f), (0.4f, 0.55f)),
        Disc(0.4f, Timber, sides: 6).At(0, 0.55f, 0));

    /// <summary>
    /// Calls stalk fourteen times: 2 for the middle, 1 to 4 for the inner ring and 0 to 8 for the
    /// outer. Indices repeat, so stalk should depend on nothing but its argument.
    /// </summary>
    private static MeshBuilder Field(Func<int, MeshBuilder> stalk) => Group(
        Bed(1.55f, Color.Lerp(Soil, Straw, 0.3f)),
        stalk(2),
        Each(4, i => stalk(i + 1).Turned(pitch: 5).At(0, 0, 0.55f).Turned(yaw: 90 * i + 20)),
        Each(9, i => stalk(i).Scaled(0.85f).Turned(pitch: 10).At(0, 0, 1.12f).Turned(yaw: 40 * i)));

    /// <summary>
    /// The head starts 0.1 below the top of the stem to hide the join. Height must exceed 1.2, or
    /// the head would begin below the ground.
    /// </summary>
    private static MeshBuilder Ear(float height, Color color) => Group(
        Lathe(color.Darker(0.12f), 3, (0.16f, 0), (0.1f, height - 1.1f)),
        Lathe(color, 4, (0.1f, height - 1.2f), (0.3f, height - 0.9f), (0.25f, height - 0.25f), (0, height)).Fading(Lamplight));

    private static MeshBuilder Snag() => Group(
        Lathe(Bark, 7, (1.25f, 0), (0.9f, 0.5f), (0.88f, 1.6f)).Fading(Wood).Speckled(0.05f, seed: 3),
        Lathe(Timber, 7, (0.88f, 1.6f), (0, 1.5f)),
        Tube(new(0, 0.45f, 0.7f), new(0, 0, 1.7f), 0.4f, Bark, sides: 4, endRadius: 0.16f).Around(3));

    private static MeshBuilder Resin(float radius, float height) =>
        Lathe(Rust, 6, (0.7f * radius, 0), (radius, 0.4f * height), (0.62f * radius, 0.85f * height), (0, height))
            .Roughened(0.1f * radius, seed: 2).Fading(Gold.Lighter(0.2f)).Speckled(0.07f, seed: 2);
}
