using Greenreach.Content.Sounds;
using Greenreach.Desktop.Audio;
using Greenreach.Desktop.Hosting;
using Greenreach.Desktop.Rendering;
using Greenreach.Desktop.Rendering.UI;
using Greenreach.Desktop.Windowing;

namespace Greenreach.Desktop;

/// <summary>Plays an app in the window until the player or the game ends it.</summary>
public static class GameLoop
{
    private const int PollsPerSecondWhileMinimised = 20;

    /// <exception cref="CannotStartException">No window can be opened.</exception>
    public static void Run(DesktopHost host, AppSetup setup)
    {
        using var signals = new QuitSignals();
        using var warmUp = new WarmUp(() => _ = host.Fonts, SvgShape.WarmUp);
        using var window = new Window();
        using var mouse = new Mouse(window);
        using var speakers = new Speakers(() => SoundTable.Clips);
        var app = new App(host, setup);
        using var renderer = new FrameRenderer(host.Fonts);
        var pacer = new FramePacer();
        var waker = new ScreenWaker();

        while (!window.IsClosing && !signals.WasReceived && !app.IsQuitRequested)
        {
            var seconds = pacer.WaitForFrame(window.IsMinimised ? PollsPerSecondWhileMinimised : app.TargetFrameRate);
            window.PollEvents();
            app.HasFocus = window.HasFocus;
            app.SetPaused(window.IsMinimised);
            speakers.SetPaused(window.IsMinimised);
            if (window.IsMinimised)
            {
                mouse.LetGo();
                continue;
            }

            // A window that was left behind others is no reason to keep the machine's screen on.
            if (app.KeepsScreenAwake && app.HasFocus)
                waker.StayAwake(seconds);

            try
            {
                app.Frame(seconds, mouse.NextFrame());
                speakers.Play();
                renderer.Draw(window.Pixels);
                window.Present();
            }
            catch (Exception failure)
            {
                // Ending here would cost the player whatever is not yet saved.
                Log.Fault(failure, "frame");
            }
        }

        app.Quit();
    }
}
