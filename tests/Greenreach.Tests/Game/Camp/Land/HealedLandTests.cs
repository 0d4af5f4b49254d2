using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Tests.Game.Camp.Land;

public sealed class HealedLandTests
{
    private static CircleLandController Land => CircleLandController.Instance!;

    private static void GainLevels(int count)
    {
        var player = PlayerLevelXPController.Instance;
        for (var i = 0; i < count; i++)
            player.AddXP(player.LevelXPData.xpThreshold - player.currentXP);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void New_levels_widen_the_land_in_one_cinematic_and_listeners_hear_of_the_last_step(int levels)
    {
        using var game = TestGame.InCamp();
        var heardRadius = 0f;
        Land.AddToDelegate(Land, radius => heardRadius = radius);
        Assert.Equal(CampPlan.HealedRadius(0), heardRadius);

        GainLevels(levels);
        game.Wait(2.9f);
        Assert.Equal(CampPlan.HealedRadius(0), heardRadius);
        game.Wait(4);
        Assert.Equal(Vector3.Zero, CameraController.Instance!.Position);
        Assert.True(Utils.IsVisible(Vector3.UnitX * CampPlan.HealedRadius(levels)) && game.King.DisableControl);

        game.Wait(2.3f);
        Assert.False(Land.IsAnimating);
        game.Settle().Wait(1);
        Assert.Equal(CampPlan.HealedRadius(levels), heardRadius);
        Assert.Equal(heardRadius, Scene.Find<HealedLand>()!.WorldRadius);
    }

    [Fact]
    public void Quitting_during_the_cinematic_keeps_the_growth_once()
    {
        using var game = TestGame.InCamp();
        GainLevels(1);

        game.Wait(2).Restart().Restart();

        Assert.Equal(2 * CampPlan.HealedRadius(1), Land.GetDiameter());
    }

    [Fact]
    public void A_level_gained_elsewhere_widens_the_home_land_and_later_growth_builds_on_it()
    {
        using var game = TestGame.AtLevel(4, save => save.SetData(SaveKeys.SavedDiameter(SceneNames.HomeCamp), 51f, save: true));
        Assert.Equal(2 * CampPlan.HealedRadius(4), Land.GetDiameter());

        Land.IncreaseRadius(10, animate: false);
        game.Restart();

        Assert.Equal(2 * CampPlan.HealedRadius(4) + 10, Land.GetDiameter());
    }

    [Fact]
    public void The_rim_is_outside_but_the_clamp_leaves_it_alone()
    {
        using var game = TestGame.InCamp();
        var rim = Vector3.UnitX * 22.5f;

        Assert.False(Land.IsInsideHealed(rim, 0));
        Assert.True(Land.IsInsideHealed(rim, 1));
        Assert.Equal(rim, Land.ClampInsideHealed(rim with { Y = 7 }));
        Assert.Equal(0, Vector3.Distance(new(13.5f, 0, 18), Land.ClampInsideHealed(new(30, 5, 40))), 0.001f);
    }

    [Fact]
    public void At_the_last_level_the_cloud_is_gone_and_even_the_beaches_are_green()
    {
        using var game = TestGame.AtLevel(CampPlan.LastLevel);

        Assert.True(Land.IsMaxCircle());
        Assert.False(Land.CloudCircleController!.IsRunning || Land.HealingCircleVFX!.IsActive);
        Assert.All(CampLand.Coast.Points, point => Assert.True(point.Length() < Scene.Find<HealedLand>()!.WorldRadius));
    }
}
