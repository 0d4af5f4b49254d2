using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

public static partial class Kit
{
    /// <summary>The trodden ground that a building stands on.</summary>
    public static MeshBuilder Yard(Color? ground = null, float width = 8.4f, float depth = 6.6f)
    {
        const float corner = 1.05f;
        var (x, z) = (width / 2, depth / 2);
        return Slab(
            0.12f, ground ?? Sand.Darker(0.12f),
            (0, -z), (x - corner, -z), (x, corner - z), (x, z - corner), (x - corner, z), (0, z)).Mirrored();
    }

    /// <summary>A yard that has gone to ruin, with room at the front for what is left of its trade.</summary>
    public static MeshBuilder RuinedYard(int seed) => Group(
        Yard(),
        Group(
            Ruins.Wall(seed, 3, 4, 2, 1, 2).At(-0.3f, 0, 2.3f),
            Ruins.Wall(seed + 1, 1, 2).Turned(yaw: -90).At(-2.9f, 0, 0.6f),
            Post(2.6f).Turned(roll: -9).At(3.2f, 0, 1.2f),
            Post(1.3f).Turned(roll: 12).At(3.2f, 0, -1.8f),
            Tube(new(-1.4f, 2.4f, 1.8f), new(1.6f, 0.2f, 0.6f), 0.24f, Bark, sides: 4),
            Flora.Bush(2 * seed).Scaled(0.65f).At(-3.3f, 0, -2.4f),
            Flora.Tuft(seed).At(2.3f, 0.1f, -2.7f)).Scaled(seed % 2 == 0 ? 1 : -1, 1, 1));

    public static MeshBuilder Post(float height) => Box(0.38f, height, 0.38f, Bark);

    /// <summary>A roof on four posts.</summary>
    public static MeshBuilder Shed(float width, float height, float depth, Color tiles) => Group(
        Post(height).Row(2, x: width - 0.3f).Row(2, z: depth - 0.3f),
        GableRoof(width, 0.36f * width, depth, tiles, Timber).At(0, height, 0));

    /// <summary>Walls under a gable, with a door in the middle of their front.</summary>
    public static MeshBuilder House(Func<float, float, float, MeshBuilder> walls, Vector3 size, Color tiles) => Group(
        walls(size.X, size.Y, size.Z),
        GableRoof(size.X, 0.48f * size.X, size.Z, tiles, Timber).At(0, size.Y, 0),
        Door(1.3f, 2.1f, Wood).At(0, 0, -size.Z / 2 - 0.2f));

    /// <summary>A timbered storey on a stone one, with a row of windows and the kingdom's arms.</summary>
    public static MeshBuilder Manor(float width, float depth, Color tiles) => Group(
        StoneWalls(width, 2.9f, depth, Stone),
        TimberWalls(width + 0.2f, 2.3f, depth + 0.2f).At(0, 2.9f, 0),
        GableRoof(width + 0.2f, 0.5f * width, depth, tiles, Timber).At(0, 5.2f, 0),
        Door(1.4f, 2.2f, PaleStone).At(0, 0, -depth / 2 - 0.05f),
        Window(Bark).Scaled(0.9f).At(0, 3.3f, -depth / 2 - 0.1f).Row((int)(width / 1.6f), x: 1.5f),
        Shield(RoyalBlue).Scaled(0.7f).At(0, 5.8f, -depth / 2 - 0.2f));

    /// <summary>A round war tent, with its flap open.</summary>
    public static MeshBuilder Tent(float radius, Color cloth) => Group(
        Each(12, i => Group(
            Shell(Panel.Darker(0.1f * (i % 2)), 1, degrees: 30, (1, 0), (0.92f, 1)),
            Shell(Gold, 1, degrees: 30, (1.06f, 0.92f), (1.06f, 1.05f)),
            Shell(cloth.Darker(0.18f * (i % 2)), 1, degrees: 30, (1.06f, 1.05f), (0.42f, 1.45f), (0, 2))).Turned(yaw: 30 * i)),
        Prism(0.12f, Outline, (-0.36f, 0), (0.36f, 0), (0, 0.9f)).At(0, 0, -0.96f),
        Flag(Gold).Scaled(0.4f).At(0, 1.9f, 0)).Scaled(radius);

    /// <summary>Stands upright about the origin, facing -z.</summary>
    public static MeshBuilder SpokedWheel(float radius, Color rim) => Group(
        Lathe(
            rim, 10,
            (0.76f * radius, -0.14f), (radius, -0.14f), (radius, 0.14f), (0.76f * radius, 0.14f), (0.76f * radius, -0.14f)),
        Box(0.16f * radius, 0.14f, 0.8f * radius, Timber).At(0, -0.07f, 0.4f * radius).Around(6),
        Cylinder(0.22f * radius, 0.4f, Iron, sides: 6).At(0, -0.2f, 0)).Turned(pitch: -90);

    /// <summary>An iron bowl on a pillar, for a flame at its height.</summary>
    public static MeshBuilder Brazier(float height) => Group(
        Lathe(Stone, 6, (0.5f, 0), (0.3f, 0.4f), (0.26f, height - 0.4f)),
        Lathe(Iron, 6, (0.26f, height - 0.45f), (0.62f, height), (0, height - 0.1f)));
}
