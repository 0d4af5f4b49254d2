/*
 * Builds the looks of a lagoon hall on a pool. After the ruin, every stage stands on Staging,
 * which itself lays the Pool, so deck and water stay the same while the buildings on them change.
 * Whatever stands on the deck is lifted by Floor. A few heights, such as the village flag and the
 * hovering ball, are plain numbers that do not follow it.
 */
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>The hall of the coral lagoon: round huts on stilts over a pool, and at last a palace of shells.</summary>
public static class LagoonHall
{
    /// <summary>
    /// The top of the deck: planks 0.2 thick are set at Floor - 0.2.
    /// </summary>
    private const float Floor = 1.2f;

    /// <summary>The ruin, then ever grander, each on a plot the size of the keep's.</summary>
    public static IReadOnlyList<Template> Stages { get; } =
    [
        Look.Of(() => Group(
            Pool(),
            RuinedYard(5).At(0, 0.06f, 0),
            Props.RowingBoat().Scaled(0.7f).Turned(yaw: 70, roll: 20).At(0, 0.4f, -1.5f))),
        Look.Of(() => Group(Staging(), Hut(2.1f, 2.9f, Timber, Straw).At(0, Floor, 0.9f))),
        Look.Of(Village),
        Look.Of(Palace, Moving.Hovering(() => Ball(0.7f, Snow).Smooth(), new(0, 12.2f, 1.2f))),
    ];

    /// <summary>
    /// The water is a unit smaller each way, which leaves a shore 0.5 wide, and 0.03 higher, so
    /// that it covers the sand.
    /// </summary>
    private static MeshBuilder Pool() => Group(
        Yard(Sand, Keep.Width, Keep.Depth),
        Yard(Sea.Lighter(0.25f), Keep.Width - 1, Keep.Depth - 1).At(0, 0.03f, 0),
        Antler(Coral).Scaled(0.9f).At(-4.3f, 0, -2.7f),
        Antler(Blossom).Scaled(0.7f).At(4.4f, 0, -2.8f));

    /// <summary>
    /// The steps are 0.9, 0.6 and 0.3 high, falling evenly from the deck at 1.2, and the first
    /// touches the deck's front edge at z = -2.2.
    /// </summary>
    private static MeshBuilder Staging() => Group(
        Pool(),
        Post(Floor).At(0, 0, -2).Row(5, x: 1.9f),
        Each(10, i => Box(0.78f, 0.2f, 5.4f, Color.Lerp(Wood, Timber, 0.3f + 0.25f * (i % 3)))
            .At(0.83f * (i - 4.5f), Floor - 0.2f, 0.5f)),
        Each(3, i => Box(1.9f, 0.9f - 0.3f * i, 0.5f, Timber).At(0, 0, -2.45f - 0.5f * i)),
        Props.Barrel().Scaled(0.8f).At(3.4f, Floor, -1.5f));

    /// <summary>
    /// A ten-sided wall comes as near as 0.951 of its radius to the axis, so a door at 0.93 has its
    /// back inside the wall.
    /// </summary>
    private static MeshBuilder Hut(float radius, float height, Color walls, Color roof) => Group(
        Lathe(walls, 10, (radius, 0), (radius, height)).Speckled(0.04f, seed: 1),
        Spire(radius, 1.5f * radius, roof).At(0, height, 0),
        Door(0.55f * radius, 0.9f * radius, Sea).At(0, 0, -0.93f * radius));

    /// <summary>
    /// The main roof ends at 1.2 + 4.2 + 1.5 * 2.2 = 8.7, and the flag's foot is sunk 0.1 into it.
    /// </summary>
    private static MeshBuilder Village() => Group(
        Staging(),
        Hut(2.2f, 4.2f, Panel, Coral).At(0, Floor, 1.1f),
        Hut(1.3f, 2.3f, Timber, Straw).At(3.1f, Floor, 0.2f).Mirrored(),
        Flag(Sea).At(0, 8.6f, 1.1f));

    /// <summary>
    /// The shell roof ends near 1.2 + 5.3 + 1.956 * 2.5 = 11.39, below the ball that hovers at
    /// 12.2.
    /// </summary>
    private static MeshBuilder Palace() => Group(
        Staging(),
        Group(
            Lathe(Panel, 10, (2.3f, 0), (2.1f, 5.4f)),
            Conch(2.5f).At(0, 5.3f, 0),
            Door(1.5f, 2.3f, Gold).At(0, 0, -2.15f),
            Scallop().At(0, 2.9f, -2.3f)).At(0, Floor, 1.2f),
        Group(Lathe(Panel, 8, (1.2f, 0), (1.1f, 3.5f)), Conch(1.4f).At(0, 3.4f, 0), Window(Sea).At(0, 1, -1.1f))
            .At(3.2f, Floor, 0).Mirrored(),
        Antler(Coral).Scaled(1.9f).At(3.4f, Floor, 2.8f).Mirrored());

    /// <summary>
    /// Layers shrink to 1, 0.77, 0.54 and 0.31 of the width, so a fifth would nearly vanish. The
    /// top is at 0.46 * 3 + 0.9 * 0.64 = 1.956 times the radius.
    /// </summary>
    private static MeshBuilder Conch(float radius) => Each(4, i =>
        Lathe(Color.Lerp(Coral, Snow, 0.18f * i), 10, (0.85f, 0), (1, 0.22f), (0.7f, 0.6f), (0, 0.9f)).Smooth()
            .Scaled(1 - 0.23f * i, 1 - 0.12f * i, 1 - 0.23f * i).At(0, 0.46f * i, 0)).Scaled(radius);

    /// <summary>
    /// The blades fan from one point at rolls of -56 to 56. Each spans about 29 degrees, just over
    /// the step of 28, so neighbours overlap.
    /// </summary>
    private static MeshBuilder Scallop() => Each(5, i =>
        Prism(0.16f, Sea.Lighter(0.3f * (i % 2)), (0, 0), (0.3f, 1.15f), (0, 1.35f), (-0.3f, 1.15f)).Turned(roll: 28 * i - 56));
}
