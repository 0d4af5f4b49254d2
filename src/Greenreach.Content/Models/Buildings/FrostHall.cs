/*
 * Models the frozen hall in four stages, from a ruin to a palace of ice. Each stage stands on
 * Floe, and Stages adds the moving parts: fire, smoke and a hovering shard. Those are placed in
 * the plot's coordinates, apart from the buildings, so a brazier, chimney or steeple that moves
 * needs its effect moved as well.
 */
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The hall of the frozen isle: a snow hut, a lodge under snow, a palace of ice.</summary>
public static class FrostHall
{
    private static readonly Color Ice = Color.Hex(0x9CD8F5);

    /// <summary>The ruin, then ever grander, each on a plot the size of the keep's.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(Ruin),
        Look.Of(
            () => Group(Floe(), SnowHut().At(-0.8f, 0, 0.6f), Brazier(1.2f).At(2.8f, 0, -2)),
            Moving.Flame(new(2.8f, 1.1f, -2), 0.8f)),
        Look.Of(Lodge, Moving.Smoke(new(-2.7f, 6.4f, 1.4f))),
        Look.Of(Palace, Moving.Hovering(() => Shard(0.6f, 2.2f, Gem), new(0, 12.4f, 1.2f))),
    ];

    /// <summary>
    /// The yard takes its size from the keep, so the hall fills the same plot.
    /// </summary>
    private static MeshBuilder Floe() => Group(
        Yard(Color.Lerp(Ice, RoyalBlue, 0.25f), Keep.Width, Keep.Depth),
        Pebble(0.9f, Snow, seed: 1).At(4.4f, 0, -3).Mirrored(),
        Icicles().At(4.4f, 0, 2.7f),
        Icicles().Scaled(0.6f).At(-4.6f, 0, -1.6f));

    private static MeshBuilder Icicles() => Group(Shard(0.55f, 3.2f, Crystal), Shard(0.38f, 1.9f, Ice).Turned(pitch: 30).Around(3));

    private static MeshBuilder Ruin() => Group(
        Floe(),
        Ruins.Wall(1, 2, 4, 3, 1, 2).At(-0.8f, 0, 2.2f),
        Ruins.Archway(2).At(0, 0, -1.6f),
        Pebble(1.3f, Snow, seed: 2).At(-2.6f, 0, 0.6f),
        Pebble(1.1f, Snow, seed: 3).At(2.6f, 0, 0.4f));

    /// <summary>
    /// The snow passage is 1.8 deep from z = -1.5, which puts its front at -3.3. The thin dark arch
    /// stands there and looks like the way in.
    /// </summary>
    private static MeshBuilder SnowHut() => Group(
        Lathe(Ice, 10, (2.7f, 0), (2.65f, 1), (2.25f, 2.1f), (1.35f, 3), (0, 3.35f)).Fading(Snow).Speckled(0.05f, seed: 1),
        Arch(2.3f, 2.3f, 1.8f, Snow).At(0, 0, -1.5f),
        Arch(1.5f, 1.85f, 0.05f, Iron).At(0, 0, -3.3f),
        Flag(RoyalRed).At(0, 3.2f, 0));

    /// <summary>
    /// The chimney's place is relative to the house: -1.4 - 1.3 = -2.7 and 1 + 0.4 = 1.4 give the x
    /// and z of the smoke in Stages, and its top at 4 + 2 = 6 lies just below it.
    /// </summary>
    private static MeshBuilder Lodge() => Group(
        Floe(),
        Group(
            House(LogWalls, new(5, 3.1f, 4.4f), Color.Lerp(Snow, Ice, 0.15f)),
            Window(Bark).Scaled(0.8f).At(1.7f, 1, -2.6f).Mirrored(),
            Shield(RoyalBlue).Scaled(0.8f).At(0, 3.9f, -2.3f),
            Chimney(2).At(-1.4f, 4, 1)).At(-1.3f, 0, 0.4f),
        Steeple(1.3f, 4.4f).At(3.4f, 0, -0.4f));

    /// <summary>
    /// The middle steeple ends at 7.4 + 2.9 × 1.8 = 12.62, so the shard at 12.4 hovers about its
    /// tip.
    /// </summary>
    private static MeshBuilder Palace() => Group(
        Floe(),
        StoneWalls(7, 4, 5, Ice),
        Battlements(7, 5, Snow).At(0, 4, 0),
        Steeple(1.8f, 7.4f).At(0, 0, 1.2f),
        Window(Snow).At(0, 4.9f, -0.55f),
        Steeple(1.2f, 4.6f).At(3.7f, 0, -2).Mirrored(),
        Steeple(1, 6.4f).At(3.4f, 0, 2.2f).Mirrored(),
        Door(1.9f, 2.8f, Snow).At(0, 0, -2.6f));

    /// <summary>
    /// The roof is measured in radii, so wide and narrow steeples have the same shape.
    /// </summary>
    private static MeshBuilder Steeple(float radius, float height) => Group(
        Tower(radius, height, Ice),
        Lathe(RoyalBlue, 6, (radius, 0), (1.05f * radius, 0.7f * radius), (0, 2.9f * radius)).Fading(Crystal.Lighter(0.4f))
            .At(0, height, 0));
}
