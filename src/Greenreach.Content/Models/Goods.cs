/*
 * Models the goods as mesh builders keyed by item id, then turns the whole table into finished
 * meshes when the class is initialised. Every entry passes through Centred on the way, so a shape
 * may be modelled from whatever base or angle suits it. Log and Sheaf hold the longer shapes, and
 * Log can also be called from elsewhere with other sizes. Reading ById afterwards builds nothing:
 * callers share the same meshes.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models;

/// <summary>One unit of each item as it is thrown, carried and stacked: a little over a unit long, about the origin.</summary>
public static class Goods
{
    /// <summary>
    /// The indexer form lets a later entry with the same id replace an earlier one without an
    /// error, while looking up an id that has no entry throws. Planks show how the index shapes a
    /// stack: board 0 is darkened by 0.15 and turned to -8 degrees, board 1 keeps the plain colour,
    /// turns to 8 and lies 0.2 higher.
    /// </summary>
    public static IReadOnlyDictionary<string, Mesh> ById { get; } = new Dictionary<string, MeshBuilder>
    {
        [Items.Wood] = Log(radius: 0.33f, length: 1.4f),
        [Items.Stone] = Box(1.05f, 0.65f, 0.8f, Stone, bevel: 0.17f).Roughened(0.07f, seed: 1).Fading(PaleStone),
        [Items.Wheat] = Sheaf(),
        [Items.Iron] = Box(1.3f, 0.48f, 0.7f, Iron, bevel: 0.06f).Tapered(0.8f, 0.7f).Fading(Color.Lerp(Slate, Steel, 0.25f)),
        [Items.Crystal] = Lathe(Sea, 5, (0, 0), (0.36f, 0.35f), (0.36f, 1), (0, 1.45f)).Fading(Crystal.Lighter(0.5f))
            .Turned(roll: 90),
        [Items.Coral] = Wild.Antler(Coral).Scaled(0.55f, 0.5f, 0.8f).Turned(pitch: 80),
        [Items.Amber] = Lathe(Rust, 6, (0, 0), (0.4f, 0.15f), (0.5f, 0.5f), (0, 1.25f)).Fading(Gold)
            .Speckled(0.1f, seed: 1).Turned(roll: 80),
        [Items.Planks] = Each(2, i => Box(1.5f, 0.2f, 0.55f, Timber.Darker(0.15f - 0.15f * i))
            .Turned(yaw: 16 * i - 8).At(0, 0.2f * i, 0)),
        [Items.Bricks] = Group(
            Box(0.54f, 0.32f, 0.9f, Brick).Row(2, x: 0.6f),
            Box(0.9f, 0.32f, 0.54f, Brick.Lighter(0.15f)).At(0, 0.32f, 0)),
        [Items.Bread] = Group(
            Ball(0.42f, Wood, sides: 8, bands: 4).Scaled(1.7f, 0.8f, 1).Smooth().Fading(Straw),
            Box(0.1f, 0.12f, 0.42f, Panel).Turned(yaw: 20).At(0, 0.2f, 0).Row(3, x: 0.28f)),
        [Items.Tools] = Group(
            Cylinder(0.11f, 1.3f, Wood, sides: 5),
            Box(0.85f, 0.42f, 0.42f, Stone, bevel: 0.07f).At(0, 0.95f, 0)).Turned(pitch: 90, yaw: 60),
        [Items.Lanterns] = Props.Lantern(),
        [Items.Gems] = Lathe(Gem.Darker(0.2f), 6, (0, 0), (0.62f, 0.62f), (0.38f, 0.9f), (0, 0.9f)).Fading(Gem.Lighter(0.3f))
            .Speckled(0.12f, seed: 1).Turned(pitch: 45),
        [Items.Potion] = Group(
            Lathe(RoyalRed, 7, (0, 0), (0.32f, 0), (0.5f, 0.32f), (0.4f, 0.65f)).Fading(Coral).Smooth(),
            Lathe(Steel, 7, (0.4f, 0.65f), (0.17f, 0.8f), (0.22f, 1), (0, 1)).Smooth(),
            Cylinder(0.14f, 0.2f, Wood, sides: 5).At(0, 1, 0)),
        [Items.LightShard] = Group(
            Lathe(Gold, 4, (0, 0), (0.4f, 0.55f), (0, 1.45f)).Fading(Lamplight.Lighter(0.5f)),
            Lathe(Gold, 4, (0, 0), (0.17f, 0.3f), (0, 0.75f)).Fading(Lamplight).Turned(roll: -40).At(0.15f, 0.2f, 0).Mirrored()),
    }.ToDictionary(good => good.Key, good => Centred(good.Value));

    /// <summary>Lies along x, about the origin.</summary>
    public static MeshBuilder Log(float radius, float length) => Group(
        Lathe(Wood, 6, (0.8f * radius, 0), (radius, 0.06f), (radius, length - 0.06f), (0.8f * radius, length)),
        Cylinder(0.8f * radius, length + 0.06f, Timber, sides: 6).At(0, -0.03f, 0)).At(0, -length / 2, 0).Turned(roll: 90);

    /// <summary>
    /// Modelled upright and laid along x by the last turn. The red band spans the waist at 0.45,
    /// and its radius of 0.23 clears the straw, which is 0.18 there.
    /// </summary>
    private static MeshBuilder Sheaf() => Group(
        Lathe(Straw, 6, (0, 0), (0.3f, 0), (0.18f, 0.45f), (0.3f, 0.8f)),
        Lathe(RoyalRed, 6, (0.23f, 0.36f), (0.23f, 0.54f)),
        Lathe(Gold, 4, (0, 0), (0.19f, 0.3f), (0, 0.85f)).Fading(Lamplight).Turned(pitch: 16).At(0, 0.6f, 0.1f).Around(4))
        .Turned(roll: -90);

    private static Mesh Centred(MeshBuilder shape)
    {
        // Built once just to measure it, since the bounds come from the finished mesh. An extent
        // of 0 to 1.45 is then shifted by -0.725.
        var mesh = shape.Build();
        return shape.At(-(mesh.Min + mesh.Max) / 2).Build();
    }
}
