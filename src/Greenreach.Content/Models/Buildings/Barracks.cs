/*
 * Models the barracks in four stages, from a ruin to a stronghold. A method for each stage groups
 * parts from Kit, Arms and Props, and Stages wraps them as templates in order of rank. Rack and
 * Dummy furnish the two middle stages.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>From a blue tent to a stronghold, always under crossed swords.</summary>
public static class Barracks
{
    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
        [Look.Of(Ruin), Look.Of(Bivouac), Look.Of(Guardhouse), Look.Of(Stronghold)];

    /// <summary>
    /// The sword is turned almost upside down at height 2, so that it seems stuck in the ground.
    /// </summary>
    private static MeshBuilder Ruin() => Group(
        RuinedYard(3),
        Shield(RoyalBlue).Turned(pitch: 50, yaw: 20).At(-0.9f, 0.7f, -1.4f),
        Arms.Sword(Stone, Rust, length: 2.4f).Turned(roll: 165).At(1, 2, -1.6f));

    private static MeshBuilder Bivouac() => Group(
        Yard(),
        Palisade(7.2f, 2.2f).At(0, 0, 2.8f),
        Tent(2.2f, RoyalBlue).At(-1.5f, 0, 0),
        Rack().At(2.5f, 0, 0.9f),
        Dummy().At(2.5f, 0, -1.9f));

    /// <summary>
    /// House supplies only three measures to its walls, so the lambda adds the stone's colour.
    /// Swords and flag are placed relative to the house, then moved along with it.
    /// </summary>
    private static MeshBuilder Guardhouse() => Group(
        Yard(),
        Group(
            House((width, height, depth) => StoneWalls(width, height, depth, Stone), new(4.6f, 3.2f, 3.8f), RoyalBlue),
            CrossedSwords().At(0, 4.3f, -2.85f),
            Flag(RoyalRed).At(0, 5.6f, 1.5f)).At(-1.5f, 0, 0.6f),
        Palisade(2.6f, 2.2f).At(2.7f, 0, 2.6f),
        Rack().At(2.7f, 0, 0.9f),
        Dummy().At(2.7f, 0, -1.9f));

    /// <summary>
    /// The right-hand tower is built with its roof and hanging, then mirrored to the left.
    /// </summary>
    private static MeshBuilder Stronghold() => Group(
        Yard(),
        Group(Manor(4.4f, 4, RoyalBlue), CrossedSwords().Scaled(1.15f).At(0, 6.4f, -3), Flag(RoyalRed).At(0, 7.6f, 1.5f))
            .At(0, 0, 0.6f),
        Group(
            Tower(1.05f, 4.6f, PaleStone),
            Spire(1.05f, 2.8f, RoyalBlue).At(0, 4.6f, 0),
            Props.Hanging(RoyalRed).Scaled(0.8f).At(0, 3.4f, -1.1f)).At(3.1f, 0, -1.2f).Mirrored());

    /// <summary>
    /// The spears lean back 10 degrees from z = -0.45, and at the rail's height of 1.4 are near z =
    /// -0.2, just before its face at -0.15.
    /// </summary>
    private static MeshBuilder Rack() => Group(
        Post(1.7f).Row(2, x: 2),
        Box(2.3f, 0.22f, 0.3f, Timber).At(0, 1.4f, 0),
        Arms.Spear().Turned(pitch: 10).At(0, 0, -0.45f).Row(3, x: 0.55f));

    /// <summary>
    /// The straw starts at 0.8, below the post's top at 1, so no gap shows.
    /// </summary>
    private static MeshBuilder Dummy() => Group(
        Post(1),
        Cylinder(0.5f, 1.1f, Straw, sides: 6).At(0, 0.8f, 0),
        Box(2, 0.22f, 0.22f, Wood).At(0, 1.5f, 0),
        Lathe(Steel, 6, (0.48f, 1.9f), (0.42f, 2.4f), (0, 2.7f)),
        Shield(RoyalRed).Scaled(0.55f).At(-0.8f, 1.4f, -0.15f));
}
