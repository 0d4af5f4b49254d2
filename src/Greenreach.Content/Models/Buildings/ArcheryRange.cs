/*
 * Models the archery range in four stages, from a ruin to an academy with a tower. A method for
 * each stage groups the yard, buildings and props, and Stages wraps them as templates in order of
 * rank. Roundel is the common piece: Target stands it on legs, and Sign shrinks it for a house
 * front. The front of the plot is towards -z.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>Targets, beside ever better quarters for the bowmen.</summary>
public static class ArcheryRange
{
    /// <summary>The ruin, then ever grander.</summary>
    public static IReadOnlyList<Template> Stages { get; } = [Look.Of(Ruin), Look.Of(Butts), Look.Of(Lodge), Look.Of(Academy)];

    private static MeshBuilder Ruin() => Group(RuinedYard(4), Target().Turned(pitch: 20, roll: 22).At(0.6f, -0.3f, -1.7f));

    private static MeshBuilder Butts() => Group(
        Yard(),
        Tent(1.8f, Pine).At(-2, 0, 0.9f),
        Props.Fence(3.4f).At(2.1f, 0, 2.6f),
        Target().At(1.1f, 0, -1.7f),
        Target().At(2.8f, 0, 0.8f),
        Quiver().At(-2.9f, 0, -2.1f));

    private static MeshBuilder Lodge() => Group(
        Yard(),
        House(TimberWalls, new(3.8f, 3.1f, 3.6f), Amber).At(-1.9f, 0, 0.6f),
        Sign().At(-1.9f, 3.8f, -1.5f),
        Palisade(3.4f, 2.6f).At(2.3f, 0, 2.7f),
        Target().At(1.4f, 0, -2),
        Target().At(2.9f, 0, 0.6f),
        Quiver().At(3.3f, 0, -2.2f));

    /// <summary>
    /// The spire ends at 6.4 + 3 = 9.4, so the flag at 9.3 is rooted in its tip.
    /// </summary>
    private static MeshBuilder Academy() => Group(
        Yard(),
        Manor(4, 3.8f, Amber).At(-1.9f, 0, 0.6f),
        Sign().At(-1.9f, 5.9f, -1.85f),
        Group(Tower(1.35f, 6.4f, PaleStone), Spire(1.35f, 3, Pine).At(0, 6.4f, 0), Flag(RoyalRed, 1.6f).At(0, 9.3f, 0))
            .At(2.4f, 0, 1.5f),
        Target().Scaled(0.9f).At(2.2f, 0, -2.1f).Row(2, x: 2),
        Quiver().At(-3.5f, 0, -2.3f));

    /// <summary>
    /// The discs shrink from 0.95 to 0.23 and rise by 0.02 each, so that the smaller ones aren't
    /// hidden by or level with the larger. The whole is made lying flat, then tipped to face -z,
    /// leaning back a little.
    /// </summary>
    private static MeshBuilder Roundel() => Group(
        Cylinder(1.1f, 0.3f, Straw, sides: 12),
        Each(4, i => Disc(0.95f - 0.24f * i, i == 3 ? Gold : i == 1 ? Snow : RoyalRed).At(0, 0.32f + 0.02f * i, 0)))
        .Turned(pitch: -65);

    private static MeshBuilder Sign() => Roundel().Scaled(0.75f);

    private static MeshBuilder Target() => Group(
        Tube(new(0.8f, 0, -0.2f), new(0.3f, 1.8f, 0.3f), 0.14f, Bark, sides: 4).Mirrored(),
        Roundel().At(0, 1.6f, 0),
        Arms.Arrow(Bark, Snow).Scaled(0.7f).Turned(pitch: 100, yaw: -30).At(0.45f, 1.95f, -0.7f));

    /// <summary>
    /// One arrow is set off the middle, and Around spreads three of them about the barrel.
    /// </summary>
    private static MeshBuilder Quiver() => Group(
        Props.Barrel().Scaled(0.8f),
        Arms.Arrow(Timber, RoyalRed).Scaled(0.8f).Turned(pitch: 195).At(0, 1.3f, 0.25f).Around(3));
}
