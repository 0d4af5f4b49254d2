/*
 * Checks how the healed circle of the home camp grows, is saved, limits positions and shows its
 * rings. Most tests start a game through TestGame, make the land grow by gaining levels or by
 * IncreaseRadius, and let game time pass to look at it before, during and after the cinematic.
 * CampPlan.HealedRadius gives the radius expected at a level, while the land itself counts in
 * diameters, hence the factors of 2. Restarts show what was saved.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Land;

namespace Greenreach.Tests.Game.Camp.Land;

public sealed class HealedLandTests
{
    private static CircleLandController Land => CircleLandController.Instance!;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void New_levels_widen_the_land_in_one_cinematic_and_listeners_hear_of_the_last_step(int levels)
    {
        using var game = TestGame.InCamp();
        var heardRadius = 0f;
        // Registering calls the listener at once with the present radius, so heardRadius has left
        // 0 before anything grows.
        Land.AddToDelegate(Land, radius => heardRadius = radius);
        Assert.Equal(CampPlan.HealedRadius(0), heardRadius);

        for (var i = 0; i < levels; i++)
            game.GainLevel();
        // Listeners still hold the old radius 2.9 seconds in, with one level as with three: the
        // gains share one cinematic and are reported at its end.
        game.Wait(2.9f);
        Assert.Equal(CampPlan.HealedRadius(0), heardRadius);
        game.Wait(4);
        Assert.Equal(Vector3.Zero, CameraController.Instance!.Position);
        // At 6.9 seconds the camera rests on the centre and the edge of the final radius is in
        // view, while the king still has no control.
        Assert.True(Utils.IsVisible(Vector3.UnitX * CampPlan.HealedRadius(levels)) && game.King.DisableControl);

        game.Wait(2.3f);
        Assert.False(Land.IsAnimating);
        game.Settle().Wait(1);
        Assert.Equal(CampPlan.HealedRadius(levels), heardRadius);
        Assert.Equal(heardRadius, Scene.Find<HealedLand>()!.WorldRadius);
    }

    [Fact]
    public void Growth_that_begins_during_another_keeps_the_player_waiting_until_both_are_over()
    {
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.ReviewDisplayed, true, save: true));
        Land.IncreaseRadius(4, animate: true);
        game.Wait(3);
        Land.IncreaseRadius(4, animate: true);

        // This is 9.5 seconds after the first growth began and 6.5 after the second. A lone
        // cinematic is over by 9.2 seconds in the test above, so the lock must now be held for the
        // second.
        game.Wait(6.5f);
        Assert.True(Land.IsAnimating && game.King.DisableControl && !UiInput.Enabled);

        // The walk is the check here: the king can make it once his control is back.
        game.Wait(3).Settle().WalkTo(game.King.Position + Vector3.UnitZ * 3);
    }

    [Fact]
    public void Quitting_during_the_cinematic_keeps_the_growth_once()
    {
        using var game = TestGame.InCamp();
        game.GainLevel();

        // The first restart cuts the cinematic short; the second shows that loading does not add
        // the same growth again.
        game.Wait(2).Restart().Restart();

        Assert.Equal(2 * CampPlan.HealedRadius(1), Land.GetDiameter());
    }

    [Fact]
    public void A_level_gained_elsewhere_widens_the_home_land_and_later_growth_builds_on_it()
    {
        // The saved diameter of 51 does not decide the size: the land must come up at the diameter
        // that level 4 calls for.
        using var game = TestGame.AtLevel(4, save => save.SetData(SaveKeys.SavedDiameter(SceneNames.HomeCamp), 51f, save: true));
        Assert.Equal(2 * CampPlan.HealedRadius(4), Land.GetDiameter());

        // Despite the method's name the 10 is added to the diameter, and it must survive the
        // restart on top of the level's share.
        Land.IncreaseRadius(10, animate: false);
        game.Restart();

        Assert.Equal(2 * CampPlan.HealedRadius(4) + 10, Land.GetDiameter());
    }

    [Fact]
    public void The_rim_is_outside_but_the_clamp_leaves_it_alone()
    {
        using var game = TestGame.InCamp();
        var rim = Vector3.UnitX * 22.5f;

        // A point exactly on the rim counts as outside; the second argument is a margin that lets
        // it in.
        Assert.False(Land.IsInsideHealed(rim, 0));
        Assert.True(Land.IsInsideHealed(rim, 1));
        // Clamping also flattens: height 7 comes back as 0, while X and Z on the rim stay exactly
        // as they were.
        Assert.Equal(rim, Land.ClampInsideHealed(rim with { Y = 7 }));
        // (30, 40) lies 50 from the centre, so it is scaled by 22.5 / 50 = 0.45 to (13.5, 18).
        Assert.Equal(0, Vector3.Distance(new(13.5f, 0, 18), Land.ClampInsideHealed(new(30, 5, 40))), 0.001f);
    }

    [Fact]
    public void The_kingdom_s_ring_shows_once_the_land_has_outgrown_it_and_the_outer_ring_marks_its_limit()
    {
        using var game = TestGame.InCamp();
        SceneObject kingdomMask = new("kingdom mask"), kingdomRing = new("kingdom ring"), outerRing = new("outer ring");
        var land = new CircleLandController
        {
            Diameter = 10,
            MaxAddedDiameter = 30,
            KingdomDiameter = 20,
            KingdomMask3D = kingdomMask,
            KingdomCircleVFX = kingdomRing,
            MaxCircleVFX = outerRing,
        };
        new SceneObject("land").With(land, kingdomMask, kingdomRing, outerRing).Spawn();
        // The mask follows the diameter of 10, the kingdom's ring of 20 is still hidden, and the
        // outer ring is 10 + 30 = 40 wide.
        Assert.Equal((10, false, 40), (kingdomMask.LocalScale.X, kingdomRing.IsActive, outerRing.LocalScale.X));
        // A limit of 40 across is a radius of 20, which 19 is within and 21 is not.
        Assert.Equal((true, false), (land.IsInsideMax(new(19, 0, 0)), land.IsInsideMax(new(21, 0, 0))));

        // The diameter becomes 25 and passes the kingdom's 20: the mask stops at 20 and the ring
        // appears at that size.
        land.IncreaseRadius(15, animate: false);
        game.Wait(1);

        Assert.Equal((20, true, 20), (kingdomMask.LocalScale.X, kingdomRing.IsActive, kingdomRing.LocalScale.X));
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
