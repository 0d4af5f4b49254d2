/*
 * Models the beacon, cold or lit, and the growth that goes with a cold one. Dark and Lit share
 * Pillar and differ in colours and dressing: Dark has five bent stems, 72 degrees apart and each
 * lower than the last, while Lit has four clumps of flowers on the diagonals and a flame. Brambles
 * are three clumps of thorns turned by 120 degrees. Stain is a solid disc inside a ring whose
 * inner corners are opaque and outer ones clear, which makes the fade.
 */
using Greenreach.Content.Models.Foes;
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>A fire bowl on a pillar, about three and a half units across.</summary>
public static class Beacon
{
    /// <summary>
    /// Height of the bowl's lip. The embers and the foot of the flame are set just below it, but
    /// the bowl's lower points are fixed numbers and don't follow a change here.
    /// </summary>
    private const float Rim = 5;

    private static readonly Color Briar = Color.Hex(0x573A7A);

    /// <summary>Cold, and choked with thorns.</summary>
    public static Template Dark { get; } = Look.Of(() => Group(
        Pillar(Slate, bowl: Iron, embers: Outline),
        Each(5, i => Group(
            Tube(new(0, 0, 1.7f), new(0.7f, 1.6f, 1), 0.26f, Blight.Darker(0.35f), sides: 4, endRadius: 0.2f),
            Tube(new(0.7f, 1.5f, 1), new(1, 3.4f - 0.3f * i, -0.2f), 0.2f, Blight.Darker(0.3f), sides: 4, endRadius: 0.05f),
            Blade(0.2f, 0.9f, Gem.Darker(0.2f), lean: 50).At(0.5f, 1.1f, 1.2f)).Turned(yaw: 72 * i))));

    public static Template Lit { get; } = Look.Of(
        Material.Actor,
        () => Group(
            Pillar(PaleStone, bowl: Gold, embers: Rust),
            Each(4, i => Flora.Flowers(i).Scaled(0.8f).At(0, 0, 2).Turned(yaw: 90 * i + 45))),
        Moving.Flame(new(0, Rim - 0.2f, 0), size: 1.7f));

    /// <summary>What grows in place of a tree, rock or crop while the beacon is cold.</summary>
    public static Template Brambles { get; } = Look.Of(Material.Foliage, () => Each(3, i => Group(
        Thorn(new(0, 0, 0.2f), new(0.3f, 1.5f, 1), 0.42f, 0.3f, Briar.Darker(0.25f)),
        Thorn(new(0.3f, 1.35f, 1), new(1.2f, 2.8f - 0.4f * i, 0.4f), 0.3f, 0, Briar),
        Thorn(new(0.2f, 0.9f, 0.7f), new(-0.7f, 1.5f, 1.6f), 0.24f, 0, Gem),
        Thorn(new(0.4f, 1.4f, 1), new(1.2f, 1.5f, 1.8f), 0.22f, 0, Gem)).Turned(yaw: 120 * i)));

    /// <summary>The dead ground under <see cref="Brambles"/>, which fades into the grass.</summary>
    public static Mesh Stain { get; } = Group(
        Disc(1.7f, Blight.Lighter(0.2f), sides: 9),
        Ring(1.7f, 3, Blight.Lighter(0.2f), sides: 9).Painted(corner => corner.Color.WithAlpha(corner.Position.Length() < 2 ? 1 : 0)))
        .Build();

    /// <summary>
    /// An endRadius of 0 gives a point. Branches start a little below the end of the stem, so the
    /// joint stays closed.
    /// </summary>
    private static MeshBuilder Thorn(Vector3 from, Vector3 to, float radius, float endRadius, Color color) =>
        FoeParts.Limb(from, to, radius, endRadius, color, sides: 3);

    /// <summary>
    /// The embers' radius of 1.15 is more than the lip's opening of 1.1, so their edge is hidden
    /// under it.
    /// </summary>
    private static MeshBuilder Pillar(Color stone, Color bowl, Color embers) => Group(
        Cylinder(1.8f, 0.45f, stone.Darker(0.2f)),
        Cylinder(1.35f, 0.9f, stone.Darker(0.08f)),
        Lathe(stone, 8, (0.95f, 0.9f), (0.68f, 3.7f), (0.95f, 4)).Speckled(0.03f, seed: 1),
        Lathe(bowl, 8, (0.96f, 1.3f), (0.9f, 1.65f)),
        Lathe(bowl, 8, (0.6f, 3.9f), (1.3f, 4.5f), (1.4f, Rim), (1.1f, Rim)),
        Disc(1.15f, embers, sides: 8).At(0, Rim - 0.1f, 0));
}
