/*
 * Checks the island's coast in two ways. One test steers a body out to sea in a headless host and
 * watches its distance to the waterline frame by frame; the other asks a perfectly round coast for
 * that distance directly.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Tests.Content;

public class IslandTests
{
    [Fact]
    public void A_walker_who_heads_into_the_bay_slides_along_its_shore()
    {
        var host = new HeadlessHost();
        Body walker = null!;
        host.Start(new AppSetup([new("island", () => new SceneObject("scene").With(
            HomeIsland.Terrain(),
            new SceneObject("walker").At(-9, 0, -24).With(new CapsuleCollider(0.8f, 3), new Body().As(out walker))))]));
        host.Step(frames: 1);

        for (var frame = 0; frame < 120; frame++)
        {
            walker.Velocity = new Vector3(6, 0, -6);
            host.Step(frames: 1);
            Assert.True(CampLand.Coast.Inland(walker.Position) > 0);
        }

        // He must have reached the shore and moved over 8 along Z from his start at -24, not
        // merely stopped inland.
        Assert.InRange(CampLand.Coast.Inland(walker.Position), 0, 1);
        Assert.True(walker.Position.Z < -32);
    }

    /// <summary>
    /// Without sway the coast is a circle, so the result is 20 less the distance from its centre:
    /// 20 - 26 = -6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(15, 0, 5)]
    [InlineData(0, -26, -6)]
    [InlineData(-30, 0, -10)]
    public void The_way_to_the_waterline_counts_up_on_land_and_down_at_sea(float x, float z, float inland) =>
        Assert.Equal(inland, Coast.Round(radius: 20, sway: 0, seed: 1).Inland(new Vector3(x, 0, z)), tolerance: 0.3f);
}
