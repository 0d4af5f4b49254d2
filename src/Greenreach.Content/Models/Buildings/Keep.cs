/*
 * Builds the meshes of the central keep, from ruin to palace. The list is filled when the class is
 * initialised: every stage is grouped with a yard slightly larger than the plot, stripped by
 * Bottomless and built. Unlike a hall that grows by nesting, each stage here is modelled afresh,
 * and only the larger ones share Curtain and Turret. Width and Depth also size the ground of other
 * halls.
 */
using Greenreach.Content.Models.Nature;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The heart of the camp, from a ruin to a palace. Every stage fills the same plot, with its door towards -z.</summary>
public static class Keep
{
    /// <summary>
    /// As constants, these are compiled into the code that uses them, so another hall can read the
    /// plot's size without causing the meshes here to be built.
    /// </summary>
    public const float Width = 11;
    public const float Depth = 8;

    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Mesh> Stages { get; } =
        [.. new[] { Ruin(), Hall(), Fort(), Castle(), Palace() }
            .Select(stage => Group(Yard(width: Width + 0.4f, depth: Depth + 0.5f), stage).Bottomless().Build())];

    /// <summary>
    /// Each wall takes its own seed as first argument. The side walls are turned by 90 degrees to
    /// run along z, and the flag is tilted before it is moved, so that it leans about the foot of
    /// its pole.
    /// </summary>
    private static MeshBuilder Ruin() => Group(
        Ruins.Wall(1, 5, 6, 4, 2, 3, 4, 3).At(0, 0, 3),
        Ruins.Wall(2, 2, 1, 3, 4).Turned(yaw: -90).At(-4.1f, 0, 0.1f),
        Ruins.Wall(3, 1, 0, 1, 2).Turned(yaw: -90).At(4.1f, 0, 0.1f),
        Ruins.Archway(4).At(0, 0, -2.8f),
        Ruins.Wall(5, 1, 2).At(-3.3f, 0, -2.8f),
        Ruins.Wall(6, 2, 1).At(3.3f, 0, -2.8f),
        Ruins.Rubble(1).At(2.2f, 0.1f, 0.8f),
        Tube(new(-3.6f, 2.6f, 1.6f), new(-0.8f, 0.2f, 0.4f), 0.26f, Bark, sides: 4),
        Tube(new(-2, 3, 2.6f), new(-2.4f, 0.2f, -0.6f), 0.26f, Wood, sides: 4),
        Flag(RoyalRed.Darker(0.15f), height: 3.2f).Turned(roll: -14).At(2.6f, 2.6f, 3),
        Flora.Bush(2).Scaled(0.8f).At(-4.7f, 0, -3.4f),
        Flora.Tuft(1).At(0, 0.1f, -3.7f).Row(2, x: 5));

    /// <summary>
    /// The two wings meet at x = 1.6: the main one spans 6 about -1.4, the lower one 3.2 about 3.2.
    /// Change a width and its offset together. Roofs start where the walls end, here at 1 + 2.8 =
    /// 3.8, and the window is mirrored inside its group, before the shift.
    /// </summary>
    private static MeshBuilder Hall() => Group(
        Group(
            StoneWalls(6, 1, 5.6f, Stone),
            TimberWalls(5.8f, 2.8f, 5.4f).At(0, 1, 0),
            GableRoof(5.8f, 2.7f, 5.4f, RoyalRed, Timber).At(0, 3.8f, 0),
            Door(1.7f, 2.7f, Wood).At(0, 0, -2.85f),
            Window(Bark).Scaled(0.85f).At(1.95f, 1.6f, -2.7f).Mirrored(),
            Shield(RoyalBlue).Scaled(0.9f).At(0, 4.65f, -2.75f),
            Flag(RoyalBlue, height: 2.4f).At(0, 6.7f, 2.2f),
            Chimney(2).At(-1.7f, 4.6f, 1.2f)).At(-1.4f, 0, 0),
        Group(
            TimberWalls(3.2f, 2.7f, 3.8f),
            GableRoof(3.2f, 1.5f, 3.8f, Straw, Timber).At(0, 2.7f, 0),
            Window(Bark).Scaled(0.85f).At(0.2f, 0.6f, -1.9f)).At(3.2f, 0, 0.5f),
        Props.Barrel().At(4.6f, 0, -2.9f),
        Props.Crate().Turned(yaw: 15).At(3, 0, -3.1f));

