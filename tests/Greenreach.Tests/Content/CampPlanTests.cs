/*
 * Checks that the home camp's plan can be played: things stand on dry ground without overlapping,
 * lie inside the healed circle of their level, and can be walked to. Healed land is a circle round
 * the origin, so most tests compare a distance from there with CampPlan.HealedRadius. Solids and
 * Corners are shared by the tests, which only read the plan and need no running game.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Islands;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Player;

namespace Greenreach.Tests.Content;

public class CampPlanTests
{
    /// <summary>
    /// Whatever blocks the way for good. Nodes are left out, and the tests that care about them add
    /// them.
    /// </summary>
    private static readonly Plot[] Solids =
    [
        CampPlan.Enclosure,
        .. CampPlan.Sites.Select(site => site.Plot),
        .. CampPlan.Walls.SelectMany(wall => wall.Plots),
        .. HomeLandmarks.All.Where(landmark => landmark.Ornament.IsSolid).Select(landmark => landmark.Plot),
    ];

    [Fact]
    public void Everything_has_dry_ground_of_its_own()
    {
        Plot[] plots = [.. CampPlan.Places.Select(place => place.Plot), .. CampNodes.All.Select(node => node.Plot)];

        Assert.All(plots, plot =>
        {
            // Corners leaves out the margin, so each corner must lie further inland than the
            // margin is wide.
            Assert.All(Corners(plot), corner => Assert.True(CampLand.Coast.Inland(corner) > plot.Margin, "in the sea"));
            // A negative gap is an overlap, so plots may touch at 0. Roads below are stricter and
            // need a gap above 0.
            Assert.DoesNotContain(plots.Concat(Solids), other => other != plot && other.GapTo(plot) < 0);
        });
        Assert.All(CampLand.Roads.SelectMany(road => road.Plots), road =>
            Assert.All(Solids, solid => Assert.True(solid.GapTo(road) > 0, $"{solid.Centre} stands on a road")));
    }

    [Fact]
    public void Two_solid_things_leave_the_king_room_to_pass_between_them_or_none()
    {
        // Any narrower, and a king who slides into the gap along one of them sticks in it.
        const float narrowest = 2 * KingTemplates.Radius + 0.15f;
        (string Name, Plot Plot)[] solids =
        [
            ("the enclosure", CampPlan.Enclosure),
            .. CampPlan.Sites.Select(site => (site.Id, Building.Outline(site))),
            .. CampPlan.Walls.SelectMany(wall => wall.Plots, (wall, plot) => (wall.Id, plot)),
            .. HomeLandmarks.All.Where(landmark => landmark.Ornament.IsSolid)
                .Select(landmark => ($"scenery at {landmark.Plot.Centre.XZ()}", landmark.Plot)),
        ];

        // Ordering the names takes each pair once and passes over plots of the same name, such as
        // the pieces of one wall. A gap of up to 0.01 counts as closed, so only gaps between that
        // and the narrowest passage are faults.
        var pockets = (from a in solids
                       from b in solids
                       where string.CompareOrdinal(a.Name, b.Name) < 0 && a.Plot.GapTo(b.Plot) is > 0.01f and < narrowest
                       select $"{a.Name} and {b.Name}").Distinct().ToList();
        Assert.True(pockets.Count == 0, string.Join("; ", pockets));
    }

    [Fact]
    public void Everything_is_healed_at_its_level_and_every_level_uncovers_something()
    {
        // The furthest corner plus the margin must fit in the circle. A 4 by 4 plot centred 10
        // from the origin along one axis, with margin 1, has its furthest corner at about 12.2 and
        // needs a radius of about 13.2.
        Assert.All(CampPlan.Places, place =>
            Assert.InRange(Corners(place.Plot).Max(corner => corner.Length()) + place.Plot.Margin, 0,
                CampPlan.HealedRadius(place.Level)));
        // Every level from 0 to the last must occur among the places, so one that uncovers nothing
        // breaks the sequence.
        Assert.Equal(Enumerable.Range(0, CampPlan.LastLevel + 1), CampPlan.Places.Select(place => place.Level).Distinct().Order());
    }

    [Fact]
    public void Each_resource_and_each_beacon_opens_with_several_nodes_in_reach()
    {
        const int several = 3;

        // Nodes that belong to a beacon do not count towards their kind here; the next check
        // counts them for their beacon.
        Assert.All(Enum.GetValues<NodeKind>(), kind =>
            Assert.True(InReach(CampNodes.FirstLevel(kind)).Count(node => node.Kind == kind && node.Beacon is null) >= several));
        Assert.All(CampPlan.Beacons, beacon =>
            Assert.True(InReach(beacon.Level).Count(node => node.Beacon == beacon.Id) >= several));

        static IEnumerable<NodeSpot> InReach(int level) =>
            CampNodes.All.Where(node => node.Position.Length() < CampPlan.HealedRadius(level));
    }

    [Fact]
    public void The_land_holds_the_last_healed_circle_everywhere_but_in_the_bay()
    {
        // Range takes a start and a count, so this runs from -158 to 157. The bearings left out
        // are those of the bay.
        var bearings = Enumerable.Range(-158, 2 * 158);

        Assert.All(bearings, bearing =>
            Assert.True(CampLand.Coast.Inland(Turn.Direction(bearing) * CampPlan.HealedRadius(CampPlan.LastLevel)) > 0));
    }

    [Fact]
    public void The_king_can_walk_to_every_place_at_its_level_without_felling_anything()
    {
        const float kingRadius = 0.8f;
        // Nodes stand as obstacles of radius 1, which is what makes the walk one without felling.
        var blocked = new Clearings([.. Solids, .. CampNodes.All.Select(node => Plot.Round(node.Position, 1))]);
        // The walk goes in steps of 1 from the spawn and is later compared with rounded centres,
        // so the spawn itself has to lie on whole coordinates.
        HashSet<Vector3> reached = [CampPlan.KingSpawn];
        Vector3[] steps = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

        // Nearest the origin first, so that the walk spreads as the healed land does.
        var frontier = new PriorityQueue<Vector3, float>([(CampPlan.KingSpawn, 0)]);
        // Going up by level lets one walk serve all places, since reached and frontier carry over
        // from one level to the next. Only places whose plot has no size are destinations.
        foreach (var (level, plot) in CampPlan.Places.Where(place => place.Plot.Size == Vector2.Zero).OrderBy(place => place.Level))
        {
            // A spot outside the circle stays in the queue for a later level. With a radius of 10,
            // one at 10.5 stops the loop and is taken up once the radius is 12.
            while (frontier.TryPeek(out _, out var distance) && distance < CampPlan.HealedRadius(level))
            {
                var from = frontier.Dequeue();
                foreach (var to in steps.Select(step => from + step))
                {
                    // The call to reached.Add must come last: it marks the spot, and a blocked one
                    // marked too early would pass as reached. It also returns false for a known
                    // spot, which ends the walk.
                    if (blocked.IsFree(Plot.Round(to, kingRadius)) && CampLand.Coast.Inland(to) > kingRadius && reached.Add(to))
                        frontier.Enqueue(to, to.Length());
                }
            }

            Assert.True(reached.Contains(Vector3.Round(plot.Centre)), $"{plot.Centre} at level {level}");
        }
    }

    private static IEnumerable<Vector3> Corners(Plot plot) =>
        from x in new[] { -0.5f, 0.5f }
        from z in new[] { -0.5f, 0.5f }
        select plot.Centre + (plot.Size * new Vector2(x, z)).OnGround();
}
