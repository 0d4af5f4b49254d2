/*
 * Builds the mineral nodes, each as a ready, a growing and a spent mesh. The properties combine
 * the private rock, nugget and shard helpers, and NodeLooks.Of strips the undersides and builds
 * the meshes. This happens when Nodes is initialised, along with the plants, which belong to the
 * same class.
 */
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Nature;

public static partial class Nodes
{
    /// <summary>
    /// Must stay above IronOre and in the same file: static initialisers run in textual order
    /// within a file, but have no fixed order between the files of a partial class.
    /// </summary>
    private static readonly Color OreRock = Color.Lerp(Iron, Slate, 0.5f);

    public static NodeLooks StoneRock { get; } = NodeLooks.Of(
        ready: Outcrop(Stone),
        growing: Group(Rock(1.05f, 1.3f, Stone, seed: 4), Pebble(0.55f, Stone, seed: 2).At(0.9f, 0, -0.5f)),
        spent: Rubble(Stone));

    /// <summary>
    /// Odd nuggets sit 0.35 higher and 0.15 nearer the middle, following the rock as it narrows.
    /// </summary>
    public static NodeLooks IronOre { get; } = NodeLooks.Of(
        ready: Group(
            Outcrop(OreRock),
            Nugget(0.8f).At(-0.2f, 2.15f, 0.2f),
            Each(5, i => Nugget(0.62f).At(0, 1.15f + 0.35f * (i % 2), 1.2f - 0.15f * (i % 2)).Turned(yaw: 72 * i))),
        growing: Group(Rock(1.05f, 1.3f, OreRock, seed: 4), Nugget(0.45f).At(0.2f, 1.15f, 0)),
        spent: Group(Rubble(OreRock), Nugget(0.25f).At(0.3f, 0.1f, 0.4f)));

    public static NodeLooks CrystalCluster { get; } = NodeLooks.Of(
        ready: Group(Rock(1.45f, 0.7f, Slate, seed: 2), Shard(0.72f, 3.8f, Crystal), Spray(5, length: 2.3f)),
        growing: Group(Rock(1.1f, 0.6f, Slate, seed: 2), Shard(0.42f, 1.9f, Crystal), Spray(3, length: 1.2f)),
        spent: Group(Rubble(Slate), Shard(0.22f, 0.6f, Crystal).Turned(pitch: 20).At(0, 0, 0.4f).Around(2)));

    /// <summary>
    /// The side branches stand at yaws 30, 150 and 270. The pebbles start at -z, so the same 30
    /// degrees puts them at 210, 330 and 90, in the gaps between.
    /// </summary>
    public static NodeLooks CoralReef { get; } = NodeLooks.Of(
        ready: Group(
            Bed(1.5f, Sand),
            Antler(Coral).Scaled(1.3f),
            Each(3, i => Antler(i == 0 ? Blossom : Coral).Scaled(0.85f).Turned(pitch: 26).At(0, 0, 0.6f).Turned(yaw: 120 * i + 30)),
            Pebble(0.4f, Sea, seed: 1).At(0, 0.1f, -1).Turned(yaw: 30).Around(3)),
        growing: Group(Bed(1.2f, Sand), Antler(Coral).Scaled(0.7f), Pebble(0.35f, Sea, seed: 1).At(0.6f, 0.1f, 0.3f)),
        spent: Group(Bed(1.2f, Sand), Cylinder(0.22f, 0.45f, Coral, sides: 5).Turned(pitch: 15).At(0, 0, 0.45f).Around(3)));

    private static MeshBuilder Outcrop(Color color) => Group(
        Rock(1.4f, 2.4f, color, seed: 1).At(-0.2f, 0, 0.2f),
        Rock(0.9f, 1.35f, color, seed: 2).At(0.95f, 0, -0.55f),
        Rock(0.65f, 0.85f, color, seed: 3).At(-0.85f, 0, -1),
        Pebble(0.5f, color, seed: 4).At(0.9f, 0, 1.15f));

    /// <summary>
    /// Pebbles shrink as they spread: radius 0.5 at 0.45 from the centre, down to 0.29 at 0.96.
    /// </summary>
    private static MeshBuilder Rubble(Color color) =>
        Each(4, i => Pebble(0.5f - 0.07f * i, color, seed: i).At(0, 0, 0.45f + 0.17f * i).Turned(yaw: 105 * i));

    /// <summary>
    /// Lowered by half its size first, so that it tumbles about its own centre and callers place
    /// that centre.
    /// </summary>
    private static MeshBuilder Nugget(float size) =>
        Box(size, size, size, Rust).At(0, -size / 2, 0).Turned(35, 20, 30).Fading(Rust.Lighter(0.35f));

    /// <summary>
    /// Odd shards are a fifth shorter and tinted towards Gem. The float 360f keeps the spacing even
    /// when count does not divide 360.
    /// </summary>
    private static MeshBuilder Spray(int count, float length) => Each(count, i =>
        Shard(0.2f * length, length * (1 - 0.2f * (i % 2)), Color.Lerp(Crystal, Gem, 0.55f * (i % 2)))
            .Turned(pitch: 30).At(0, 0.15f, 0.2f * length).Turned(yaw: 360f * i / count));
}
