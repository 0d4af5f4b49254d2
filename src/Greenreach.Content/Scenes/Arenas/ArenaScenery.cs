/*
 * Defines the ornaments that the battlefields scatter and set in circles. Each property builds its
 * shape once, when the class is first used, and wraps it as a Prop, Solid or Plant, mostly with a
 * radius. The private builders take colours or sizes, so that one shape serves several climates.
 * Seeds are fixed, which keeps the shapes the same from run to run.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Nature;
using Greenreach.Content.Scenes.Islands;
using static Greenreach.Content.Palette;
using static Greenreach.Content.Scenes.Islands.Ornament;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Scenes.Arenas;

/// <summary>The scenery that only arenas have.</summary>
internal static class ArenaScenery
{
    /// <summary>
    /// These two must stay above the properties, whose initialisers read them at once and run in
    /// the order written. Further down they would still hold their default value when Mesa or
    /// IceSpire is built.
    /// </summary>
    private static readonly Color Sandstone = Color.Hex(0xD98B55);
    private static readonly Color Ice = Color.Hex(0xBFE6FA);

    public static Ornament Fir { get; } = Prop(Conifer(Pine, tips: Leaf), radius: 1.6f);

    public static Ornament SnowyFir { get; } = Prop(Conifer(Pine, tips: Snow), radius: 1.6f);

    public static Ornament Oak { get; } = Prop(
        Group(
            Cylinder(0.45f, 2.2f, Bark, sides: 5),
            Wild.Foliage(1.9f, DeepLeaf, Sprout, seed: 1).At(0, 3.5f, 0),
            Wild.Foliage(1.2f, DeepLeaf, Leaf, seed: 2).At(1.3f, 2.6f, -0.5f)),
        radius: 1.8f);

    public static Ornament DeadTree { get; } = Prop(Flora.DeadTree(0), radius: 1);

    /// <summary>
    /// The arms leave the trunk at 1.1 on one side and, mirrored by the negative scale, at 1.6 on
    /// the other.
    /// </summary>
    public static Ornament Cactus { get; } = Solid(
        Group(
            Lathe(DeepLeaf, 6, (0.5f, 0), (0.6f, 2.6f), (0.35f, 3.1f), (0, 3.2f)).Fading(Leaf),
            CactusArm(1.1f),
            CactusArm(1.6f).Scaled(-1, 1, 1),
            Ball(0.24f, Blossom, sides: 5, bands: 3).At(0, 3.15f, 0)),
        radius: 0.7f);

    /// <summary>
    /// Mesa and Boulder are the same two rocks in different colours, because Crag fixes the seeds.
    /// </summary>
    public static Ornament Mesa { get; } = Prop(Crag(Sandstone), radius: 2.4f);

    public static Ornament Boulder { get; } = Prop(Crag(Slate), radius: 2.4f);

    public static Ornament RedPebbles { get; } = Prop(Flora.Pebbles(1).Scaled(0.7f).Painted(Sandstone));

    public static Ornament DarkPebbles { get; } = Prop(Flora.Pebbles(2).Scaled(0.7f).Painted(Slate));

    public static Ornament Snowdrift { get; } = Prop(Wild.Rock(0.8f, 0.55f, Color.Hex(0xDCE9F5), seed: 6), radius: 0.8f);

    public static Ornament FrozenTuft { get; } = Plant(Flora.Tuft(2).Painted(Color.Hex(0x7FA9B8)).Fading(Snow), radius: 0.4f);

    public static Ornament RiftTuft { get; } =
        Plant(Flora.Tuft(2).Painted(Color.Hex(0x23627A)).Fading(Color.Hex(0x58B8B0)), radius: 0.4f);

    public static Ornament IceSpire { get; } = Solid(Spire(Ice), radius: 0.9f);

    public static Ornament RiftSpire { get; } = Solid(Spire(Color.Hex(0xF08BE0)), radius: 0.9f);

    public static Ornament Rubble { get; } = Prop(Ruins.Rubble(0).Scaled(0.6f), radius: 0.9f);

    public static Ornament Bones { get; } = Prop(Relics.Bones());

    public static Ornament Pillar { get; } = Prop(Ruins.Column(5, seed: 1).Scaled(1.3f), radius: 1.1f);

    /// <summary>
    /// Tiers have radii of 1.9, 1.45 and 1 and start at 1, 2.25 and 3.5. Each is 2.1 high, so
    /// neighbours overlap by 0.85 and no trunk shows between them.
    /// </summary>
    private static MeshBuilder Conifer(Color needles, Color tips) => Group(
        Cylinder(0.35f, 1.2f, Bark, sides: 5),
        Each(3, tier => Cone(1.9f - 0.45f * tier, 2.1f, needles, sides: 7).Fading(tips).At(0, 1 + 1.25f * tier, 0)));

    /// <summary>
    /// The upright part starts a little below the end of the tube and inside it, which hides the
    /// joint.
    /// </summary>
    private static MeshBuilder CactusArm(float height) => Group(
        Tube(new(0, height, 0), new(1.1f, height + 0.15f, 0), 0.3f, DeepLeaf),
        Lathe(DeepLeaf, 5, (0.3f, 0), (0.34f, 0.9f), (0, 1.2f)).Fading(Leaf).At(1.05f, height - 0.1f, 0));

    private static MeshBuilder Crag(Color color) =>
        Group(Wild.Rock(2.3f, 4, color, seed: 4), Wild.Rock(1.3f, 1.8f, color, seed: 5).At(1.9f, 0, -0.9f));

    /// <summary>
    /// The small shard leans and moves off the middle before Around repeats it, so the three copies
    /// lean away from the main one in different directions.
    /// </summary>
    private static MeshBuilder Spire(Color color) => Group(
        Wild.Shard(0.7f, 3.6f, color),
        Wild.Shard(0.42f, 1.9f, color.Darker(0.08f)).Turned(pitch: 28).At(0, 0, 0.35f).Around(3));
}
