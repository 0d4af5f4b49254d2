using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>
/// The parts that buildings are made of. Each stands on the origin and faces -z, the camera; a fitting for a wall has
/// its back at z = 0.
/// </summary>
public static partial class Kit
{
    /// <summary>
    /// A block of masonry on a plinth, with a few stones standing out of its front, and out of its back as well when it
    /// <paramref name="isSeenFromBehind"/>.
    /// </summary>
    public static MeshBuilder StoneWalls(float width, float height, float depth, Color stone, bool isSeenFromBehind = false)
    {
        const float course = 0.7f;
        var chance = new Rng((int)(31 * width + 17 * height));
        var block = Group(
            Box(width, height, depth, stone.Darker(0.08f)).Fading(stone),
            Box(width + 0.3f, 0.5f, depth + 0.3f, stone.Darker(0.22f)));
        var stones = Each(Math.Max((int)(height / course) - 1, 0), row => Each((int)Math.Ceiling(width / 4), _ =>
            Box(0.8f, 0.42f, 0.12f, stone.Darker(chance.Range(0.1f, 0.2f)))
                .At(chance.Range(-0.5f, 0.5f) * (width - 1), course * (row + 1), -depth / 2)));

        // The block is the same from behind, so only the stones are turned round; two blocks would draw every face twice.
        return Group(block, isSeenFromBehind ? stones.Around(2) : stones);
    }

    /// <summary>Plaster between beams.</summary>
    public static MeshBuilder TimberWalls(float width, float height, float depth) => Group(
        Box(width, height, depth, Panel),
        Box(0.4f, height, 0.4f, Bark).At(width / 2 - 0.1f, 0, 0).Row(2, z: depth - 0.2f).Mirrored(),
        Box(width + 0.12f, 0.3f, depth + 0.12f, Bark).At(0, (height - 0.3f) / 2, 0).Row(2, y: height - 0.28f));

    public static MeshBuilder LogWalls(float width, float height, float depth)
    {
        const float log = 0.62f;
        return Each((int)MathF.Round(height / log), row => Group(
            Goods.Log(0.38f, width + 0.8f).Row(2, z: depth),
            Goods.Log(0.38f, depth + 0.9f).Turned(yaw: 90).Row(2, x: width)).At(0, log * (row + 0.5f), 0));
    }

    /// <summary>Sharpened stakes along x.</summary>
    public static MeshBuilder Palisade(float length, float height)
    {
        const float stake = 0.62f;
        var count = (int)MathF.Round(length / stake);
        return Each(count, i => Group(
            Lathe(Wood.Darker(0.1f * (i % 2)), 5, (0.36f, 0), (0.36f, height - 0.6f)),
            Lathe(Timber, 5, (0.36f, height - 0.6f), (0, height)))
            .Scaled(1, 1 - 0.07f * (i % 3), 1).At(stake * (i - (count - 1) / 2f), 0, 0));
    }

    /// <summary>A flat top with merlons all round, for walls of this width and depth.</summary>
    public static MeshBuilder Battlements(float width, float depth, Color stone)
    {
        const float spacing = 1.3f;
        var merlon = Box(0.7f, 0.65f, 0.7f, stone.Lighter(0.15f)).At(0, 0.5f, 0);

        // A short side still has a merlon at each end, with one gap between.
        var (across, along) = (Math.Max(1, (int)MathF.Round(width / spacing)), Math.Max(1, (int)MathF.Round(depth / spacing)));
        var (x, z) = (width - 0.2f, depth - 0.2f);
        return Group(
            Box(width + 0.5f, 0.5f, depth + 0.5f, stone),
            Quad(x - 0.7f, z - 0.7f, stone.Darker(0.28f)).At(0, 0.52f, 0),
            merlon.Row(across + 1, x: x / across).Row(2, z: z),
            merlon.Row(along - 1, z: z / along).Row(2, x: x));
    }

    /// <summary>A round tower that ends in a gallery, for a <see cref="Spire"/> or <see cref="Crenels"/> at its height.</summary>
    public static MeshBuilder Tower(float radius, float height, Color stone) => Group(
        Lathe(stone.Darker(0.22f), 10, (radius + 0.22f, 0), (radius + 0.18f, 0.55f), (radius, 0.65f)),
        Lathe(stone.Darker(0.08f), 10, (radius, 0.65f), (radius, height - 0.9f)).Fading(stone).Speckled(0.02f, seed: 1),
        Lathe(stone.Lighter(0.12f), 10, (radius, height - 0.9f), (radius + 0.25f, height - 0.55f), (radius + 0.25f, height)),
        Disc(radius + 0.25f, stone.Darker(0.25f), sides: 10).At(0, height, 0),
        Arch(0.45f, 1.1f, 0.12f, Outline).At(0, 0.42f * height, -0.95f * radius));

    public static MeshBuilder Crenels(float radius, Color stone) =>
        Box(0.62f * radius, 0.65f, 0.45f, stone.Lighter(0.15f)).At(0, 0, -radius).Around(6);
}
