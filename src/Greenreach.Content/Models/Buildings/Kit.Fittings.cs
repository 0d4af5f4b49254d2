using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

public static partial class Kit
{
    /// <summary>A round-topped slab that stands out of a wall by <paramref name="depth"/>.</summary>
    public static MeshBuilder Arch(float width, float height, float depth, Color color)
    {
        var radius = width / 2;
        var curve = Enumerable.Range(0, 6).Select(i => Turn.Direction(36 * i - 90) * radius)
            .Select(p => (p.X, height - radius + p.Z));
        return Prism(depth, color, [(-radius, 0), .. curve, (radius, 0)]).At(0, 0, -depth / 2);
    }

    /// <summary>An arched door of planks in a frame, with a step before it.</summary>
    public static MeshBuilder Door(float width, float height, Color frame) => Group(
        Arch(width + 0.6f, height + 0.3f, 0.25f, frame),
        Arch(width, height, 0.29f, Bark),
        Box(0.06f, height - 0.25f, 0.04f, Outline).At(0, 0, -0.3f).Row(3, x: width / 4),
        Box(width, 0.16f, 0.06f, Iron).At(0, 0.42f * height, -0.31f).Row(2, y: 0.4f * height),
        Ball(0.13f, Gold, sides: 4, bands: 2).At(0.13f * width, 0.42f * height, -0.36f).Mirrored(),
        Box(width + 0.9f, 0.18f, 1, Stone).At(0, 0, -0.5f));

    /// <summary>A lit window, a unit wide, whose sill is at the origin.</summary>
    public static MeshBuilder Window(Color frame) => Group(
        Arch(1, 1.4f, 0.12f, frame),
        Arch(0.7f, 1.1f, 0.15f, Gold).Fading(Lamplight).At(0, 0.14f, 0),
        Box(0.08f, 1.1f, 0.04f, frame).At(0, 0.14f, -0.16f),
        Box(0.7f, 0.08f, 0.04f, frame).At(0, 0.62f, -0.16f),
        Box(1.2f, 0.14f, 0.3f, frame).At(0, 0, -0.15f));

    /// <summary>The kingdom's arms, about the origin.</summary>
    public static MeshBuilder Shield(Color field) => Group(
        Prism(0.2f, field, (-0.7f, 0.7f), (0.7f, 0.7f), (0.7f, -0.25f), (0, -0.9f), (-0.7f, -0.25f)).At(0, 0, -0.1f),
        Props.Emblem().Scaled(0.48f, 0.56f, 1).At(0, -0.3f, -0.22f));

    /// <summary>A shield over two swords, about the origin.</summary>
    public static MeshBuilder CrossedSwords() => Group(
        Actors.Arms.Sword(Snow, Gold, length: 3).At(0, -1.3f, 0).Turned(roll: 45).Mirrored(),
        Shield(RoyalRed).Scaled(0.8f).At(0, 0, -0.12f)).Turned(pitch: 15);

    /// <summary>Two chains across an opening and a padlock where they meet, about the origin.</summary>
    public static MeshBuilder Chains(float width) => Group(
        Each((int)(width / 0.45f), i => Box(0.5f, i % 2 == 0 ? 0.32f : 0.14f, 0.16f, Stone)
            .At(0.5f * i - width / 2, i % 2 == 0 ? -0.16f : -0.07f, 0)).Turned(roll: 28).Mirrored(),
        Padlock().At(0, 0, -0.25f));

    public static MeshBuilder Padlock() => Group(
        Ring(0.26f, 0.46f, Steel, sides: 8).Turned(pitch: -90).At(0, 0.45f, 0),
        Box(1.2f, 1, 0.36f, Gold, bevel: 0.12f).At(0, -0.6f, 0),
        Box(0.18f, 0.44f, 0.04f, Outline).At(0, -0.32f, -0.19f)).Turned(pitch: 15);
}
