/*
 * Checks the camera tours that fly to highlighted objects, and what holds them back or cuts them
 * short: panels, growing land, scene loads and quitting. Tests queue stops with Tours.Highlight
 * and let game time pass; each stop made by Stop writes its name to visited when the camera
 * reaches it. While a tour runs, the king's control and the UI input are off, and several tests
 * end with a walk to show that both came back. The dialog tests use the real trader and restarts
 * instead.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Tests.Game.Camp.Tours;

public sealed class CameraTourTests
{
    /// <summary>
    /// Filled by the actions that Stop sets; the runner makes a new instance for each test, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> visited = [];

    private static CameraHighlightController Tours => CameraHighlightController.Instance!;

    private static Vector3 CameraPlace => CameraController.Instance!.Position;

    [Fact]
    public void One_tour_visits_its_stops_in_order_skips_the_destroyed_and_gives_the_king_back()
    {
        using var game = TestGame.InCamp();
        HighlightableObject[] stops = [Stop("east", 15), Stop("gone", 0), Stop("west", -15)];
        foreach (var stop in stops)
            Tours.Highlight(stop, 1);
        // The object goes while its stop is waiting in the queue, so the tour has to notice this
        // when its turn comes.
        stops[1].Owner.Destroy();

        game.Wait(2);
        Assert.True(game.King.DisableControl && !UiInput.Enabled && Tours.IsAnimating());
        game.Settle();

        Assert.Equal(["east", "west"], visited);
        Assert.Equal(game.King.Position, CameraPlace);
        game.WalkTo(game.King.Position + Vector3.UnitZ * 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_camp_holds_still_for_one_more_flight_after_the_king_is_given_back(float speed)
    {
        using var game = TestGame.InCamp();
        Tours.Highlight(Stop("barn", 15), speed);
        game.Until(() => visited.Count == 1, "the barn").Until(() => !game.King.DisableControl, "the king");

        // A flight lasts 1 / speed seconds, and IsAnimating outlasts the king's return by one
        // flight. At speed 2 that is 0.5 seconds, so the checks fall at 0.4 and 0.6.
        game.Wait((1 / speed) - 0.1f);
        Assert.True(Tours.IsAnimating() && UiInput.Enabled);
        Assert.Equal(game.King.Position, CameraPlace);

        game.Wait(0.2f);
        Assert.False(Tours.IsAnimating());
    }

    [Fact]
    public void A_stop_that_is_asked_for_while_the_camera_flies_home_is_visited_too()
    {
        using var game = TestGame.InCamp();
        var barn = Stop("barn", 15);
        Tours.Highlight(barn, 1);
        // Once the zoom is over, another half second puts the camera on its way home, just before
        // the king would get his control back.
        game.Until(() => visited.Count == 1, "the barn").Wait(barn.ZoomDuration + 0.5f);

        var givenBack = false;
        // Control is watched after each frame, because a brief return between the two stops would
        // not show at the end.
        game.Host.AfterFrame = () => givenBack |= !game.King.DisableControl;
        Tours.Highlight(Stop("beacon", -15), 1);
        game.Until(() => visited.Count == 2, "the beacon");
        // The watch ends before the tour does, as the king rightly gets his control back during
        // Settle.
        game.Host.AfterFrame = null;
        game.Settle();

        Assert.Equal(["barn", "beacon"], visited);
        Assert.False(givenBack);
        game.WalkTo(game.King.Position + Vector3.UnitZ * 3);
    }

    [Fact]
    public void A_second_request_during_the_pop_leaves_the_object_at_its_own_size()
    {
        using var game = TestGame.InCamp();
        var stop = Stop("barn", 5);

        Tours.Highlight(stop, 1);
        // A tenth of a second in, the pop has changed the object's scale; the second request must
        // not take that for its own size, which is 2.
        game.Wait(0.1f);
        Tours.Highlight(stop, 1);
        game.Settle();

        Assert.Equal(new Vector3(2), stop.Owner.LocalScale);
    }

    [Fact]
    public void A_tour_waits_for_an_open_panel_and_for_the_land_to_grow()
    {
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.ReviewDisplayed, true, save: true));
        var panel = new SamplePanel { Container = new SceneObject("container") };
        new SceneObject("panel").With(panel, panel.Container).Spawn();
        panel.Display();
        Tours.Highlight(Stop("barn", 5), 1);
        // With the panel open the queued stop stays unvisited for at least three seconds.
        game.Wait(3).Settle();
        Assert.Empty(visited);

        panel.Close();
        game.Until(() => visited.Count == 1, "the tour").Settle();
        CircleLandController.Instance!.IncreaseRadius(6, animate: true);
        Tours.Highlight(Stop("mill", 8), 1);
        // The mill was asked for after the growth began and must still be waiting nine seconds
        // later.
        game.Wait(9);
        Assert.Single(visited);

        game.Settle();
        Assert.Equal(["barn", "mill"], visited);
    }

    [Fact]
    public void Land_that_begins_to_grow_while_the_camera_flies_home_keeps_the_player_waiting_until_it_has_grown()
    {
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.ReviewDisplayed, true, save: true));
        var barn = Stop("barn", 15);
        Tours.Highlight(barn, 1);
        game.Until(() => visited.Count == 1, "the barn").Wait(barn.ZoomDuration + 0.2f);

        CircleLandController.Instance!.IncreaseRadius(6, animate: true);
        // The flight home takes one second at this speed, so after two seconds the lock can no
        // longer come from the tour and must be the land's.
        game.Wait(2);
        Assert.True(CircleLandController.Instance.IsAnimating);
        Assert.True(game.King.DisableControl && !UiInput.Enabled);

        game.Settle().WalkTo(game.King.Position + Vector3.UnitZ * 3);
    }

    [Fact]
    public void A_panel_that_comes_and_goes_during_a_tour_leaves_the_player_without_input_at_the_next_stop()
    {
        using var game = TestGame.InCamp(save => save.SetData(SaveKeys.ReviewDisplayed, true, save: true));
        var panel = new SamplePanel { Container = new SceneObject("container") };
        new SceneObject("panel").With(panel, panel.Container).Spawn();
        Tours.Highlight(Stop("barn", 15), 1);
        Tours.Highlight(Stop("mill", -15), 1);
        game.Until(() => visited.Count == 1, "the barn");

        panel.Display();
        // The panel comes and goes between the two stops; closing it must not switch the UI input
        // back on while the tour still has the mill to visit.
        game.Wait(0.6f);
        panel.Close();
        game.Until(() => visited.Count == 2, "the mill");

        Assert.True(game.King.DisableControl && !UiInput.Enabled);
        game.Settle();
        Assert.True(UiInput.Enabled);
    }

    [Fact]
    public void A_scene_that_ends_during_a_tour_takes_the_tour_with_it()
    {
        using var game = TestGame.InCamp();
        Tours.Highlight(Stop("barn", 15), 1);
        game.Wait(0.5f);

        Scene.Load(Scene.Name);
        // The last four seconds would be enough for a tour left over from the old scene to reach
        // the barn or move the camera.
        game.Wait(0.1f).Settle().Wait(4);

        Assert.Empty(visited);
        Assert.Equal(game.King.Position, CameraPlace);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_that_a_quit_cuts_off_is_read_once_after_the_restart(bool hasBegun)
    {
        using var game = TestGame.AtLevel(CampPlan.Trader.Level - 1);
        game.GainLevel().Wait(1);
        // When hasBegun is false the loop is skipped and the quit comes before the dialog was seen
        // to open. When true, earlier dialogs are read until the trader's is open, and that one is
        // left unread.
        while (hasBegun && game.Until(() => game.OpenDialog is not null, "a dialog").OpenDialog != TradeStory.TraderOpens)
            game.ReadDialog();
        Assert.DoesNotContain(TradeStory.TraderOpens, game.DialogsRead);

        game.Restart().Settle().Wait(1).Settle();
        Assert.Contains(TradeStory.TraderOpens, game.DialogsRead);

        // The second restart shows that reading settled the debt: the list spans restarts, so
        // another reading would make two entries.
        game.Restart().Settle().Wait(1).Settle();
        Assert.Single(game.DialogsRead, TradeStory.TraderOpens);
    }

    [Fact]
    public void A_stop_that_was_called_off_owes_no_dialog()
    {
        using var game = TestGame.InCamp();
        // The trader's own highlight leads to his dialog; clearing the queue at once must also
        // drop what would have been saved for the restart.
        Tours.Highlight(game.Trader);
        Tours.ClearQueue();

        game.Restart().Settle().Wait(1).Settle();

        Assert.DoesNotContain(TradeStory.TraderOpens, game.DialogsRead);
    }

    private HighlightableObject Stop(string name, float x)
    {
        var stop = new HighlightableObject();
        // The camera's place is compared at the moment of the visit. A camera more than 0.01 off
        // writes "not at barn" instead of "barn", which fails the tests that compare names.
        stop.SetHighlightAction(_ => visited.Add(CameraPlace.FlatDistance(stop.Position) < 0.01f ? name : $"not at {name}"));
        new SceneObject(name).At(x, 0, 0).Scaled(2).With(stop).Spawn();
        return stop;
    }

    private sealed class SamplePanel : GamePanelController<SamplePanel>;
}
