/*
 * Shapes ground plants and shore finds as builders for the caller to place and bake. No seed is
 * taken, so a shape varies only where a colour is passed in. Frond is the common leaf of the
 * ferns, spires and pumpkins, while the rest come straight from Wild or from plain faces and
 * discs.
 */
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Nature;

/// <summary>The small things that tell one stretch of land or shore from another.</summary>
public static class Undergrowth
{
    /// <summary>
    /// Three leaflets form a leaf about its own centre before the leaf is moved out and turned, so
    /// the order of the two moves matters.
    /// </summary>
    public static MeshBuilder Clover() =>
        Each(3, i => Disc(0.17f, i == 1 ? Sprout : Leaf, sides: 5).At(0, 0.1f, 0.18f).Around(3).At(0, 0, 0.5f)
            .Turned(yaw: 130 * i));

    /// <summary>
    /// The inner whorl is narrower and taller, and its 30 degrees set it in the gaps of the outer
    /// one, whose fronds are 60 apart.
    /// </summary>
    public static MeshBuilder Fern() =>
        Group(Frond(DeepLeaf, Leaf).Around(6), Frond(Leaf, Sprout).Scaled(0.6f, 1.3f, 0.6f).Turned(yaw: 30).Around(3));

    /// <summary>Spikes of bloom, such as lupins or heather.</summary>
    public static MeshBuilder Spires(Color bloom) => Group(
        Frond(DeepLeaf, Leaf).Scaled(0.6f).Around(4),
        Each(4, i => Lathe(bloom.Darker(0.12f), 4, (0, 0.3f), (0.2f, 0.55f), (0, 1.45f)).Fading(bloom.Lighter(0.45f))
            .Scaled(1 - 0.1f * i).Turned(pitch: 6 * i).At(0, 0, 0.26f).Turned(yaw: 100 * i)));

    /// <summary>
    /// Reeds 0, 2 and 4 carry a head and the others pass null in its place. The head's foot stays
    /// 0.75 below the tip however short the reed.
    /// </summary>
    public static MeshBuilder Reeds() => Each(5, i => Group(
        Blade(0.1f, 2.1f - 0.2f * i, DeepLeaf, lean: 0),
        i % 2 == 1 ? null : Cylinder(0.12f, 0.5f, Bark, sides: 4).At(0, 1.35f - 0.2f * i, 0))
        .Turned(pitch: 4 + 4 * i).At(0, 0, 0.2f).Turned(yaw: 140 * i));

    /// <summary>
    /// Blooms are turned about the shrub's centre and only then lifted by 0.45 with it. Bloom 0
    /// sits on top; the others alternate between 60 and 38 degrees down the sides.
    /// </summary>
    public static MeshBuilder FloweringShrub(Color bloom) => Group(
        Foliage(0.95f, DeepLeaf, Leaf, seed: 4).At(0, 0.45f, 0),
        Each(7, i => Disc(0.19f, bloom, sides: 5).At(0, 0.92f, 0).Turned(pitch: i == 0 ? 0 : 38 + 22 * (i % 2), yaw: 60 * i)
            .At(0, 0.45f, 0)));

    /// <summary>
    /// The flattened ball spans about -0.06 to 0.76, so it sits into the ground and hides the foot
    /// of the stalk at 0.7.
    /// </summary>
    public static MeshBuilder Pumpkins() => Group(
        Frond(DeepLeaf, Leaf).Scaled(0.9f, 0.4f, 0.9f).Around(4),
        Ball(0.55f, Rust, sides: 7, bands: 4).Scaled(1, 0.75f, 1).Fading(Amber).At(0, 0.35f, 0),
        Cylinder(0.1f, 0.3f, DeepLeaf, sides: 4).At(0, 0.7f, 0));

    public static MeshBuilder Toadstools(Color cap) => Each(3, i => Group(
        Lathe(Panel, 4, (0.14f, 0), (0.1f, 0.6f)),
        Lathe(cap, 6, (0.4f, 0.55f), (0.28f, 0.8f), (0, 0.95f)).Fading(cap.Lighter(0.4f)))
        .Scaled(1.1f - 0.25f * i).At(0, 0, 0.4f).Turned(yaw: 125 * i));

    public static MeshBuilder Starfish() =>
        Face(Coral, new(0, 0.16f, 0), new(-0.17f, 0.03f, 0.22f), new(0, 0.03f, 0.62f), new(0.17f, 0.03f, 0.22f)).Around(5);

    /// <summary>
    /// Each rib is shifted so that its narrow end is the pivot of the fan. A rib is about 24
    /// degrees wide seen from there, so steps of 24 make the edges just meet.
    /// </summary>
    public static MeshBuilder Seashell() => Each(5, i =>
        Face(i % 2 == 0 ? Snow : Blossom, new(0, 0.05f, -0.3f), new(-0.13f, 0.18f, 0.3f), new(0.13f, 0.18f, 0.3f))
            .At(0, 0, 0.3f).Turned(yaw: 24 * i));

    /// <summary>
    /// A sweep of 320 degrees leaves the notch in each pad. The flower rests 0.01 above the first,
    /// largest pad.
    /// </summary>
    public static MeshBuilder LilyPads() => Group(
        Each(3, i => Shell(i == 1 ? Grass : Leaf, 7, degrees: 320, (0.6f - 0.12f * i, 0.07f), (0, 0.07f)).At(0, 0, 0.65f)
            .Turned(yaw: 125 * i)),
        Blade(0.13f, 0.4f, Blossom, lean: 45).Around(5).At(0, 0.08f, 0.65f));

    private static MeshBuilder Frond(Color foot, Color tip) => Group(
        Face(foot, Vector3.Zero, new(-0.26f, 0.5f, 0.55f), new(0.26f, 0.5f, 0.55f)),
        Face(foot, new(-0.26f, 0.5f, 0.55f), new(0, 0.42f, 1.2f), new(0.26f, 0.5f, 0.55f))).Fading(tip);
}
