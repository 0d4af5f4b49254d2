/*
 * Lists the ornaments placed by hand on the home island, together with three round plots that
 * HomeIsland lays as plazas. Entries written as numbers give x, then z, with an optional yaw and
 * scale. They do not follow the camp plan, so a building that is moved there can end up among its
 * scenery. The rings of columns and menhirs are worked out from the plots, and the totems from the
 * enemy groups. HomeIsland takes the whole list as its landmarks.
 */
using Greenreach.Content.Scenes.Islands;
using static Greenreach.Content.Scenes.Islands.Sights;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The hand-placed scenery of the home island, district by district.</summary>
public static class HomeLandmarks
{
    /// <summary>
    /// The list below reads this while the class is being set up, and such initialisers run in the
    /// order in which they are written, so it has to stay above the list. The columns follow this
    /// plot, but the statue is fixed one unit north of its centre, at z 80, and must be moved by
    /// hand.
    /// </summary>
    public static Plot Temple { get; } = Plot.Round(68, 79, 6);

    /// <summary>
    /// Six menhirs ring this plot, one unit outside its margin, at half steps: (i + 0.5) * 60 gives
    /// 30, 90, 150, 210, 270 and 330 degrees, which leaves due north and due south open. Like the
    /// temple, it must be set before the list is.
    /// </summary>
    public static Plot StoneCircle { get; } = Plot.Round(0, 103, 4.5f);

    /// <summary>
    /// The list does not read this plot, but the village well is written with the same centre, 91
    /// and -53, so the two have to be moved together.
    /// </summary>
    public static Plot FishersSquare { get; } = Plot.Round(91, -53, 3.6f);

