/*
 * Models the crystal mine in four stages, on the hill and rails that Diggings provides. Vein keeps
 * the same rock and grows only the crystals, from 0.8 to 1.15 to 1.5. Cart and the floating stone
 * are separate templates because they move.
 */
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>Blue rock that bristles with crystals, then a cutter's house, then a tower under a floating stone.</summary>
public static class CrystalMine
{
    private static readonly Color BlueRock = Color.Lerp(Slate, RoyalBlue, 0.35f);
    /// <summary>
    /// Must stay above Stages, which takes its value while the class is being initialised and would
    /// otherwise get null.
    /// </summary>
    private static readonly Template Cart = Diggings.Cart(() => Cluster(0.4f));

    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(() => Diggings.Abandoned(BlueRock, Cluster(0.45f))),
        Look.Of(() => Group(Vein(0.8f), Props.Crate().At(2.9f, 0, -0.9f)), Cart),
        Look.Of(() => Group(Vein(1.15f), House(TimberWalls, new(2.5f, 2.7f, 2.8f), Gem.Darker(0.2f)).At(2.7f, 0, 0.2f)), Cart),
        Look.Of(() => Group(Vein(1.5f), Lookout()), Cart, Moving.Hovering(FloatingStone, new(2.7f, 7, 0.3f))),
    ];

    /// <summary>
    /// Four shards lean out around a taller one; the odd ones are mixed 0.6 of the way to Gem.
    /// </summary>
    private static MeshBuilder Cluster(float size) => Group(
        Shard(0.6f, 3, Crystal),
        Each(4, i => Shard(0.42f, 2, Color.Lerp(Crystal, Gem, 0.6f * (i % 2))).Turned(pitch: 34).At(0, 0, 0.3f)
            .Turned(yaw: 90 * i + 20)))
        .Scaled(size);

    private static MeshBuilder Vein(float size) => Group(
        Diggings.Working(BlueRock),
        Cluster(size).At(-1.1f, 3.9f, 1.4f),
        Cluster(0.55f * size).Turned(roll: 20).At(-3.1f, 1.9f, 0.2f),
        Cluster(0.5f * size).At(1.1f, 0, -2.2f));

    /// <summary>
    /// Moved as a whole to x = 2.7, z = 0.3. The floating stone in Stages repeats these numbers, so
    /// move both together.
    /// </summary>
    private static MeshBuilder Lookout() => Group(
        Tower(1.3f, 5.6f, PaleStone),
        Lathe(Gold, 10, (1.6f, 5.2f), (1.6f, 5.65f), (1.3f, 5.65f)),
        Cone(0.3f, 1.5f, Gold, sides: 4).Turned(pitch: 12).At(0, 5.6f, 1.2f).Around(4).Turned(yaw: 45),
        Door(1, 1.8f, Gem).At(0, 0, -1.3f)).At(2.7f, 0, 0.3f);

    private static MeshBuilder FloatingStone() => Lathe(Gem, 6, (0, -0.7f), (0.85f, 0.6f), (0, 2.6f)).Fading(Crystal.Lighter(0.5f));
}
