/*
 * Checks that a panel's open state, its place in SceneCacheController and the UI input lock agree
 * while it is delayed, closed early, destroyed or called again from within its own work. Each test
 * starts a game in the camp, hangs a panel and its modal container under the tagged canvas, and
 * then drives Display and Close. Two small panel classes stand at the end: one adds nothing to
 * GamePanelController, the other calls back into it.
 */
using Greenreach.Content.Screens;

namespace Greenreach.Tests.Game.Foundation.Panels;

public sealed class GamePanelTests
{
    /// <summary>
    /// Needs a running game, since the canvas is looked up by its tag in the current scene.
    /// </summary>
    private static SamplePanel DelayedPanel()
    {
        var container = Ui.Modal("modal");
        var panel = new SamplePanel { Container = container, DisplayDelayTime = 0.3f };
        Scene.FindTagged(ContextUIController.CanvasTag)!.With(Ui.Layer("sample").With(container, panel));
        return panel;
    }

    [Fact]
    public void A_delayed_panel_holds_timers_and_input_at_once_and_shows_later()
    {
        using var game = TestGame.InCamp();
        var panel = DelayedPanel();

        panel.Display();
        // The second call falls within the delay and must not list the panel twice: the count
        // below stays 1.
        panel.Display();
        game.Wait(0.2f);
        Assert.Equal((1, false, false), (SceneCacheController.ActivePanels.Count, panel.IsOpen(), UiInput.Enabled));

        // At 0.4 s in all the 0.3 s delay is over, so the panel shows and input returns.
        game.Wait(0.2f);
        Assert.True(panel.IsOpen() && UiInput.Enabled);

        panel.Owner.Destroy();
        game.Host.Step();
        Assert.False(SceneCacheController.IsAnyPanelOpen);
        Assert.Null(SamplePanel.Instance);
    }

    [Fact]
    public void A_panel_closed_during_its_delay_never_appears_and_gives_input_back()
    {
        using var game = TestGame.InCamp();
        var panel = DelayedPanel();

        panel.Display();
        panel.Close();
        Assert.True(UiInput.Enabled);
        // Outlasts the 0.3 s delay, so a display that was still pending would show up here.
        game.Wait(1);

        Assert.False(panel.IsOpen() || SceneCacheController.IsAnyPanelOpen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_panel_that_closes_or_opens_itself_again_is_listed_as_it_ends(bool closesOnDisplay, bool isOpen)
    {
        using var game = TestGame.InCamp();
        var container = Ui.Modal("modal");
        var panel = new FickleSample { Container = container, ClosesOnDisplay = closesOnDisplay };
        Scene.FindTagged(ContextUIController.CanvasTag)!.With(Ui.Layer("sample").With(container, panel));

        // With ClosesOnDisplay, Close runs inside Display and the panel ends closed. Otherwise the
        // Close below runs Display inside itself and the panel ends open.
        panel.Display();
        if (!closesOnDisplay)
            panel.Close();
        game.Wait(1);

        Assert.Equal((isOpen, isOpen), (panel.IsOpen(), SceneCacheController.IsAnyPanelOpen));
    }

    private sealed class SamplePanel : GamePanelController<SamplePanel>;

    // Its own work undoes what it was asked, as a panel with nothing to show closes itself.
    private sealed class FickleSample : GamePanelController<FickleSample>
    {
        /// <summary>
        /// Lets the panel reopen once; without it each later Close would open it again.
        /// </summary>
        private bool isReopened;

        public bool ClosesOnDisplay { get; init; }

        protected override void DisplayInternal()
        {
            if (ClosesOnDisplay)
                Close();
        }

        protected override void CloseInternal()
        {
            if (ClosesOnDisplay || isReopened)
                return;

            isReopened = true;
            Display();
        }
    }
}
