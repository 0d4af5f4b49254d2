/*
 * Builds the quarry's stages: a ruin, a small pit, a works with a crane, and a masonry with a
 * crane and a turning wheel. Steps makes the rock face from a back row with the given number of
 * courses and a front row with half as many, rounded down, so a column of 1 has nothing in front.
 * Block is both the stacked stone and the load on the crane's rope. Cranes and the wheel are
 * separate moving templates, placed in Stages and not in the scene methods.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>A rock face cut into steps, and a crane.</summary>
public static class Quarry
{
    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(Ruin),
        Look.Of(Pit),
        Look.Of(Works, Crane(new(2.9f, 0, 0.2f), height: 5.4f)),
        Look.Of(
            Masonry,
            Crane(new(-0.4f, 2.4f, 1.4f), height: 6),
            Moving.Wheel(() => SpokedWheel(1.2f, Wood), new(-0.4f, 3.8f, 0.6f), 6)),
    ];

    private static MeshBuilder Ruin() =>
        Group(RuinedYard(1), Rock(1.3f, 1.7f, Stone, 1).At(0.4f, 0, -1.2f), Pick().At(-1.2f, 0, -1.9f));

    /// <summary>
    /// Steps(2, 3, 2, 1) gives front columns of 1, 1, 1 and 0, which leaves the right side low.
    /// </summary>
    private static MeshBuilder Pit() => Group(
        Yard(),
        Steps(2, 3, 2, 1),
        Blocks(2).At(2.2f, 0, -1.9f),
        Rock(0.9f, 1, Stone, 2).At(-2.2f, 0, -1.9f),
        Pick().At(-1.6f, 0.5f, -2),
        Ladder().At(0.9f, 0, 0.2f));

    private static MeshBuilder Works() => Group(
        Yard(),
        Steps(4, 4, 3, 2),
        Shed(2.4f, 2.6f, 1.8f, Brick).At(-2.5f, 0, -1.3f),
        Blocks(2).At(-2.5f, 0, -2.4f),
        Blocks(3).At(1.9f, 0, -2.4f));

    /// <summary>
    /// Only three columns are cut, to leave the right side to the manor. The crane's foot in
    /// Stages, at y 2.4, matches the top of a two-course column (1.18 + 1.2 = 2.38), so change the
    /// two together.
    /// </summary>
    private static MeshBuilder Masonry() => Group(
        Yard(),
        Steps(5, 4, 2),
        Manor(3.4f, 3.6f, Brick).At(2.4f, 0, 0.8f),
        Flag(RoyalBlue).At(2.4f, 7, 2),
        Blocks(3).At(-1.2f, 0, -2.4f),
        Ruins.Column(2.4f, 0).Scaled(0.7f).At(-3.4f, 0, -2.2f));

    /// <param name="columns">How many courses are left in each, from the left.</param>
    private static MeshBuilder Steps(params int[] columns) => Each(columns.Length, column => Each(2, row =>
        Each(row == 0 ? columns[column] : columns[column] / 2, course =>
            Box(1.66f, 1.2f, 1.6f, Color.Lerp(Slate, PaleStone, 0.35f + 0.13f * ((column + 2 * course + row) % 4)), bevel: 0.1f)
                .Roughened(0.05f, column + course).At(1.65f * column - 2.9f, 1.18f * course, 2.2f - 1.6f * row))));

    private static MeshBuilder Block() => Box(1, 0.72f, 0.9f, PaleStone, bevel: 0.08f);

    /// <summary>
    /// The upper row has one block fewer, so 3 across makes 3 and 2. Pass at least 2, or the upper
    /// row is asked for no blocks. The 0.72 step is a block's height, so the rows touch.
    /// </summary>
    private static MeshBuilder Blocks(int across) =>
        Each(2, row => Block().Row(across - row, x: 1.08f).At(0, 0.1f + 0.72f * row, 0));

    private static MeshBuilder Pick() => Copy(Tools.Pickaxe).Turned(roll: -25).At(0, 0.5f, 0);

    /// <summary>
    /// The rungs are as wide as the gap between the rails' centres, and the lean comes last so that
    /// rails and rungs tilt as one.
    /// </summary>
    private static MeshBuilder Ladder() => Group(
        Box(0.16f, 3.2f, 0.16f, Wood).Row(2, x: 0.9f),
        Box(0.9f, 0.14f, 0.14f, Timber).At(0, 1.6f, 0).Row(4, y: 0.7f)).Turned(pitch: 22);

    /// <summary>
    /// The jib, brace, rope and load are measured down from the height. The load's base hangs 3
    /// below it, so a height of 5.4 leaves 2.4 underneath; a height under 3 would sink it below the
    /// crane's foot. The yaw sets the direction the jib points before any slewing.
    /// </summary>
    private static Template Crane(Vector3 at, float height) => Moving.Slewing(
        () => Group(
            Cylinder(0.7f, 0.5f, Iron, sides: 6),
            Box(0.5f, height + 0.5f, 0.5f, Wood),
            Box(4.2f, 0.42f, 0.42f, Timber).At(-1.1f, height - 0.4f, 0),
            Tube(new(0, height - 2.2f, 0), new(-1.7f, height - 0.3f, 0), 0.17f, Bark, sides: 4),
            Tube(new(-2.9f, height, 0), new(-2.9f, height - 2.2f, 0), 0.07f, Outline, sides: 4),
            Group(Block().Scaled(1.2f), Box(0.16f, 0.92f, 1.14f, Bark)).At(-2.9f, height - 3, 0)).Turned(yaw: -35),
        at);
}
