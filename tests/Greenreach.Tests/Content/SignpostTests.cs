/*
 * Starts a game at a chosen level and checks which arrows show there. The ground arrow comes from
 * the tutorial guide, while the others belong to labels in the world and are read from their
 * indicators.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Labels;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Tests.Content;

/// <summary>The player is shown the way to whatever a mission asks for, and to nothing that is still shut.</summary>
public sealed class SignpostTests
{
    [Theory]
    [InlineData("first_wheat", 4)]
    [InlineData("first_iron", 9)]
    [InlineData("first_crystal", 15)]
    public void The_ground_arrow_leads_to_a_new_resource_until_some_is_gathered(string fingerId, int level)
    {
        // Marks this one find as not completed in the save, so that its guide still has something
        // to show.
        using var game = TestGame.AtLevel(level, save => save.SetData(SaveKeys.TutorialCompleted(fingerId), false, save: true));
        var guide = TutorialObjectIndicatorController.Instance!;
        var item = OpeningStory.FirstFinds.Single(find => find.FingerId == fingerId).Item;

        // The king walks to wherever the arrow points, so an arrow to the wrong place gathers
        // nothing and the wait of 5 seconds fails.
        game.TryWalkTo(guide.GetLookAtObject()!.Position, within: 2.5f);
        game.Until(() => game.Count(item) > 0, $"the first {item}", maxSeconds: 5).Wait(0.5f);

        Assert.Null(guide.GetLookAtObject());
    }

    /// <summary>
    /// The rows stand on both sides of each opening: neither arrow at level 4, the tent's at 5, and
    /// the horse's as well at 8.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(8, true, true)]
    public void Arrows_point_to_the_war_tent_and_the_horse_only_once_they_can_be_used(int level, bool toTent, bool toHorse)
    {
        using var game = TestGame.AtLevel(level);
        game.PlaceKing(CampPlan.LumberCamp.StackBox).Wait(2);

        Assert.Equal(toTent, Scene.Find<SagaMapBuildingContextUI>()!.OutOfIndicatorPos.IsActive);
        Assert.Equal(toHorse, HasArrow(Scene.Find<PlayeForceMountTrigger>()!.Require<ContextUIAttacher>()));
    }

    [Fact]
    public void An_arrow_points_to_the_witchs_ring_until_it_is_cleared()
    {
        using var game = TestGame.AtLevel(3);
        game.SummonCircle().Settle().Wait(1);
        var ring = Scene.FindAll<ContextUIAttacher>().Single(each => each.ContextUIId == Bearing.WitchRing.Id);
        // Kept from before the fight, so that the last check asks about this very label and not
        // about what the attacher holds by then.
        var label = ring.contextUI;
        Assert.True(HasArrow(ring));

        game.FightCircle().Wait(1);

        Assert.False(label.Exists());
    }

    /// <summary>
    /// False as well when there is no label yet, or one of another type.
    /// </summary>
    private static bool HasArrow(ContextUIAttacher attacher) =>
        attacher.contextUI is OutOfViewContextUI { OutOfIndicatorPos.IsActive: true };
}
