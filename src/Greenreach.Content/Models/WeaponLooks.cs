/*
 * Provides templates for shots and for the marks and spikes on the ground. Each wraps a shape in
 * Look.Part, mostly through Solid, Glowing or Marking, which differ only in the material they
 * choose. Flat stars and blots get their corners from Outline, which walks once around the circle
 * and asks a function for the radius at each corner.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models;

/// <summary>What the king's weapons let fly, each about the origin and heading towards +z.</summary>
public static class WeaponLooks
{
    public static readonly Color Magic = Color.Hex(0x7B3DFF);
    public static readonly Color Mint = Color.Hex(0x5CFFD6);
    public static readonly Color Flame = Color.Hex(0xFF7A1A);
    public static readonly Color Ember = Color.Hex(0xF0300F);
    public static readonly Color Ruby = Color.Hex(0xFF2E5B);
    public static readonly Color Poison = Color.Hex(0xC4F51E);
    public static readonly Color Soot = Color.Hex(0x2E2B38);

    /// <summary>
    /// Modelled upright with the tip at y = 1.3, then pitched by 90 degrees so that the tip points
    /// to +z. Parts added inside the group must also be upright.
    /// </summary>
    public static Template Bolt { get; } = Solid(() => Group(
        Cylinder(0.14f, 2.2f, Bark, sides: 5).At(0, -1.6f, 0),
        Lathe(Iron, 4, (0.14f, 0.35f), (0.5f, 0.25f), (0, 1.3f)).Fading(Steel),
        Prism(0.1f, Snow, (0, -0.7f), (0, -1.5f), (0.55f, -1.85f), (0.55f, -1.2f)).Around(4)).Turned(pitch: 90));

    /// <summary>
    /// The smaller star is the thicker one, so its faces stand clear of the larger star's instead
    /// of lying in the same plane. Shuriken and Boomerang are layered likewise.
    /// </summary>
    public static Template Star { get; } = Glowing(() => Group(
        Slab(0.2f, Magic, Points(5, 1.25f, 0.64f)), Slab(0.3f, Lamplight, Points(5, 0.85f, 0.4f))));

    public static Template Shuriken { get; } = Solid(() => Group(
        Slab(0.1f, Iron, Points(4, 1.45f, 0.58f)),
        Slab(0.2f, Steel, Points(4, 1.15f, 0.42f)),
        Cylinder(0.22f, 0.28f, Iron, sides: 6)));

    /// <summary>
    /// One arm is drawn, from x = 0 outwards, and mirrored into the other.
    /// </summary>
    public static Template Boomerang { get; } = Solid(() => Group(
        Slab(0.25f, Bark, (0, 1.05f), (1.75f, -0.45f), (1.65f, -0.95f), (1.15f, -1), (0, 0)),
        Slab(0.35f, Timber, (0, 0.85f), (1.58f, -0.5f), (1.52f, -0.8f), (1.2f, -0.84f), (0, 0.2f)),
        Box(0.25f, 0.42f, 0.55f, RoyalRed).Turned(yaw: 41).At(1.05f, 0, -0.38f)).Mirrored());

    /// <summary>
    /// The bright core sits off centre and reaches about 0.51 + 0.6 = 1.11 from the origin, so it
    /// breaks through the outer ball of 0.85 on one side.
    /// </summary>
    public static Template Fireball { get; } = Glowing(() => Group(
        Ball(0.85f, Ember, sides: 9, bands: 5).Fading(Flame),
        Ball(0.6f, Gold, sides: 8, bands: 4).Fading(Snow).At(0, 0.45f, -0.25f)));

    public static Template Bomb { get; } = Solid(() => Group(
        Ball(0.95f, Soot, sides: 9, bands: 6).Fading(Slate.Lighter(0.2f)).Smooth(),
        Lathe(RoyalRed, 9, (0.93f, -0.2f), (1, 0), (0.93f, 0.2f)),
        Cylinder(0.32f, 0.35f, Gold, sides: 6).At(0, 0.85f, 0),
        Tube(new Vector3(0, 1.1f, 0), new Vector3(0.2f, 1.6f, 0), 0.1f, Timber)));

    public static Template Meteor { get; } =
        Solid(() => Ball(1.5f, Flame, sides: 7, bands: 5).Roughened(0.3f, seed: 4).Fading(Soot).Speckled(0.25f, seed: 2));

    public static Template Spear { get; } = Solid(() => Group(
        Cylinder(0.16f, 3.8f, RoyalBlue, sides: 5).At(0, -3.2f, 0),
        Lathe(Gold, 4, (0.2f, 0.1f), (0.6f, 0.7f), (0, 2)).Fading(Lamplight),
        Box(1.3f, 0.22f, 0.3f, Gold),
        Ball(0.28f, Gold, sides: 5, bands: 3).At(0, -3.2f, 0)).Turned(pitch: 90));

    public static Template Acorn { get; } = Solid(() => Group(
        Lathe(Amber, 7, (0, -1.2f), (0.5f, -0.75f), (0.68f, 0.2f)).Fading(Lamplight).Smooth(),
        Lathe(Bark, 7, (0, 0.1f), (0.82f, 0.15f), (0.62f, 0.62f), (0.12f, 0.8f), (0.1f, 1.15f), (0, 1.15f))));

    /// <summary>Of unit radius, as are the looks that follow.</summary>
    public static Template Puddle { get; } = Look.Part("model", PoisonPool, Material.Decal with { Order = 1 });

    /// <summary>Drawn under every <see cref="Puddle"/>, so that those which touch run together.</summary>
    public static Template PuddleEdge { get; } = Marking(() => Blot(1.05f, Color.Hex(0x4A7A12)));

    /// <summary>
    /// The bright ring is narrower than the dark one at both edges, which leaves a dark rim of
    /// 0.015 on either side.
    /// </summary>
    public static Template Sigil { get; } = Marking(() => Group(
        Disc(1, Mint.WithAlpha(0.25f), sides: 40),
        Ring(0.94f, 1.01f, Mint.Darker(0.45f), sides: 40),
        Ring(0.955f, 0.995f, Mint, sides: 40),
        Patch(Gold, (-0.08f, 0.93f), (0.08f, 0.93f), (0, 0.76f)).Around(12)));

    /// <summary>
    /// The counts 17 and 9 have no common divisor, so the outer and inner rings line up at only one
    /// bearing.
    /// </summary>
    public static Template Spikes { get; } = Solid(() => Group(Crags(17, 0.88f, 0.42f), Crags(9, 0.55f, 0.3f)));

    /// <summary>
    /// The order of turns matters: each cone spins about its own axis, leans outwards, moves to the
    /// radius and only then swings around the centre. Heights repeat in threes, as 0.42, 0.36 and
    /// 0.29 for the outer ring. The slight sinking hides the edge of the base that the lean lifts.
    /// </summary>
    private static MeshBuilder Crags(int count, float radius, float height) => Each(count, i =>
        Cone(0.1f, height * (1 - 0.15f * (i % 3)), Soil, sides: 4).Fading(PaleStone).Turned(yaw: 50 * i).Turned(pitch: 20)
            .At(0, -0.03f, radius).Turned(yaw: 360f * i / count));

    private static MeshBuilder PoisonPool() => Group(
        Blot(0.94f, Poison),
        Each(3, i => Disc(0.1f + 0.04f * i, Poison.Lighter(0.6f), sides: 7).At(0, 0, 0.5f).Turned(yaw: 130 * i)));

    /// <summary>
    /// The sine repeats every 6 corners, so 30 corners make 5 whole lobes and the outline closes
    /// without a step. The radius runs from about 0.87 to 0.99 of the one given. Keep the corner
    /// count a multiple of 6.
    /// </summary>
    private static MeshBuilder Blot(float radius, Color color) =>
        Patch(color, Outline(30, i => radius * (0.93f + 0.07f * MathF.Sin(i * MathF.Tau / 6))));

    /// <summary>
    /// Even corners are tips and odd ones notches, so 5 points give 10 corners, 36 degrees apart.
    /// </summary>
    private static (float X, float Z)[] Points(int count, float tip, float notch) =>
        Outline(count * 2, i => i % 2 == 0 ? tip : notch);

    /// <summary>
    /// The first corner is not repeated at the end. Within this class the name hides the palette's
    /// colour of the same name.
    /// </summary>
    private static (float X, float Z)[] Outline(int corners, Func<int, float> radiusOf) =>
        [.. Enumerable.Range(0, corners).Select(i => Turn.Direction(360f * i / corners) * radiusOf(i)).Select(at => (at.X, at.Z))];

    private static Template Solid(Func<MeshBuilder> shape) => Look.Part("model", shape, Material.Actor);

    private static Template Glowing(Func<MeshBuilder> shape) => Look.Part("model", shape, Material.Unlit);

    private static Template Marking(Func<MeshBuilder> shape) => Look.Part("model", shape, Material.Decal);
}
