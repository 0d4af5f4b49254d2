/*
 * Tests how the driver finds its way on foot, around obstacles and up to the edges of where the
 * king may go. WalkTo must arrive, while TryWalkTo answers false for a place out of reach.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Tunables;

namespace Greenreach.Tests.Playtest;

public sealed class WalkingTests
{
    /// <summary>
    /// Run at a short frame and at the longest one allowed, since longer steps make it harder to
    /// steer between obstacles.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(Clock.MaxDelta)]
    public void The_driver_gets_round_the_bay_and_through_a_thicket(float frameSeconds)
    {
        using var game = TestGame.AtLevel(20);
        game.Host.FrameSeconds = frameSeconds;
        // A fixed seed plants the same thicket in every run.
        var chance = new Rng(7);
        for (var post = 0; post < 45; post++)
            Obstacle(new Vector3(0, 0, -12) + chance.InsideCircle().OnGround() * 16, radius: 0.8f);

        game.PlaceKing(new(-21, 0, -62)).WalkTo(new Vector3(21, 0, -60));
    }

    [Fact]
    public void The_driver_walks_up_to_a_solid_thing_and_refuses_the_blight_and_the_sea()
    {
        using var game = TestGame.AtLevel(2);
        var boulder = Obstacle(new(14, 0, -1), radius: 2);

        game.WalkTo(boulder);

        // The boulder's radius is 2, so the king must stop outside it but no more than 2 from its
        // edge.
        Assert.InRange(game.King.Position.FlatDistance(boulder.Position), 2, 4);
        Assert.False(game.TryWalkTo(Vector3.UnitX * (CampPlan.HealedRadius(2) + 3)));
        Assert.False(game.TryWalkTo(new(0, 0, -26)));
    }

    private static SceneObject Obstacle(Vector3 place, float radius) =>
        new SceneObject("obstacle") { Layer = Layers.Scenery }.At(place).With(new CapsuleCollider(radius, 4)).Spawn();
}
