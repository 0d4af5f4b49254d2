/*
 * Models the landmarks of the wild as still meshes, each method returning one shape built about
 * the ground at its origin. Most are put together from simple solids, with Mirrored and Around
 * supplying matching sides and rings. Bones also serves as a piece of Totem, laid in front of its
 * stake. Details on sloping or flat faces are placed by hand from the numbers of the surface
 * below, so resizing a body means moving what sits on it.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The sights of the wilder land, as scenery. Fronts face -z, the camera.</summary>
public static class Relics
{
    /// <summary>An old king leaning on his sword.</summary>
    public static MeshBuilder Statue() => Group(
        Box(3.4f, 0.5f, 3.4f, Stone),
        Box(2.5f, 1.5f, 2.5f, Stone, bevel: 0.12f),
        Props.Emblem().Scaled(0.45f).At(0, 0.68f, -1.27f),
        Lathe(PaleStone, 8, (1.1f, 1.5f), (0.8f, 3.4f), (1, 4.1f), (0.3f, 4.5f)),
        Ball(0.7f, PaleStone).At(0, 5, 0),
        Cone(0.5f, 1.1f, Snow, sides: 5).Turned(pitch: 195).At(0, 4.8f, -0.5f),
        Lathe(Gold, 8, (0.58f, 5.4f), (0.66f, 5.75f)).TwoSided(),
        Cone(0.2f, 0.45f, Gold, sides: 4).At(0, 5.7f, 0.55f).Around(5),
        Tube(new(0.9f, 4, 0), new(0.1f, 3.4f, -1.1f), 0.26f, PaleStone).Mirrored(),
        Box(0.3f, 1.8f, 0.1f, Steel).At(0, 1.5f, -1.15f),
        Box(1, 0.18f, 0.2f, Gold).At(0, 3, -1.15f));

    /// <summary>Tall, squared and carved with a rune, so that nobody takes it for a rock to be quarried.</summary>
    public static MeshBuilder Menhir() => Group(
        Box(1.6f, 4, 1, Slate, bevel: 0.18f).Tapered(0.7f, 0.8f).Fading(Stone),
        Sheet(Crystal, (0, 1.9f), (0.3f, 2.45f), (0, 3), (-0.3f, 2.45f)).At(0, 0, -0.5f),
        Box(0.5f, 0.14f, 0.04f, Crystal).At(0, 1.35f, -0.5f).Row(2, y: 0.35f),
        Flora.Tuft(1).At(0.8f, 0, -0.5f));

    /// <summary>
    /// The slab and the two bars of its cross are grouped before they are tilted, so the cross
    /// stays on the leaning face.
    /// </summary>
    public static MeshBuilder Grave() => Group(
        Wild.Bed(0.7f, Soil).Scaled(0.9f, 1.2f, 1.4f).At(0, 0, -0.9f),
        Group(
            Kit.Arch(1.2f, 1.7f, 0.35f, Stone),
            Box(0.14f, 0.8f, 0.05f, Slate).At(0, 0.55f, -0.37f),
            Box(0.55f, 0.14f, 0.05f, Slate).At(0, 1, -0.37f)).Turned(pitch: 6, roll: 5).At(0, 0, 0.3f));

    /// <summary>A horned skull on a stake, with which foes mark their ground.</summary>
    public static MeshBuilder Totem() => Group(
        Bones().At(0, 0, -2.6f),
        Cylinder(0.14f, 2.3f, Bark, sides: 5),
        Prism(0.08f, Gem.Darker(0.35f), (-0.45f, 1.9f), (0.45f, 1.9f), (0.4f, 0.7f), (0.1f, 1.1f), (-0.3f, 0.6f)).At(0, 0, -0.16f),
        Ball(0.45f, Panel, sides: 6, bands: 4).At(0, 2.5f, 0),
        Box(0.18f, 0.22f, 0.1f, Palette.Outline).At(0.17f, 2.48f, -0.36f).Mirrored(),
        Tube(new(0.3f, 2.7f, 0), new(0.8f, 3.25f, 0), 0.15f, Sand, sides: 4, endRadius: 0).Mirrored(),
        Tube(new(0, 0, 0.3f), new(0, 0.9f, 0.8f), 0.13f, Bark, sides: 4, endRadius: 0).Around(3));

    /// <summary>
    /// Two crossed bones, the second raised by 0.1 so that it lies over the first.
    /// </summary>
    public static MeshBuilder Bones()
    {
        // One knob is placed at the shaft's end, x 0.55, and mirrored to the other. The bone is
        // used twice below, which relies on Turned leaving its source unchanged.
        var bone = Group(Box(1.1f, 0.14f, 0.14f, Panel), Box(0.2f, 0.2f, 0.34f, Panel).At(0.55f, 0, 0).Mirrored());
        return Group(bone.Turned(yaw: 20), bone.Turned(yaw: 105).At(0.15f, 0.1f, 0.1f));
    }

    /// <summary>
    /// The spots are fitted to the cap by hand. Its lower slope rises 0.9 while the radius shrinks
    /// by 0.7, an angle of about 52 degrees, and at y 3.7 the radius is about 1.81, so the lower
    /// discs sit just outside at 1.84. The upper slope, 0.5 over 1.5, gives the other pitch of 18.
    /// </summary>
    public static MeshBuilder GiantMushroom() => Group(
        Lathe(Panel, 8, (1, 0), (0.7f, 1), (0.6f, 3.2f)).Smooth(),
        Lathe(RoyalRed, 12, (2.1f, 2.9f), (2.2f, 3.2f), (1.5f, 4.1f), (0, 4.6f)).Fading(Coral).Smooth(),
        Disc(0.3f, Snow, sides: 7).Turned(pitch: 52).At(0, 3.7f, 1.84f).Turned(yaw: 15).Around(6),
        Disc(0.32f, Snow, sides: 7).Turned(pitch: 18).At(0, 4.35f, 0.9f).Around(3));

    /// <summary>
    /// The sand lies at 0.06 and the water from 0.08 to 0.09, since flat faces at one height would
    /// flicker. The pebbles are pushed out to 3.3 and then turned by 41 * i * i, which scatters
    /// them unevenly: 0, 41, 164, then 369, which is 9 again.
    /// </summary>
    public static MeshBuilder Pond() => Group(
        Disc(3.5f, Sand, sides: 14).At(0, 0.06f, 0),
        Lathe(Crystal, 14, (3.1f, 0.08f), (1.9f, 0.085f), (0, 0.09f)).Fading(Sea),
        Each(7, i => Wild.Pebble(0.35f + 0.12f * (i % 3), Stone, i).At(0, 0, 3.3f).Turned(yaw: 41 * i * i)),
        Undergrowth.LilyPads().At(-1, 0.06f, -0.9f),
        Undergrowth.LilyPads().Turned(yaw: 70).At(1.2f, 0.06f, 0.6f),
        Undergrowth.Reeds().At(0, 0, 3).Turned(yaw: -40).Around(3));

    /// <summary>The keel and ribs of a ship, along x.</summary>
    public static MeshBuilder Wreck()
    {
        // One side of a rib, in two lengths. The upper starts slightly inside the end of the
        // lower, so the bend has no gap.
        var rib = Group(
            Tube(Vector3.Zero, new(0, 0.7f, 1.4f), 0.18f, Wood, sides: 4),
            Tube(new(0, 0.65f, 1.35f), new(0, 2.2f, 1.8f), 0.18f, Wood, sides: 4));
        // Around(2) adds the rib's other side. The scale falls off from the middle rib, 0.72,
        // 0.93, 1, 0.93, 0.72, to narrow the hull at both ends. The 2 in it is the middle of five,
        // so a new count needs a new centre.
        return Group(
            Box(7, 0.4f, 0.5f, Bark),
            Tube(new(3.4f, 0.2f, 0), new(4.6f, 2.6f, 0), 0.28f, Bark, sides: 4),
            Each(5, i => rib.Around(2).Scaled(1 - 0.07f * (i - 2) * (i - 2)).At(1.3f * i - 2.6f, 0.1f, 0)),
            Box(4.6f, 0.45f, 0.12f, Timber).At(-0.3f, 1.2f, 1.6f).Row(2, x: 0.8f, y: 0.55f),
            Group(
                Cylinder(0.2f, 5, Bark, sides: 5),
                Prism(0.06f, Panel, (0.2f, 4.6f), (2, 4.3f), (1.3f, 3.5f), (1.6f, 2.7f), (0.2f, 2.9f))).Turned(roll: 18));
    }
}
