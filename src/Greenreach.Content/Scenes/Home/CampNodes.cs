/*
 * Scatters resource nodes over the home island once, when the class is initialised, and keeps the
 * result in All. Plant marks the plaza, places, roads and walls as taken, then Fill works through
 * one patch after another, testing random points and claiming a plot for each node it accepts. The
 * patches share that record of taken ground, so an earlier patch has first claim where two
 * overlap. Each patch draws from its own seeded generator, which makes the layout repeatable.
 */
using Greenreach.Content.Scenes.Islands;
using Greenreach.Content.Templates.Buildings;
using static Greenreach.Content.Scenes.Home.NodeKind;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The groves, quarries and fields of the home island, filled the same way every time.</summary>
public static class CampNodes
{
    /// <summary>
    /// Sets how many points are tried, not how many nodes result: a patch of radius 5 gets 117
    /// tries, and rejected ones are not replaced.
    /// </summary>
    private const float TriesPerSquareUnit = 1.5f;
    private const float FromTheWater = 6;
    private const float Elbowroom = 0.3f;

    // The middle of the ground that a tree's crown hides from the camera.
    private static readonly Vector3 BehindATree = new(0, 0, 3);

    /// <summary>
    /// Only plots of zero Size are kept, so the 10 by 8 enclosure, for one, drops out. Trees alone
    /// are tested against these.
    /// </summary>
    private static readonly Clearings KeptInSight =
        new(CampPlan.Places.Select(place => place.Plot).Where(plot => plot.Size == Vector2.Zero));

    private static readonly Clearings PadNames = new(
        CampPlan.Sites.Select(site => site.OrderBox).Concat(CampPlan.Walls.Select(wall => wall.OrderBox))
            .Select(pad => new Plot(pad + OrderPad.NamePlace, new(4.5f, 0.8f))));

    /// <summary>
    /// The first number is a random seed, not an index, so gaps do no harm, but changing it
    /// rearranges the patch. Reordering the patches can also move nodes where they compete for
    /// ground.
    /// </summary>
    private static readonly Patch[] Patches =
    [
        // Within the wall.
        new(1, RoundTree, -7.5f, -8.5f, 5), new(2, Pine, 8.5f, -8, 5.5f), new(3, Pine, -9.5f, 15, 6.5f),
        new(4, RoundTree, 13.5f, 8, 5), new(5, Pine, -32, 2.5f, 5.5f), new(6, Pine, -13, 3, 4),
        new(7, RoundTree, 16, 19, 6, Beacon: 1),
        new(8, Stone, 25.5f, -7.5f, 7.5f), new(9, Stone, 38, 10, 5.5f),
        new(10, Wheat, -11, 34, 8), new(11, Wheat, -37, 14, 8, Beacon: 2), new(12, Wheat, -28, 30, 4),
        new(13, Iron, 43, 21, 9), new(14, Iron, 22, 34, 6, Beacon: 3), new(15, Iron, 9, 47, 6), new(16, Pine, -43, -13, 5),

        // Beyond it.
        new(20, Pine, -53, 26, 7, Beacon: 4), new(21, Iron, 50, 36, 7), new(22, Wheat, -50, 38, 6),
        new(23, RoundTree, 36, -50, 6.5f), new(24, Stone, 60, -3, 6), new(25, Pine, -70, 2, 7),
        new(26, Crystal, 9, 69, 7), new(27, Crystal, -22, 67, 6.5f), new(28, Crystal, 31, 56, 6, Beacon: 5),
        new(29, Stone, 68, -17, 7.5f, Beacon: 6), new(30, Crystal, -9, 80, 5.5f), new(31, Stone, -36, -64, 6),
        new(32, Iron, 66, 42, 6), new(33, RoundTree, -72, 27, 7), new(34, RoundTree, 60, -48, 6),
        new(35, Pine, -64, -14, 6.5f),

        // The outer land.
        new(40, Wheat, -75, 57, 7.5f, Beacon: 7), new(41, Crystal, 42, 89, 7.5f, Beacon: 8), new(42, Pine, -97, -4, 7.5f),
        new(43, Stone, 95, 34, 6.5f), new(44, Iron, 83, 62, 6), new(45, Crystal, -22, 101, 6), new(46, Pine, -72, -72, 7),
        new(47, RoundTree, 98, -32, 7), new(48, Wheat, 60, -83, 6.5f), new(49, Pine, -98, 38, 6.5f),
        new(50, Stone, -101, -35, 5.5f), new(51, Pine, 19, 103, 6),
    ];

