/*
 * Starts one level short of the harbour's and reads four parts of its label as one tuple, first
 * from afar and then with the king at the order box.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Tests.Game.Hud;

public sealed class HarbourLabelTests
{
    [Fact]
    public void The_shut_harbour_points_the_way_names_its_level_and_says_more_at_its_door()
    {
        using var game = TestGame.AtLevel(CampPlan.Harbour.Level - 1);
        var label = Scene.Find<SailingBuildingContextUI>()!;
        (bool Arrow, bool Badge, bool Card, bool Button) Shown() => (
            label.OutOfIndicatorPos.IsActive, label.IdleContainer.IsActive,
            label.ExpandedContainer.IsActive, label.SetSailContainer.IsActive);

        Assert.Equal((true, true, false, false), Shown());
        // Levels count from zero in code and from one on screen, hence the added one.
        Assert.All(label.LevelTexts, level => Assert.Equal($"{CampPlan.Harbour.Level + 1}", level.Text));

        game.PlaceKing(CampPlan.Harbour.OrderBox).Wait(2);
        Assert.Equal((false, false, true, false), Shown());
    }
}
