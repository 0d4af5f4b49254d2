/*
 * Shapes what is held in either hand, as functions for the Pieces table. Weapons stand along y
 * with the fist about the origin, and Haft runs on below it. The clover, ring and amulet are
 * modelled lying flat and stood up by Charm, while the horn sets its own tilt.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Gear;

public static partial class WornGear
{
    /// <summary>
    /// The steel edge shares two corners with the head, (0.85, 0.9) and (0.95, 2.15), so no gap
    /// shows between them.
    /// </summary>
    private static MeshBuilder WoodcutterAxe() => Group(
        Haft(Wood, length: 2.4f),
        Prism(0.26f, Slate, (-0.35f, 1.35f), (0.15f, 1.35f), (0.85f, 0.9f), (0.95f, 2.15f), (0.15f, 1.85f), (-0.35f, 1.85f)),
        Prism(0.14f, Steel, (0.85f, 0.9f), (1.1f, 0.8f), (1.22f, 2.25f), (0.95f, 2.15f))).Turned(yaw: -15);

    private static MeshBuilder KnightSword() => Group(Arms.Sword(Snow, Gold, length: 2.7f), Jewel(0.2f, Gold).At(0, -0.4f, 0));

    /// <summary>
    /// The haft ends at 1.8, inside the head, which spans 1.3 to 2.2. The bands stand out by 0.05
    /// all round, and the spike starts at the top.
    /// </summary>
    private static MeshBuilder WarHammer() => Group(
        Haft(Bark, length: 2.2f),
        Box(1.6f, 0.9f, 0.9f, Slate, bevel: 0.14f).At(0, 1.3f, 0),
        Box(0.2f, 1, 1, Gold).At(0, 1.25f, 0).Row(2, x: 0.9f),
        Cone(0.2f, 0.5f, Steel, sides: 4).At(0, 2.2f, 0));

    /// <summary>
    /// Each ray is laid flat first, because Around turns about the y axis. Only then is the ring of
    /// eight pitched upright about the hilt; in another order the rays would not form a disc.
    /// </summary>
    private static MeshBuilder SunBlade() => Group(
        Arms.Sword(Amber, Gold, length: 3.1f).Scaled(1.4f, 1, 1.2f).Fading(Lamplight),
        Prism(0.2f, Gold, (-0.17f, 0.25f), (0.17f, 0.25f), (0, 0.72f)).Turned(pitch: 90).Around(8).Turned(pitch: 90).At(0, 0.5f, 0),
        Jewel(0.32f, RoyalRed).At(0, 0.5f, 0));

    private static MeshBuilder LuckyClover() => Charm(Group(
        Slab(0.12f, Sprout, (0, 0), (0.32f, 0.42f), (0.2f, 0.64f), (0, 0.54f), (-0.2f, 0.64f), (-0.32f, 0.42f)).Around(4)
            .Turned(yaw: 45),
        Cylinder(0.72f, 0.08f, Pine)));

    /// <summary>
    /// The profile ends where it began, which closes the band into a solid ring. The jewel lies at
    /// -z, the side that Charm's pitch lifts to the top.
    /// </summary>
    private static MeshBuilder RubyRing() => Charm(Group(
        Lathe(Gold, 8, (0.28f, 0), (0.5f, 0), (0.5f, 0.2f), (0.28f, 0.2f), (0.28f, 0)),
        Jewel(0.42f, RoyalRed).At(0, 0.15f, -0.62f)));

    /// <summary>
    /// The crescent is what a dark disc of 0.3, set off centre, leaves of a pale one of 0.4. Steps
    /// of 0.02 in height keep each disc clear of the one below.
    /// </summary>
    private static MeshBuilder MoonAmulet() => Charm(Group(
        Cylinder(0.68f, 0.12f, Gold, sides: 10),
        Disc(0.55f, Gem.Darker(0.5f), sides: 10).At(0, 0.13f, 0),
        Disc(0.4f, Lamplight, sides: 10).At(0, 0.15f, 0),
        Disc(0.3f, Gem.Darker(0.5f), sides: 10).At(-0.19f, 0.17f, -0.08f)));

    /// <summary>
    /// The warp covers horn, rim and mouth together, so they bend as one: by 0.45 at a height of 1
    /// and by 0.16 at -0.6. It comes before the turns, while y still runs along the horn.
    /// </summary>
    private static MeshBuilder WarHorn() => Group(
        Lathe(Panel, 6, (0, -0.6f), (0.2f, -0.1f), (0.3f, 0.4f), (0.42f, 0.85f)),
        Lathe(Gold, 6, (0.44f, 0.75f), (0.55f, 1), (0.4f, 1)),
        Disc(0.42f, Bark, sides: 6).At(0, 0.98f, 0)).Warped(p => p with { X = p.X - 0.45f * p.Y * p.Y })
        .Scaled(1.15f).Turned(pitch: -25, roll: 30).At(0, 0, 0.45f);

    /// <summary>Stands a flat thing up in the fist, far larger than life so that it shows.</summary>
    private static MeshBuilder Charm(MeshBuilder flat) => flat.Turned(pitch: 55).At(-0.3f, 0.25f, 0.35f);

    private static MeshBuilder Haft(Color color, float length) => Cylinder(0.11f, length, color, sides: 5).At(0, -0.4f, 0);

    /// <summary>
    /// The fixed seed gives the same facets every time.
    /// </summary>
    private static MeshBuilder Jewel(float radius, Color color) => Ball(radius, color, sides: 5, bands: 3).Speckled(0.12f, seed: 1);
}
