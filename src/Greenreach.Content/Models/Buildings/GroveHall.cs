/*
 * Builds the looks of a hollow-tree hall as a list of templates, from a ruin to a great tree. The
 * builders nest: GreatTree adds to Tree, Tree and StumpHouse add to Bole, and Bole lays the
 * Clearing, so a change low in that chain shows in the stages above it. Smoke and the hovering
 * resin are placed by fixed points in Stages, apart from the models, so they must be moved by hand
 * when a height changes.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The hall of the amber grove: a hollow tree in autumn leaf, which grows with its people.</summary>
public static class GroveHall
{
    /// <summary>The ruin, then ever grander, each on a plot the size of the keep's.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(() => Group(Clearing(), RuinedYard(6).At(0, 0.03f, 0), Flora.DeadTree(1).At(0.3f, 0, -1))),
        Look.Of(StumpHouse, Moving.Smoke(new(1.3f, 5.8f, 0.8f))),
        Look.Of(() => Group(Tree(height: 6.2f, crown: 2.4f), Cottage().At(3.6f, 0, -0.4f))),
        Look.Of(GreatTree, Moving.Hovering(() => Resin(1.3f), new(0, 13.6f, 1.5f))),
    ];

    /// <summary>
    /// The scattered discs lie 3.1, 3.4 or 3.7 from the middle; the stretch along x then suits them
    /// to a plot wider than it is deep, as 3.7 * 1.3 = 4.81 stays inside the half width of 5.5.
    /// </summary>
    private static MeshBuilder Clearing() => Group(
        Yard(Straw.Darker(0.15f), Keep.Width, Keep.Depth),
        Each(14, i => Disc(0.3f, i % 2 == 0 ? RoyalRed : Rust, sides: 4).At(0, 0.18f, 3.1f + 0.3f * (i % 3)).Turned(yaw: 77 * i))
            .Scaled(1.3f, 1, 1),
        Flora.Mushrooms(0).Scaled(1.4f).At(-4.3f, 0, -2.8f));

    /// <summary>
    /// The roots point to yaw -128, -43, 42 and 127, which leaves the widest gap, 105 degrees,
    /// round -z for the door. The trunk is centred on z = 0.5, so a roof or gallery for it needs
    /// the same shift. Keep the height above 1, where the profile's second ring lies.
    /// </summary>
    private static MeshBuilder Bole(float height) => Group(
        Clearing(),
        Group(
            Lathe(Bark, 10, (2.5f, 0), (2, 1), (1.8f, height)).Fading(Wood).Speckled(0.05f, seed: 1),
            Disc(1.8f, Bark, sides: 10).At(0, height, 0),
            Each(4, i => Tube(new(0, 1.1f, 1.4f), new(0, 0, 3.1f), 0.75f, Bark, endRadius: 0.2f).Turned(yaw: 85 * i - 128)),
            Door(1.4f, 2.3f, Timber).At(0, 0, -2.2f)).At(0, 0, 0.5f));

    private static MeshBuilder StumpHouse() => Group(
        Bole(3.6f), Spire(1.95f, 2.8f, Rust).At(0, 3.6f, 0.5f), Chimney(1.6f).At(1.3f, 4, 0.8f), Resin(0.8f).At(3.6f, 0, -2));

    /// <summary>
    /// The crowns follow height and crown, but the window stays at 3.2: for 6.2 and 2.4 the main
    /// crown is set at 8 and the side ones at 6.68.
    /// </summary>
    private static MeshBuilder Tree(float height, float crown) => Group(
        Bole(height),
        Window(Timber).At(0, 3.2f, -1.4f),
        Foliage(crown, Rust, Gold, seed: 1).At(0, height + 0.75f * crown, 1.5f),
        Foliage(0.75f * crown, RoyalRed, Rust, seed: 2).At(0.95f * crown, height + 0.2f * crown, 1.3f).Mirrored(),
        Bracketed(Props.Lantern()).At(-2.7f, height - 2.2f, 0.2f));

    /// <summary>Hangs a lantern from an arm that reaches a unit back towards +x, into the trunk.</summary>
    private static MeshBuilder Bracketed(MeshBuilder lantern) => Group(
        lantern,
        Box(1.35f, 0.2f, 0.2f, Bark).At(0.43f, 1.3f, 0),
        Tube(new(1, 0.4f, 0), new(0.3f, 1.4f, 0), 0.07f, Bark, sides: 4));

    private static MeshBuilder Cottage() => House(TimberWalls, new(2.4f, 2.6f, 2.6f), Brick);

    /// <summary>
    /// The main crown is set at 8.2 + 0.75 * 2.9 = 10.375, which the hovering resin at 13.6 has to
    /// clear.
    /// </summary>
    private static MeshBuilder GreatTree() => Group(
        Tree(height: 8.2f, crown: 2.9f),
        Group(
            Cylinder(2.7f, 0.25f, Timber, sides: 10),
            Lathe(Gold, 10, (2.7f, 0.7f), (2.7f, 0.9f), (2.55f, 0.9f)),
            Box(0.16f, 0.8f, 0.16f, Bark).At(0, 0, 2.5f).Around(10),
            Window(Gold).At(0, 0.9f, -1.8f)).At(0, 5, 0.5f),
        Cottage().At(3.8f, 0, -0.6f).Mirrored(),
        Resin(0.9f).At(1.9f, 0, -3).Mirrored());

    private static MeshBuilder Resin(float size) =>
        Lathe(Rust, 6, (0, 0), (0.55f, 0.25f), (0.65f, 0.7f), (0, 1.9f)).Fading(Lamplight).Scaled(size);
}