    /// <summary>
    /// Has to stay below the static fields that Plant reads, since static initialisers run in the
    /// order they are written.
    /// </summary>
    public static IReadOnlyList<NodeSpot> All { get; } = Plant();

    /// <summary>The level at which the healed land first reaches a node of this kind.</summary>
    public static int FirstLevel(NodeKind kind) => kind switch
    {
        Stone => 1,
        Wheat => 4,
        Iron => 9,
        Crystal => 15,
        _ => 0,
    };

    private static NodeSpot[] Plant()
    {
        Plot[] ways =
            [CampLand.Plaza, .. CampPlan.Places.Select(place => place.Plot), .. CampLand.Roads.SelectMany(road => road.Plots)];
        // The walls' plots go in as they are, without the extra elbow room.
        var taken = new Clearings(
            ways.Select(plot => plot with { Margin = plot.Margin + Elbowroom })
                .Concat(CampPlan.Walls.SelectMany(wall => wall.Plots)));
        return [.. Patches.SelectMany(patch => Fill(patch, taken))];
    }

    // Filled from the side of the keep outwards, so that the first row to be healed is a full one.
    private static IEnumerable<NodeSpot> Fill(Patch patch, Clearings taken)
    {
        var chance = new Rng(patch.Seed);
        var level = FirstLevel(patch.Kind);
        // Keeps a kind from appearing before its first level: wheat starts at level 4, so its
        // points must lie beyond HealedRadius(3) + 0.5 = 32. Beacon patches are exempt; iron patch
        // 14 reaches only about 46.5 from the centre and would be empty under iron's limit of 47.
        var nearest = level == 0 || patch.Beacon is not null ? 0 : CampPlan.HealedRadius(level - 1) + 0.5f;
        // Sorting draws all the points before the first is tested, so a rejection never shifts the
        // random sequence. Enumerating this twice would draw different points.
        var tries = Enumerable.Range(0, (int)(MathF.PI * patch.Radius * patch.Radius * TriesPerSquareUnit))
            .Select(_ => (new Vector2(patch.X, patch.Z) + chance.InsideCircle() * patch.Radius).OnGround())
            .Where(point => point.Length() > nearest)
            .OrderBy(point => point.Length());

        foreach (var point in tries)
        {
            var plot = Plot.Round(point, NodeSpot.Radius);
            if (HidesSomething(patch.Kind, point) || !taken.IsFree(plot) || CampLand.Coast.Inland(point) < FromTheWater)
                continue;
            // Claimed at once, so that later points of this patch and of the following ones keep
            // clear of it.
            taken.Take(plot);
            var beacon = patch.Beacon is { } number ? CampPlan.Beacons[number - 1].Id : null;
            yield return new NodeSpot(patch.Kind, point, beacon);
        }
    }

    /// <summary>
    /// A tree is also tested with a small circle 3 units to its north, and hides names up to 4
    /// units behind it, where other nodes hide only 1.
    /// </summary>
    private static bool HidesSomething(NodeKind kind, Vector3 point) => kind is Pine or RoundTree
        ? !KeptInSight.IsFree(Plot.Round(point + BehindATree, 0.5f)) || HidesAName(point, depth: 4)
        : HidesAName(point, depth: 1);

    /// <param name="depth">How far behind the node the ground is out of sight.</param>
    private static bool HidesAName(Vector3 point, float depth) =>
        !PadNames.IsFree(new Plot(point + Vector3.UnitZ * depth / 2, new(0, depth), Margin: 0.9f));

    /// <param name="Beacon">The number of the beacon that keeps it locked, counted from 1.</param>
    private sealed record Patch(int Seed, NodeKind Kind, float X, float Z, float Radius, int? Beacon = null);
}
