using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Nature;

/// <summary>The shapes that nature is made of.</summary>
public static class Wild
{
    /// <summary>A boulder sunk a little into the ground, lighter on top.</summary>
    public static MeshBuilder Rock(float radius, float height, Color color, int seed) =>
        Lathe(color.Darker(0.15f), 6, (0.88f, -0.15f), (1, 0.4f), (0.66f, 0.88f), (0, 1))
            .Roughened(0.17f, seed).Turned(yaw: 47 * seed).Scaled(radius, height, radius)
            .Fading(color.Lighter(0.22f)).Speckled(0.04f, seed);

    public static MeshBuilder Pebble(float radius, Color color, int seed) =>
        Lathe(color, 5, (1, -0.15f), (0.7f, 0.6f), (0, 0.75f)).Roughened(0.18f, seed).Turned(yaw: 47 * seed).Scaled(radius)
            .Fading(color.Lighter(0.2f));

    /// <summary>A ball of leaves about the origin.</summary>
    public static MeshBuilder Foliage(float radius, Color below, Color above, int seed) =>
        Ball(radius, below, sides: 7, bands: 4).Scaled(1, 0.88f, 1).Roughened(0.11f * radius, seed)
            .Fading(above).Speckled(0.025f, seed);

    /// <summary>A pointed crystal.</summary>
    public static MeshBuilder Shard(float radius, float height, Color color) =>
        Lathe(color.Darker(0.2f), 5, (0.7f * radius, 0), (radius, 0.7f * height), (0, height)).Fading(color.Lighter(0.55f));

    /// <summary>A leaf or a blade of grass that leans out towards +z.</summary>
    public static MeshBuilder Blade(float width, float height, Color color, float lean) =>
        Lathe(color.Darker(0.12f), 3, (width, 0), (0, height)).Fading(color.Lighter(0.15f)).Turned(pitch: lean);

    /// <summary>A branch of coral, two and a half units tall.</summary>
    public static MeshBuilder Antler(Color color) => Group(
        Tube(Vector3.Zero, new(0, 2.5f, 0.1f), 0.3f, color, sides: 4, endRadius: 0.2f),
        Tube(new(0, 0.7f, 0), new(0.75f, 1.25f, 0), 0.24f, color, sides: 4),
        Tube(new(0.7f, 1.1f, 0), new(0.85f, 2.1f, 0), 0.24f, color, sides: 4, endRadius: 0.18f),
        Tube(new(0, 1.1f, 0), new(-0.75f, 2, -0.1f), 0.24f, color, sides: 4, endRadius: 0.18f))
        .Painted(color.Darker(0.15f)).Fading(color.Lighter(0.35f));

    /// <summary>Low ground for something to grow from.</summary>
    public static MeshBuilder Bed(float radius, Color color) =>
        Lathe(color.Darker(0.1f), 8, (radius, 0), (0.85f * radius, 0.16f), (0, 0.19f)).Fading(color);
}
