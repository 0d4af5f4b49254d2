/*
 * Composes small wild plants and stones from the shared shapes in Wild, and hands back builders
 * for the caller to place and bake. Pieces are usually pushed out from the centre first and turned
 * afterwards, which spreads them in a ring. The seed adds 50 degrees of yaw per step, and in some
 * shapes also picks a colour or the roughness.
 */
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Nature;

/// <summary>Wild scenery, as shapes to scatter and bake into a piece of ground. A seed picks the variant.</summary>
public static class Flora
{
    /// <summary>
    /// The seed indexes this by remainder, so a change of length or order recolours existing
    /// flowers.
    /// </summary>
    private static readonly Color[] Petals = [Snow, Blossom, Gold, Gem.Lighter(0.35f), Coral];

    /// <summary>
    /// Taking the remainder before Math.Abs keeps negative seeds in range and cannot overflow: seed
    /// -7 gives -2, then 2, which is Gold. The three flowers share that colour and shrink to 1,
    /// 0.86 and 0.72.
    /// </summary>
    public static MeshBuilder Flowers(int seed) =>
        Each(3, i => Flower(Petals[Math.Abs(seed % Petals.Length)]).Scaled(1 - 0.14f * i)
            .At(0, 0, 0.5f).Turned(yaw: 125 * i + 50 * seed));

    public static MeshBuilder Tuft(int seed) =>
        Each(4, i => Blade(0.2f, 1.05f - 0.1f * i, Color.Lerp(Leaf, Grass, 0.4f), lean: 12 + 10 * i)
            .At(0, 0, 0.16f).Turned(yaw: 110 * i + 50 * seed));

    /// <summary>Every other one is in berry.</summary>
    public static MeshBuilder Bush(int seed) => Group(
        Foliage(0.95f, DeepLeaf, Grass, seed).At(0, 0.6f, 0),
        Foliage(0.66f, DeepLeaf, Leaf, seed + 1).At(0.85f, 0.4f, -0.15f).Mirrored(),
        seed % 2 == 0 ? null : Each(5, i =>
            Ball(0.2f, RoyalRed, sides: 4, bands: 3).At(0, 1.25f - 0.25f * (i % 2), 0.55f + 0.3f * (i % 2)).Turned(yaw: 72 * i)))
        .Turned(yaw: 50 * seed).Bottomless();

    /// <summary>
    /// Neighbouring seeds overlap: pebble 1 of seed 4 is roughened with 5, as is pebble 0 of seed
    /// 5.
    /// </summary>
    public static MeshBuilder Pebbles(int seed) =>
        Each(3, i => Pebble(0.42f - 0.1f * i, Stone, seed + i).At(0, 0, 0.45f).Turned(yaw: 130 * i + 50 * seed));

    public static MeshBuilder Mushrooms(int seed) =>
        Group(Mushroom(), Mushroom().Scaled(0.6f).Turned(roll: -14).At(0.65f, 0, -0.2f)).Turned(yaw: 50 * seed);

    public static MeshBuilder DeadTree(int seed)
    {
        var bark = Color.Lerp(Bark, Blight, 0.55f).Darker(0.2f);
        // The trunk starts at -0.1 so that its foot is sunk. In each bough the second tube begins
        // just short of the first one's end, which closes the elbow.
        return Group(
            Lathe(bark, 5, (0.75f, -0.1f), (0.42f, 0.6f), (0.34f, 2.2f), (0.2f, 3.4f), (0, 4.8f)).Roughened(0.16f, seed),
            Each(3, i => Group(
                Tube(Vector3.Zero, new(0, 0.6f, 1.2f), 0.24f, bark, sides: 4, endRadius: 0.16f),
                Tube(new(0, 0.52f, 1.12f), new(0.2f, 1.8f, 1.5f), 0.17f, bark, sides: 4, endRadius: 0))
                .Scaled(1.1f - 0.15f * i).At(0, 1.4f + 0.65f * i, 0).Turned(yaw: 130 * i + 50 * seed)))
            .Fading(bark.Lighter(0.25f));
    }

    /// <summary>
    /// Gold petals get a Rust centre, which would otherwise vanish against them.
    /// </summary>
    private static MeshBuilder Flower(Color petal) => Group(
        Blade(0.16f, 0.55f, DeepLeaf, lean: 0),
        Face(petal, Vector3.Zero, new(-0.16f, 0.05f, 0.25f), new(0, 0.07f, 0.39f), new(0.16f, 0.05f, 0.25f))
            .Around(5).At(0, 0.52f, 0),
        Disc(0.13f, petal == Gold ? Rust : Gold, sides: 5).At(0, 0.59f, 0));

    /// <summary>
    /// The spots are pitched 22 degrees to lie along the cap, whose upper slope falls 0.16 over
    /// 0.42, about 21 degrees.
    /// </summary>
    private static MeshBuilder Mushroom() => Group(
        Lathe(Panel, 5, (0.22f, 0), (0.16f, 0.55f)),
        Lathe(RoyalRed, 7, (0.55f, 0.5f), (0.42f, 0.76f), (0, 0.92f)).Smooth(),
        Disc(0.1f, Snow, sides: 5).Turned(pitch: 22).At(0, 0.84f, 0.26f).Around(3));
}
