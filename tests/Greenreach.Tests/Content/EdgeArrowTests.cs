/*
 * Lets a game at level 16 run briefly, then checks that its edge arrows keep their distance.
 */
using Greenreach.Content.Screens.Labels;

namespace Greenreach.Tests.Content;

public sealed class EdgeArrowTests
{
    [Fact]
    public void Arrows_that_lead_the_same_way_do_not_cover_each_other()
    {
        using var game = TestGame.AtLevel(16);
        game.Wait(2);

        var places = Scene.FindAll<ArrowSpacing>().ConvertAll(arrow => arrow.Position);
        // With fewer than two arrows the next check would prove nothing.
        Assert.True(places.Count >= 2);
        // Each arrow finds itself at distance 0, so a single match means that no other is nearer
        // than 92.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 92));
    }
}
