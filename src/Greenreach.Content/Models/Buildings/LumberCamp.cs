/*
 * Builds the lumber camp's stages out of small shared pieces. Stages hands each scene method to
 * Look.Of, with the turning saw and the smoke as moving templates beside the still mesh. Those
 * templates carry their own positions, so they must be kept in step by hand with the bench in
 * Bench and the chimney in Sawmill.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>Logs, a green roof and a saw.</summary>
public static class LumberCamp
{
    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(Ruin),
        Look.Of(Woodshed),
        Look.Of(Cabin, Saw(0.95f)),
        Look.Of(Sawmill, Saw(1.25f), Moving.Smoke(new(-2.9f, 8, 1.6f))),
    ];

    private static MeshBuilder Ruin() => Group(
        RuinedYard(0), ChoppingBlock().At(-0.9f, 0, -1.5f), Goods.Log(0.42f, 2.4f).Turned(yaw: -30).At(1.3f, 0.45f, -1.1f));

    private static MeshBuilder Woodshed() => Group(
        Yard(),
        Shed(4, 3.2f, 2.8f, Pine).At(-1.4f, 0, 1.2f),
        Pile(3, length: 3).At(-1.4f, 0, -0.1f),
        ChoppingBlock().At(2.3f, 0, -1.7f),
        Copy(Nodes.PineTree.Ready).Scaled(0.75f).At(2.8f, 0, 1.8f));

    private static MeshBuilder Cabin() => Group(
        Yard(),
        House(LogWalls, new(3.6f, 3.1f, 3.6f), Pine).At(-1.7f, 0, 0.5f),
        Pile(3, length: 2.4f).At(2.5f, 0, 1.8f),
        Bench(),
        ChoppingBlock().Scaled(0.75f).At(-3.4f, 0, -2.5f));

    private static MeshBuilder Sawmill() => Group(
        Yard(),
        Manor(4.2f, 4, Pine).At(-1.8f, 0, 0.6f),
        Chimney(2.2f).At(-2.9f, 5.6f, 1.6f),
        Flag(RoyalRed).At(-1.8f, 7.4f, -1),
        Shed(2.8f, 3.4f, 2, Pine).At(2.3f, 0, 1.9f),
        Pile(3, length: 2.4f).At(2.3f, 0, 1.2f),
        Bench(),
        Box(1.6f, 0.2f, 0.7f, Timber).At(-3.2f, 0.45f, -2.6f).Row(3, x: 0.1f, y: 0.26f));

    /// <summary>
    /// Each row up holds one log fewer: 3 rows give 3 logs at y 0.5, 2 at 1.22 and 1 at 1.94.
    /// </summary>
    private static MeshBuilder Pile(int rows, float length) => Each(rows, row =>
        Goods.Log(0.45f, length).Turned(yaw: 90).Row(rows - row, x: 0.86f).At(0, 0.5f + 0.72f * row, 0));

    /// <summary>
    /// The axe is lowered by 1.3 before its roll, so it turns about a point 1.3 above its own
    /// origin, and is then lifted to stand over the block.
    /// </summary>
    private static MeshBuilder ChoppingBlock() => Group(
        Lathe(Bark, 7, (0.95f, 0), (0.75f, 0.3f), (0.72f, 1)),
        Disc(0.72f, Timber, sides: 7).At(0, 1, 0),
        Copy(King.Axe).At(0, -1.3f, 0).Turned(roll: -115).At(0, 1.65f, 0));

    /// <summary>
    /// The two Row calls multiply, two by two, into four legs.
    /// </summary>
    private static MeshBuilder Bench() => Group(
        Post(0.9f).Row(2, x: 2.6f).Row(2, z: 0.9f),
        Box(3.3f, 0.24f, 1.4f, Wood).At(0, 0.8f, 0),
        Goods.Log(0.36f, 1.3f).At(-1.3f, 1.4f, 0)).At(2.1f, 0, -2);

    /// <summary>
    /// The radius is a scale: the teeth reach 1.1 in the model, so 0.95 puts their tips at about
    /// 1.05. The hub is at y 1.35, so the blade dips through the bench top.
    /// </summary>
    private static Template Saw(float radius) => Moving.Wheel(
        () => Group(
            Cylinder(0.8f, 0.08f, Steel, sides: 10),
            Slab(0.08f, Snow, (-0.25f, 0.7f), (0.25f, 0.7f), (0.25f, 1.1f)).Around(10),
            Cylinder(0.22f, 0.16f, RoyalRed, sides: 6)).Turned(pitch: -90).Scaled(radius),
        at: new(2.5f, 1.35f, -1.9f), seconds: 1.6f, lean: 15);
}
