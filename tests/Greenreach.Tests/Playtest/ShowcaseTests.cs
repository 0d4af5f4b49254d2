/*
 * Tests the showcase scene in two ways: headless, where equal seeds and input must give equal
 * state hashes, and in a real window driven by the mouse. The window is judged by its pixels
 * alone, through GreenShare, and a headless twin supplies the positions to click.
 */
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Showcase;
using Greenreach.Playtest.Windows;

namespace Greenreach.Tests.Playtest;

public sealed class ShowcaseTests
{
    /// <summary>
    /// Makes 20 drags of 30 frames from the centre of the screen, each ending at most 300 away. One
    /// seed sets up the scene and the other the drags, so either can be changed alone.
    /// </summary>
    private static string HashAfterPlaying(int seed, int inputSeed = 1)
    {
        var host = new HeadlessHost();
        host.Start(ShowcaseScene.Setup() with { Seed = seed });
        var hand = new Rng(inputSeed);
        for (var drag = 0; drag < 20; drag++)
            host.Drag(Screen.Area.Centre, Screen.Area.Centre + hand.InsideCircle() * 300, frames: 30);

        Assert.Empty(host.Errors);
        return StateHash.Of(host.App).ToString();
    }

    [Fact]
    public async Task The_same_seed_and_input_give_the_same_state_again_and_on_two_threads_at_once()
    {
        var first = HashAfterPlaying(seed: 1);
        using var together = new Barrier(2);
        // The barrier holds both threads until each has arrived, so that they truly play at once.
        // If one does not come within a minute, the empty result fails the comparison. LongRunning
        // asks for a thread outside the pool, where a busy pool could delay the meeting.
        Task<string> OnItsOwnThread() => Task.Factory.StartNew(
            () => together.SignalAndWait(TimeSpan.FromMinutes(1)) ? HashAfterPlaying(seed: 1) : "", TaskCreationOptions.LongRunning);

        Assert.Equal(first, HashAfterPlaying(seed: 1));
        Assert.Equal([first, first], await Task.WhenAll(OnItsOwnThread(), OnItsOwnThread()));
        Assert.NotEqual(first, HashAfterPlaying(seed: 2));
        Assert.NotEqual(first, HashAfterPlaying(seed: 1, inputSeed: 2));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void In_a_real_window_the_mouse_walks_the_king_into_the_blight_and_heals_it_with_the_slider()
    {
        // A headless twin tells where the controls are.
        var twin = new GameDriver(new HeadlessHost());
        twin.Host.Start(ShowcaseScene.Setup());
        Rect AreaOf(string name) => GameDriver.Tappable(name)!.Bounds.ScreenArea;
        twin.Wait(0.1f);
        var open = AreaOf("open").Centre;
        twin.Tap("open");
        // The slider and the close button are looked up only after the twin has opened the panel
        // they belong to.
        var (slider, close) = (AreaOf("size"), AreaOf("close").Centre);

        using var window = new RealWindow(ChildProgram.Playtest, "showcase");
        void UntilGreenShare(Func<float, bool> holds, string what) => window.Program.WaitUntil(() => holds(GreenShare(window)), what);
        UntilGreenShare(share => share > 0.5f, "green land around the king");

        // Holds the button down while the king walks, and releases it only when hardly any green
        // is left around him.
        window.Press(new Vector2(540, 500));
        window.MoveTo(new Vector2(560, 520));
        Thread.Sleep(500);
        window.MoveTo(new Vector2(600, 800));
        UntilGreenShare(share => share < 0.05f, "the king to walk out of it");
        window.Release();

        window.Click(open);
        // A reddish pixel 36 to the left of the close button's centre shows that the panel is
        // open.
        window.Program.WaitUntil(() => window.ColorAt(close - new Vector2(36, 0)) is { R: > 0.8f, G: < 0.5f }, "the panel");
        Thread.Sleep(500);
        window.Drag(slider.Centre, slider.PointAt(Anchor.Right));
        window.Click(close);
        UntilGreenShare(share => share > 0.5f, "the land to heal");
    }

    private static float GreenShare(RealWindow window)
    {
        using var picture = window.Capture();
        // Samples a grid of 20 by 20 points, from 40% to 59% of the width and height: i = 0 is at
        // (40, 40) and i = 399 at (59, 59). A point is green if it exceeds both red and blue by
        // more than 25.
        var middle = Enumerable.Range(0, 400)
            .Select(i => picture.GetPixel(picture.Width * (40 + i % 20) / 100, picture.Height * (40 + i / 20) / 100));
        return middle.Count(pixel => pixel.Green > pixel.Red + 25 && pixel.Green > pixel.Blue + 25) / 400f;
    }
}
