/*
 * Runs the real programs as child processes and judges them by exit code, error lines, printed
 * events and window colours. The tests cover a start without a display, a second copy on a folder
 * in use, and the way of mouse events from the window to the app. Positions are in screen units,
 * which the window shows at half size.
 */
using Greenreach.Content;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest;
using Greenreach.Playtest.Windows;

namespace Greenreach.Tests.Desktop;

[Trait("Speed", "Slow")]
public class WindowTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void Without_a_display_the_game_says_how_to_get_one(string? display)
    {
        using var data = new TemporaryFolder();
        using var game = new ChildProgram(ChildProgram.Game, display, "--data-dir", data.Path);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("xvfb-run", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_by_a_crash()
    {
        using var data = new TemporaryFolder();
        using var first = new RealWindow(ChildProgram.Game, "--data-dir", data.Path);
        // This copy has no display either, yet its single error must be about the folder, so the
        // folder has to be checked first.
        using var second = new ChildProgram(ChildProgram.Game, display: null, "--data-dir", data.Path);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        first.Program.Kill();
        // Opening is the assertion: the constructor throws if the killed program still holds the
        // folder.
        using var reopened = new DiskFolder(data.Path);
    }

    [Fact]
    public void Mouse_events_reach_the_app_on_its_own_screen_and_sigterm_is_a_quit()
    {
        using var window = new RealWindow(ChildProgram.Playtest, "echo");
        Assert.Equal(Screen.Size / 2, window.Size);

        window.Click(new Vector2(100, 200));
        window.Click(new Vector2(1000, 1800));
        // Ends 200 units left of the screen; the release out there must still be reported.
        window.Drag(new Vector2(540, 960), new Vector2(-200, 960), steps: 3);
        // Two clicks and a drag print a down and an up each, six lines in all.
        window.Program.WaitUntil(() => window.Program.Output.Count >= 6, "the end of the drag");
        window.Scroll(Screen.Size / 2, notches: -1);

        window.Resize(1000, 480);
        // Waits for the new layout before clicking. Sea just inside the right edge but not just
        // outside the left one means the screen sits in the middle, so x must be counted from its
        // own edge.
        window.Program.WaitUntil(
            () => window.ColorAt(new Vector2(1070, 1910)) == Palette.Sea && window.ColorAt(new Vector2(-10, 1910)) != Palette.Sea,
            "the screen in the middle of a wide window");
        window.Click(new Vector2(400, 800));
        window.Program.WaitUntil(() => window.Program.Output.Count >= 9, "the last click");

        Assert.Equal(0, window.Program.Terminate());
        // One more line follows "quit" and is left out of the comparison.
        Assert.Equal(
            [
                "down 100 200", "up 100 200", "down 1000 1800", "up 1000 1800", "down 540 960", "up -200 960", "wheel -1",
                "down 400 800", "up 400 800", "quit",
            ],
            window.Program.Output.SkipLast(1));
    }
}