    /// <summary>
    /// The timber storey starts at 3.6 and the roof at 3.6 + 2.2 = 5.8. The hall's stone ends at x
    /// = 1.3 and the tower's shaft begins at 1.5, but the tower's wider foot reaches 1.28 and
    /// closes the gap.
    /// </summary>
    private static MeshBuilder Fort() => Group(
        Group(
            StoneWalls(6, 3.6f, 5.4f, Stone),
            TimberWalls(6.3f, 2.2f, 5.7f).At(0, 3.6f, 0),
            GableRoof(6.3f, 2.8f, 5.7f, RoyalRed, Timber).At(0, 5.8f, 0),
            Door(1.9f, 2.8f, PaleStone).At(0, 0, -2.75f),
            Window(Bark).At(0, 3.95f, -2.85f).Row(3, x: 1.8f),
            Shield(RoyalBlue).Scaled(0.9f).At(0, 6.7f, -2.9f),
            Chimney(2).At(-1.8f, 6.6f, 1.2f)).At(-1.7f, 0, 0.3f),
        Group(
            Tower(1.8f, 7.4f, Stone),
            Crenels(1.8f, Stone).At(0, 7.4f, 0),
            Props.Hanging(RoyalRed).At(0, 5.9f, -1.85f),
            Flag(RoyalBlue, height: 3.2f).At(0, 7.4f, 0)).At(3.3f, 0, -0.6f),
        Palisade(3.7f, 2).At(3.3f, 0, -3.4f),
        Props.Barrel().At(-4.6f, 0, -3.2f));

    /// <summary>
    /// Curtain is a block with a flat top, not a ring of walls, so the hall seems to rise from its
    /// roof at 3.4 and the hall's lower front is hidden. The towers cover the block's corners,
    /// which are at x = 4.2 and z = 3.1.
    /// </summary>
    private static MeshBuilder Castle() => Group(
        Curtain(Stone, height: 3.4f),
        Group(
            StoneWalls(5.4f, 7.4f, 4, PaleStone),
            GableRoof(5.4f, 2.7f, 4, RoyalRed, Panel).At(0, 7.4f, 0),
            Window(Slate).At(0, 5.3f, -2.05f).Row(3, x: 1.6f),
            Shield(RoyalBlue).Scaled(0.9f).At(0, 8.2f, -2.05f),
            Flag(RoyalBlue, height: 2.4f).At(0, 10.3f, 1.6f)).At(0, 0, 1.2f),
        Turret(1.35f, 5, Stone, RoyalRed).At(4, 0, -2.5f).Mirrored(),
        Group(Tower(1.25f, 6, Stone), Crenels(1.25f, Stone).At(0, 6, 0)).At(4.1f, 0, 2.6f).Mirrored(),
        Door(2.1f, 2.8f, PaleStone).At(0, 0, -3.15f));

    private static MeshBuilder Palace()
    {
        var marble = Color.Lerp(Panel, PaleStone, 0.3f);
        // Heights here depend on Turret's spire. The middle one ends at 7.8 + 4 + 3 * 1.5 = 16.3,
        // so the crown at 15.3 rings it a unit below the tip. The rear ones end at 8.2 + 3 * 1.2 =
        // 11.8, where their flags stand. These are repeated by Row, not mirrored, so that both
        // pennants fly towards +x.
        return Group(
            Curtain(marble, height: 3.8f),
            Group(
                StoneWalls(5.8f, 7.6f, 4.2f, marble),
                Battlements(5.8f, 4.2f, marble).At(0, 7.6f, 0),
                Box(5.95f, 0.3f, 4.35f, Gold).At(0, 7.1f, 0),
                Window(RoyalBlue).At(0, 5.5f, -2.15f).Row(3, x: 1.7f),
                Turret(1.5f, 4, marble, RoyalBlue).At(0, 7.8f, 0.2f),
                Copy(Actors.King.Crown).Scaled(1.05f).At(0, 15.3f, 0.2f)).At(0, 0, 1.2f),
            Group(Turret(1.4f, 5.8f, marble, RoyalBlue), Props.Hanging(RoyalRed).Scaled(0.9f).At(0, 4.3f, -1.45f))
                .At(4, 0, -2.5f).Mirrored(),
            Group(Turret(1.2f, 8.2f, marble, RoyalBlue), Flag(RoyalRed, height: 1.8f).At(0, 11.8f, 0)).At(0, 0, 2.6f)
                .Row(2, x: 8.3f),
            Group(
                StoneWalls(3.6f, 4.9f, 1.4f, marble),
                GableRoof(3.6f, 1.5f, 1.4f, RoyalBlue, marble).At(0, 4.9f, 0),
                Door(2.1f, 2.9f, Gold).At(0, 0, -0.8f),
                Shield(RoyalRed).Scaled(0.85f).At(0, 4.4f, -0.75f)).At(0, 0, -2.8f),
            Quad(1.9f, 1.3f, RoyalRed).At(0, 0.2f, -4.3f));
    }

    private static MeshBuilder Curtain(Color stone, float height) =>
        Group(StoneWalls(8.4f, height, 6.2f, stone), Battlements(8.4f, 6.2f, stone).At(0, height, 0));

    /// <summary>
    /// The spire adds three times the radius, so the whole is height + 3 * radius tall; callers
    /// that put something on the tip repeat that sum.
    /// </summary>
    private static MeshBuilder Turret(float radius, float height, Color stone, Color tiles) =>
        Group(Tower(radius, height, stone), Spire(radius, 3 * radius, tiles).At(0, height, 0));
}