    /// <summary>
    /// The last entry puts two totems at each enemy group, 40 degrees to either side of north and
    /// 0.6 inside its radius: a radius of 5 puts them 4.4 from the middle. Each is itself turned by
    /// a third of that bearing, about 13 degrees. A group added to the plan gets its totems without
    /// a change here.
    /// </summary>
    public static IReadOnlyList<Placed> All { get; } =
    [
        // The landing. The cargo shows that the dock is not to be walked on.
        Dock.At(0, -17), DockCargo.At(0, -20.4f), Boat.At(3.5f, -27.5f, yaw: 8), Banner.At(-2.9f, -16.6f),
        Banner.At(2.9f, -16.6f), LilyPads.At(-4, -26), LilyPads.At(-3.6f, -33, yaw: 80), LilyPads.At(4, -37, yaw: 200),

        // Round the keep.
        LampPost.At(-6.9f, 5), Well.At(0.5f, 21),

        // The soldiers' camp.
        Tent.At(-33, -28), Campfire.At(-32.5f, -33.5f), Banner.At(-26, -17), Cargo.At(-26, -7),

        // The royal garden.
        RoseBush.At(-27.4f, -31.6f), RoseBush.At(-20.6f, -31.6f, yaw: 90), Poppies.At(-27.6f, -34), Poppies.At(-20.4f, -34),
        Violets.At(-27.2f, -35.8f), Violets.At(-20.8f, -35.8f), Bluebells.At(-25, -31), Bluebells.At(-23, -31),

        // Farm and woods.
        Scarecrow.At(-19, 31.5f), Fence.At(-12, 43), Pumpkin.At(-16.5f, 27), Pumpkin.At(-27, 30.5f),
        Cart.At(-20, 12.5f), ThatchedCottage.At(-30, 56), ThatchedCottage.At(-50, 47.5f), Beehive.At(-25, 55),
        Beehive.At(-22.5f, 57), Fence.At(-31, 51), Windmill.At(-66, 85), ThatchedCottage.At(-53, 85), ThatchedCottage.At(-36, 68),
        Well.At(-48, 82), Scarecrow.At(-46, 66), Fence.At(-46, 63), Fence.At(-42, 63), Pumpkin.At(-43.5f, 66),
        Pumpkin.At(-41, 68), Pumpkin.At(-44, 69), Pumpkin.At(-48, 69), Cart.At(-58, 80), Beehive.At(-56, 90), Beehive.At(-58.5f, 88.5f),
        Pond.At(-84, 70), Pond.At(-30, 88),

        // The old forest.
        GiantMushroom.At(-93, -27), GiantMushroom.At(-100, -23, yaw: 40, scale: 0.7f),
        GiantMushroom.At(-104, -13, yaw: 80, scale: 1.2f), GiantMushroom.At(-78, -12, yaw: 20),
        GiantMushroom.At(-75.5f, -15, scale: 0.6f), GiantMushroom.At(-80, 6, yaw: 50, scale: 0.8f), GiantMushroom.At(-95, 25),
        GiantMushroom.At(-62, 21, scale: 0.8f), Pond.At(-106, 6), ThatchedCottage.At(-105, 22.5f), Campfire.At(-100, 22),

        // The marsh and its graveyard.
        Grave.At(-54, -50), Grave.At(-51, -51, yaw: 12), Grave.At(-48, -50, yaw: -10), Grave.At(-52.5f, -55, yaw: -8),
        Grave.At(-49, -55.5f), Grave.At(-59, -36, yaw: 8), Grave.At(-45, -39), Fence.At(-52, -59), Fence.At(-48, -59),
        Archway.At(-44, -55), Pond.At(-49, -66), Pond.At(-57, -86, yaw: 90, scale: 1.3f), Pond.At(-87, -66, yaw: 200),
        Menhir.At(-94, -53), Wreck.At(-41, -101), RuinedWall.At(-26.5f, -64), Column.At(-30, -92),
        GiantMushroom.At(-92, -42, scale: 0.8f),

        // Market and harbour.
        Stall.At(46, -10.5f), Stall.At(32, -30.5f), Cargo.At(31, -18), Cart.At(39, -26), Cargo.At(13, -46), Cargo.At(19, -62),
        BlueCottage.At(27.5f, -56), BlueCottage.At(34, -64), Well.At(41, -63), Fence.At(34, -68), Lighthouse.At(47, -98),
        Cargo.At(41.5f, -97), BlueCottage.At(35, -92), Boat.At(22, -94, yaw: 150),

        // The fishers' village in the meadows.
        BlueCottage.At(93, -46), BlueCottage.At(99, -51), ThatchedCottage.At(85, -60), Well.At(91, -53), Stall.At(95, -59),
        Cargo.At(90, -63), Pond.At(75, -68), Beehive.At(66, -30), Beehive.At(68.5f, -31), Beehive.At(71, -30),
        Fence.At(68, -33.5f),

        // The moor and the miners' camp.
        Cart.At(45.5f, 3), Cargo.At(29, 21), Menhir.At(68, 16), Menhir.At(71, 18, yaw: 20, scale: 0.7f), Column.At(74, 2),
        RuinedWall.At(68, 27), Tent.At(103, 25), Tent.At(107.5f, 22), Campfire.At(104, 19.5f), Cart.At(101, 13),
        Cargo.At(106, 14), Menhir.At(105, 3), Pond.At(80, 47), Pond.At(94, 5, yaw: 140, scale: 0.85f), Archway.At(104, -8),
        RuinedWall.At(103, -16), Column.At(107.5f, -4), Column.At(99, -19, scale: 0.8f), Bush.At(107, -13), Bush.At(99, 1),

        // What is left of the old kingdom.
        Statue.At(68, 80), .. Circle(Column, Temple, count: 6), Archway.At(58, 84), RuinedWall.At(80, 74), RuinedWall.At(73, 68),
        Archway.At(52, 54), Column.At(56, 57), RuinedWall.At(39, 65), Column.At(45, 70), Column.At(59, 91),

        // The glade.
        .. Circle(Menhir, StoneCircle, count: 6), Pond.At(17, 79), Menhir.At(-19, 59), Menhir.At(8, 58, scale: 0.8f),
        Menhir.At(-12, 95),

        .. CampPlan.EnemyGroups.SelectMany(group => new[] { -40f, 40 }, (group, yaw) =>
            new Placed(Totem, group.Position + Turn.Direction(yaw) * (group.Radius - 0.6f), Yaw: yaw / 3)),
    ];

    /// <summary>Round the edge of a plot, each facing the camera.</summary>
    private static IEnumerable<Placed> Circle(Ornament ornament, Plot plot, int count) => Enumerable.Range(0, count)
        .Select(i => new Placed(ornament, plot.Centre + Turn.Direction(360f * (i + 0.5f) / count) * (plot.Margin + 1)));
}
