using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Nature;

/// <summary>What there is to harvest. A node is about three and a half units across.</summary>
public static partial class Nodes
{
    public static NodeLooks PineTree { get; } = NodeLooks.Of(
        ready: Group(
            Trunk(height: 1.6f),
            Tier(1.9f, 2.1f, Pine, DeepLeaf).At(0, 1.3f, 0),
            Tier(1.5f, 1.9f, DeepLeaf, Leaf).Turned(yaw: 25).At(0, 2.65f, 0),
            Tier(1.05f, 1.9f, Color.Lerp(DeepLeaf, Leaf, 0.6f), Sprout).At(0, 3.9f, 0)),
        growing: Group(
            Trunk(height: 2).Scaled(0.6f),
            Tier(1.15f, 1.4f, Pine, DeepLeaf).At(0, 1, 0),
            Tier(0.8f, 1.5f, DeepLeaf, Leaf).Turned(yaw: 25, roll: 7).At(0, 2, 0)),
        spent: Stump());

    public static NodeLooks RoundTree { get; } = NodeLooks.Of(
        ready: Group(
            Trunk(height: 2.4f),
            Foliage(1.55f, Leaf, Sprout, seed: 1).At(0, 4, 0),
            Each(3, i => Foliage(1.15f, DeepLeaf, Grass, seed: 2 + i).At(0, 2.8f + 0.15f * i, 0.95f).Turned(yaw: 120 * i))),
        growing: Group(
            Trunk(height: 3).Scaled(0.6f),
            Foliage(0.95f, DeepLeaf, Grass, seed: 5).At(0, 2.4f, 0),
            Foliage(0.6f, DeepLeaf, Grass, seed: 6).At(0.7f, 1.7f, 0.2f)),
        spent: Stump());

    public static NodeLooks Wheat { get; } = NodeLooks.Of(
        ready: Field(i => Ear(height: 2 + 0.25f * (i % 3), Color.Lerp(Straw, Gold, i % 2))),
        growing: Field(i => Blade(0.2f, 1 + 0.2f * (i % 3), Sprout, lean: 0)),
        spent: Field(_ => Cylinder(0.13f, 0.45f, Straw, sides: 3)));

    public static NodeLooks AmberTree { get; } = NodeLooks.Of(
        ready: Group(
            Snag(),
            Resin(0.85f).At(0, 2.35f, 0),
            Each(3, i => Resin(0.6f).At(0, 0.6f + 0.3f * i, 0.95f - 0.1f * i).Turned(yaw: 120 * i + 60))),
        growing: Group(Snag(), Resin(0.4f).At(0, 2.1f, 0)).Scaled(0.75f),
        spent: Group(Stump().Scaled(1.3f, 1, 1.3f), Pebble(0.25f, Amber, seed: 1).At(0, 0, 1.1f).Around(3)));

    private static MeshBuilder Trunk(float height) => Lathe(Bark, 6, (0.62f, 0), (0.4f, 0.4f), (0.32f, height));

    // A skirt of boughs: every other point of the hem hangs lower and further out.
    private static MeshBuilder Tier(float radius, float height, Color hem, Color tip) => Group(
        Face(hem, Vector3.UnitY * height, Turn.Direction(-30) * radius * 0.82f + Vector3.UnitY * 0.12f, new(0, -0.12f, radius))
            .Mirrored().Around(6)).Fading(tip);

    private static MeshBuilder Stump() => Group(
        Lathe(Bark, 6, (0.72f, 0), (0.52f, 0.25f), (0.5f, 0.55f), (0.4f, 0.55f)),
        Disc(0.4f, Timber, sides: 6).At(0, 0.55f, 0));

    private static MeshBuilder Field(Func<int, MeshBuilder> stalk) => Group(
        Bed(1.65f, Soil),
        stalk(2),
        Each(4, i => stalk(i + 1).Turned(pitch: 5).At(0, 0, 0.55f).Turned(yaw: 90 * i + 20)),
        Each(8, i => stalk(i).Scaled(0.85f).Turned(pitch: 11).At(0, 0, 1.05f).Turned(yaw: 45 * i)));

    private static MeshBuilder Ear(float height, Color color) => Group(
        Lathe(color.Darker(0.18f), 3, (0.11f, 0), (0.07f, height - 1)),
        Lathe(color, 4, (0, height - 1.15f), (0.29f, height - 0.75f), (0, height + 0.15f)).Fading(Lamplight));

    private static MeshBuilder Snag() => Group(
        Lathe(Bark.Darker(0.2f), 6, (1.15f, 0), (0.75f, 0.6f), (0.6f, 1.6f), (0.8f, 2.1f), (0, 1.9f)).Roughened(0.1f, seed: 3).Fading(Bark),
        Tube(new(0, 1.3f, 0.4f), new(0, 2.7f, 1.35f), 0.3f, Bark, sides: 4, endRadius: 0.08f).Around(3),
        Tube(new(0, 0.4f, 0.6f), new(0, 0, 1.7f), 0.34f, Bark.Darker(0.15f), sides: 4, endRadius: 0.1f).Around(3));

    private static MeshBuilder Resin(float radius) =>
        Ball(radius, Rust, sides: 6, bands: 4).Scaled(1, 1.15f, 1).Fading(Gold).Speckled(0.08f, seed: 2);
}
