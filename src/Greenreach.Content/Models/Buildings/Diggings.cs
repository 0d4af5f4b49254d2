/*
 * Supplies what the mines share: a hill with its entrance, rails, and a cart. Working draws the
 * rails but no cart, so a mine adds Cart as a template of its own, which can move. Abandoned uses
 * the same hill, lower, and the same tub, tipped over. The caller gives the rock's colour and the
 * load.
 */
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>What every mine has: a hill with a timbered way in, and a cart on rails.</summary>
internal static class Diggings
{
    /// <summary>
    /// The middle of the entrance; hill, boards, rails and cart take it from here, so they stay in
    /// line.
    /// </summary>
    private const float TrackX = -1.1f;

    public static MeshBuilder Working(Color rock) => Group(
        Hill(rock),
        Group(
            Box(1.6f, 0.1f, 0.3f, Bark).At(0, 0.12f, -2).Row(4, z: 0.7f),
            Box(0.12f, 0.12f, 2.7f, Steel).At(0, 0.22f, -1.95f).Row(2, x: 1),
            Props.Lantern().Scaled(0.7f).At(-1.6f, 1.6f, -1.1f)).At(TrackX, 0, 0));

    /// <summary>Boarded up, with the cart on its side.</summary>
    public static MeshBuilder Abandoned(Color rock, MeshBuilder spill) => Group(
        Hill(rock).Scaled(1, 0.8f, 1),
        Box(2.9f, 0.38f, 0.12f, Wood).Turned(roll: 24).At(0, 0.8f, 0).Mirrored().At(TrackX, 0, -1.05f),
        Tub().Turned(yaw: 30, roll: 80).At(3, 0.7f, -1.5f),
        spill.At(1.1f, 0.1f, -2.2f),
        Ruins.Wall(1, 2, 1).At(2.9f, 0, 1.8f),
        Ruins.Rubble(2).At(-2.6f, 0, -2.1f));

    /// <summary>
    /// The load is a function, so each mine can fill the same tub with its own goods.
    /// </summary>
    public static Template Cart(Func<MeshBuilder> load) =>
        Moving.Shuttling(() => Group(Tub(), load().At(0, 1, 0)), at: new(TrackX, 0.25f, -2), reach: 0.55f);

    /// <summary>
    /// No hole is cut. A dark panel stands 0.05 proud of the rock's face at z = -0.7 and, framed by
    /// posts and beam, passes for the opening.
    /// </summary>
    private static MeshBuilder Hill(Color rock) => Group(
        Yard(),
        Group(
            Rock(2.7f, 4.6f, rock, seed: 1).Scaled(1, 1, 0.7f).At(0, 0, 1.5f),
            Rock(1.3f, 2.5f, rock, seed: 2).At(-1.9f, 0, 0.3f),
            Rock(1.4f, 2.8f, rock, seed: 3).At(2.1f, 0, 0.9f),
            Box(2.1f, 2.6f, 1.6f, rock).At(0, 0, 0.1f),
            Box(2, 2.5f, 0.1f, Outline.Darker(0.4f)).At(0, 0, -0.7f),
            Box(0.45f, 2.6f, 0.5f, Wood).At(0, 0, -0.7f).Row(2, x: 2.2f),
            Box(3.1f, 0.5f, 0.65f, Timber).At(0, 2.5f, -0.65f)).At(TrackX, 0, 0));

    /// <summary>
    /// The dark quad at 1.1 lies just above the rim's top at 1.09 and looks like the hollow inside.
    /// </summary>
    private static MeshBuilder Tub() => Group(
        Box(1.1f, 0.8f, 1.2f, Iron).Tapered(1.25f, 1.25f).At(0, 0.25f, 0),
        Box(1.5f, 0.14f, 1.6f, Stone).At(0, 0.95f, 0),
        Quad(1.2f, 1.3f, Outline).At(0, 1.1f, 0),
        Cylinder(0.3f, 0.14f, Outline, sides: 6).Turned(roll: -90).At(0.55f, 0.28f, 0).Row(2, z: 0.75f).Mirrored());
}
