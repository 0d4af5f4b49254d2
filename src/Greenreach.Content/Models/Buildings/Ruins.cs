/*
 * Builds broken masonry from one rough stone, Block, which Wall stacks, Archway bends into a curve
 * over two short walls, and Rubble scatters. Seeds choose shade, roughness and, in places,
 * direction, so the same arguments give the same ruin.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>What is left of the old kingdom, as shapes to bake into scenery.</summary>
public static class Ruins
{
    /// <summary>
    /// The spacing of a wall's columns. Block is cut 0.04 shorter to leave a joint.
    /// </summary>
    private const float BlockLength = 1.2f;
    private const float BlockHeight = 0.75f;

    /// <summary>A broken wall along x, given as the number of blocks left in each column.</summary>
    public static MeshBuilder Wall(int seed, params int[] columns) => Each(columns.Length, column => Each(columns[column], row =>
        Block(seed + 7 * column + 3 * row, isMossy: row == columns[column] - 1 && (column + seed) % 3 == 0)
            .At(BlockLength * (column - (columns.Length - 1) / 2f) + 0.25f * (row % 2), BlockHeight * row, 0)));

    /// <summary>
    /// The warp slants the broken top and keeps the foot flat, as it grows with y: at the top, x of
    /// 0.6 either way moves it by 0.24. The height divides, so it must not be zero.
    /// </summary>
    public static MeshBuilder Column(float height, int seed) => Group(
        Box(1.6f, 0.45f, 1.6f, Stone),
        Cylinder(0.6f, height, PaleStone, sides: 7).Warped(p => p with { Y = p.Y * (1 + 0.4f * p.X / height) }).Speckled(0.05f, seed),
        Wild.Pebble(0.4f, PaleStone, seed).At(1.1f, 0, -0.7f)).Turned(yaw: 50 * seed).Bottomless();

    /// <summary>A doorway that has outlived its wall.</summary>
    public static MeshBuilder Archway(int seed) => Group(
        Wall(seed, 3).At(-1.55f, 0, 0),
        Wall(seed + 1, 3).At(1.4f, 0, 0),
        Each(5, i => Block(seed + i, isMossy: i == 1).Scaled(0.95f, 1.15f, 1.1f)
            .At(0, 1.05f, 0).Turned(roll: 36 * i - 72).At(0, 2.2f, 0)));

    /// <summary>
    /// The stones shrink, 0.8, 0.68, 0.56, and lie 115 degrees apart; the seed turns the whole
    /// heap.
    /// </summary>
    public static MeshBuilder Rubble(int seed) =>
        Each(3, i => Block(seed + i, isMossy: i == 2).Scaled(0.8f - 0.12f * i).Turned(roll: 14 * i)
            .At(0, -0.05f, 0.7f).Turned(yaw: 115 * i + 50 * seed));

    /// <summary>
    /// Moss is painted last, over the fade, and only on corners in the upper half on the -x side.
    /// </summary>
    private static MeshBuilder Block(int seed, bool isMossy)
    {
        var stone = Color.Lerp(Stone, PaleStone, new Rng(seed).Range(-0.3f, 0.6f));
        var block = Box(BlockLength - 0.04f, BlockHeight, 1, stone.Darker(0.15f)).Roughened(0.07f, seed).Fading(stone).Bottomless();
        return !isMossy ? block
            : block.Painted(corner => corner.Position is { X: < 0, Y: > BlockHeight / 2 } ? Leaf.Darker(0.15f) : corner.Color);
    }
}
