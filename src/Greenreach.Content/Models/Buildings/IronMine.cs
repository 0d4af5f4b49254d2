/*
 * Builds the looks of an iron mine, each made by adding to the one before: Shaft contains Seam,
 * and Ironworks contains Shaft, while the ruin stands apart. The moving parts are templates handed
 * to Look.Of beside the still model, and Cart and Winder are shared between stages. Their
 * positions are fixed numbers that must agree with the builders below.
 */
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>Dark rock with rusty ore, then a winding wheel, then a furnace.</summary>
public static class IronMine
{
    /// <summary>
    /// Static fields are set in the order they are written, so this, Cart and Winder must stay
    /// above Stages, which reads them.
    /// </summary>
    private static readonly Color Rock = Color.Lerp(Iron, Slate, 0.6f);
    private static readonly Template Cart = Diggings.Cart(Ore);
    /// <summary>
    /// The wheel hangs at the top of the headframe in Shaft, whose legs end at y = 6.9 about x =
    /// -1.1, and 0.4 in front of it.
    /// </summary>
    private static readonly Template Winder = Moving.Wheel(() => SpokedWheel(1.25f, RoyalRed), new(-1.1f, 6.8f, 0.6f), 4, lean: 20);

    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(() => Diggings.Abandoned(Rock, Ore())),
        Look.Of(() => Group(Seam(), Props.Crate().At(2.8f, 0, -0.9f), Props.Barrel().At(3.3f, 0, 0.8f)), Cart),
        Look.Of(() => Group(Shaft(), House(TimberWalls, new(2.5f, 2.7f, 2.8f), Rust).At(2.7f, 0, 0.2f)), Cart, Winder),
        Look.Of(Ironworks, Cart, Winder, Moving.Smoke(new(2.7f, 7.8f, 0.5f)), Moving.Flame(new(2.7f, 0.3f, -1.35f), 0.75f)),
    ];

    /// <summary>
    /// Each cube is tumbled first, then pushed out and turned by 120 degrees, so the three lean
    /// apart round the origin.
    /// </summary>
    private static MeshBuilder Ore() => Each(3, i =>
        Box(0.55f, 0.55f, 0.55f, Rust).Turned(35, 20, 30).Fading(Rust.Lighter(0.35f)).At(0, 0.1f, 0.15f).Turned(yaw: 120 * i));

    private static MeshBuilder Seam() => Group(
        Diggings.Working(Rock),
        Ore().At(-2.2f, 3.7f, 1),
        Ore().At(1, 2.3f, 0.6f),
        Ore().At(-3.1f, 1.9f, 0),
        Ore().At(1.1f, 0, -2.3f));

    /// <summary>
    /// The legs are mirrored before the frame is moved, since mirroring works across x = 0. At the
    /// beam's height of 4.9 they are about 0.69 from the middle, so a beam 2 wide juts out past
    /// both.
    /// </summary>
    private static MeshBuilder Shaft() => Group(
        Seam(),
        Group(
            Tube(new(1.2f, 3, 0), new(0.15f, 6.9f, 0), 0.24f, Wood, sides: 4).Mirrored(),
            Box(2, 0.3f, 0.4f, Timber).At(0, 4.9f, 0)).At(-1.1f, 0, 1));

    /// <summary>
    /// The furnace takes the place of the third stage's house. Its golden rim ends at 7.6, just
    /// below the smoke at 7.8, and the dark arch is 0.04 deeper than the pale one so that it shows
    /// in front.
    /// </summary>
    private static MeshBuilder Ironworks() => Group(
        Shaft(),
        Group(
            StoneWalls(2.8f, 3, 3, Brick),
            Box(2.8f, 1.3f, 3, Iron).Tapered(0.55f, 0.55f).At(0, 3, 0),
            Cylinder(0.8f, 3.2f, Brick, topRadius: 0.65f).At(0, 4.2f, 0),
            Lathe(Gold, 8, (0.7f, 7), (0.9f, 7.3f), (0.9f, 7.6f), (0.55f, 7.6f)),
            Disc(0.6f, Outline, sides: 8).At(0, 7.55f, 0),
            Arch(1.9f, 2.3f, 0.2f, PaleStone).At(0, 0, -1.5f),
            Arch(1.4f, 2, 0.24f, Outline).At(0, 0, -1.5f)).At(2.7f, 0, 0.5f),
        Copy(Goods.ById[Items.Iron]).Turned(yaw: 90).Scaled(0.8f).At(2.9f, 0.35f, -2.6f).Row(3, x: 0.62f),
        Flag(RoyalBlue, height: 2.6f).At(-3.2f, 2.2f, 0.5f));
}
