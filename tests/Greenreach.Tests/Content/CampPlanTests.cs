using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Tests.Content;

public class CampPlanTests
{
    private static readonly Plot[] Walls = [.. CampPlan.Walls.SelectMany(wall => wall.Plots)];

    [Fact]
    public void Everything_has_dry_ground_of_its_own()
    {
        Plot[] plots = [.. CampPlan.Places.Select(place => place.Plot), .. CampNodes.All.Select(node => node.Plot)];
        Plot[] solids = [CampPlan.Enclosure, .. Walls, .. CampPlan.Sites.Except([CampPlan.Keep]).Select(site => site.Plot)];

        Assert.All(plots, plot =>
        {
            Assert.All(Corners(plot), corner => Assert.True(CampLand.Coast.Inland(corner) > plot.Margin, "in the sea"));
            Assert.DoesNotContain(plots.Concat(Walls), other => other != plot && other.GapTo(plot) < 0);
        });
        Assert.All(CampLand.Roads.SelectMany(road => road.Plots), road => Assert.All(solids, solid => Assert.True(solid.GapTo(road) > 0)));
    }

    [Fact]
    public void Everything_is_healed_at_its_level_and_every_level_uncovers_something()
    {
        Assert.All(CampPlan.Places, place =>
            Assert.InRange(Corners(place.Plot).Max(corner => corner.Length()) + place.Plot.Margin, 0, CampPlan.HealedRadius(place.Level)));
        Assert.Equal(Enumerable.Range(0, CampPlan.LastLevel + 1), CampPlan.Places.Select(place => place.Level).Distinct().Order());
    }

    [Fact]
    public void Each_resource_and_each_beacon_opens_with_several_nodes_in_reach()
    {
        const int several = 3;

        Assert.All(Enum.GetValues<NodeKind>(), kind =>
            Assert.InRange(InReach(CampNodes.FirstLevel(kind)).Count(node => node.Kind == kind && node.Beacon is null), several, 99));
        Assert.All(CampPlan.Beacons, beacon => Assert.InRange(InReach(beacon.Level).Count(node => node.Beacon == beacon.Id), several, 99));

        static IEnumerable<NodeSpot> InReach(int level) => CampNodes.All.Where(node => node.Position.Length() < CampPlan.HealedRadius(level));
    }

    private static IEnumerable<Vector3> Corners(Plot plot) =>
        from x in new[] { -0.5f, 0.5f }
        from z in new[] { -0.5f, 0.5f }
        select plot.Centre + (plot.Size * new Vector2(x, z)).OnGround();
}
