/*
 * Defines projectiles as templates whose meshes are made on first use and then shared. Each shape
 * sits in a lambda, so the arms and foe colours are not read until that moment. The local Of sends
 * them through Look.Part and not Look.Of, which keeps their undersides, as a missile may be seen
 * from below.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Foes;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models;

/// <summary>What troops and foes let fly, each about the origin and heading towards +z.</summary>
public static class Missiles
{
    /// <summary>
    /// Scaling comes before the turn, so 1.2 stretches the y axis that pitch then lays along z.
    /// </summary>
    public static Template Arrow { get; } = Of(() => Arms.Arrow(Timber, RoyalRed).Scaled(1.6f, 1.2f, 1.6f).Turned(pitch: 90));

    public static Template BoneArrow { get; } =
        Of(() => Arms.Arrow(FoeParts.Bone, FoeParts.Venom).Scaled(1.8f, 1.3f, 1.8f).Turned(pitch: 90));

    /// <summary>The toadstool's, made to be lobbed.</summary>
    public static Template Spore { get; } = Of(() => Group(
        Ball(0.55f, Gold, sides: 6, bands: 4).Smooth(),
        Each(8, i => Blade(0.2f, 0.95f, FoeParts.Venom, lean: 55 + 70 * (i % 2)).Turned(yaw: 45 * i))));

    /// <summary>The hexer's, made to home.</summary>
    public static Template Hex { get; } = Of(() => Comet(RoyalBlue, Crystal), Material.Unlit);

    /// <summary>
    /// Scaled by 1.4, the comet reaches from z = -2.1 to 0.77.
    /// </summary>
    public static Template Fireball { get; } = Of(() => Comet(RoyalRed, Gold).Scaled(1.4f), Material.Unlit);

    public static Template Boulder { get; } =
        Of(() => Ball(0.9f, FoeParts.Soot, sides: 6, bands: 4).Roughened(0.2f, seed: 1).Fading(FoeParts.Venom));

    /// <summary>
    /// The fade is applied while the shape stands upright, so after the turn it runs from tail to
    /// nose.
    /// </summary>
    private static MeshBuilder Comet(Color tail, Color head) =>
        Lathe(tail, 6, (0, -1.5f), (0.4f, -0.5f), (0.55f, 0), (0.38f, 0.38f), (0, 0.55f)).Fading(head).Turned(pitch: 90);

    private static Template Of(Func<MeshBuilder> shape, Material? material = null) =>
        Look.Part("model", shape, material ?? Material.Actor);
}
