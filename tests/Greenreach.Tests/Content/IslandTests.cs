using Greenreach.Content.Scenes.Home;

namespace Greenreach.Tests.Content;

public class IslandTests
{
    [Fact]
    public void A_walker_who_heads_into_the_bay_slides_along_its_shore()
    {
        var host = new HeadlessHost();
        Body walker = null!;
        host.Start(new AppSetup([new("island", () => new SceneObject("scene").With(
            HomeIsland.Terrain(layer: 0),
            new SceneObject("walker").At(-9, 0, -24).With(new CapsuleCollider(0.8f, 3), new Body().As(out walker))))]));
        host.Step(frames: 1);

        for (var frame = 0; frame < 120; frame++)
        {
            walker.Velocity = new Vector3(6, 0, -6);
            host.Step(frames: 1);
            Assert.True(CampLand.Coast.Inland(walker.Position) > 0);
        }

        Assert.InRange(CampLand.Coast.Inland(walker.Position), 0, 1);
        Assert.True(walker.Position.Z < -32);
    }

    [Theory]
    [InlineData(2, -40)]
    [InlineData(-8.7f, -41)]
    [InlineData(140, 0)]
    public void A_point_in_or_by_the_water_is_brought_ashore(float x, float z)
    {
        const float margin = 3;

        var ashore = CampLand.Coast.Ashore(new Vector3(x, 0, z), margin);

        Assert.Equal(margin, CampLand.Coast.Inland(ashore), tolerance: 0.3f);
    }
}
