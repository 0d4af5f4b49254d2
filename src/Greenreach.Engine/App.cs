using System.Globalization;

namespace Greenreach.Engine;

/// <summary>
/// One run of the game, from start to quit. It owns everything that outlives a scene, so a restart is a new app on
/// the same host, and apps on different threads never meet.
/// </summary>
public sealed class App
{
    [ThreadStatic]
    private static App? current;

    private bool isPaused;

    /// <summary>Makes the app current on this thread. The first of its scenes loads in the first frame.</summary>
    public App(IHost host, AppSetup setup)
    {
        Host = host;
        Setup = setup;
        StartedAt = host.Device.Uptime;
        Gameplay = new Rng(setup.Seed);
        Cosmetic = new Rng(~setup.Seed);
        Stage = new Stage(setup.Scenes);
        Ui = new UiSystem(Stage);
        MakeCurrent();
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public IHost Host { get; }

    public AppSetup Setup { get; }

    /// <summary>Frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host not to let the screen sleep while the app has the focus.</summary>
    public bool KeepsScreenAwake { get; set; }

    public bool HasFocus { get; set; } = true;

    /// <summary>The game wants to end. The host answers with <see cref="Quit"/> after the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Raised between frames: true on pause, false on resume.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    /// <summary>Raised once, while the scene is still whole.</summary>
    public Signal Quitting { get; } = new();

    internal double StartedAt { get; }

    internal Slots Slots { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal PointerTracker Pointer { get; } = new();

    internal Stage Stage { get; }

    internal UiSystem Ui { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Rng Gameplay { get; }

    internal Rng Cosmetic { get; }

    /// <summary>Points this thread's static entry points at this app.</summary>
    public void MakeCurrent()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, Host.Device.Culture))
            CultureInfo.CurrentCulture = Host.Device.Culture;
    }

    /// <summary>Plays one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Frame(float seconds, PointerState pointer)
    {
        if (isPaused || HasQuit)
            return;

        MakeCurrent();
        Clock.Advance(seconds);
        Pointer.Advance(pointer);
        Stage.LoadRequestedScene();
        Physics.Advance(Clock, Stage.Hooks);

        Ui.RoutePointer();
        Stage.Hooks.Run(Hook.Frame);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Stage.Hooks.Run(Hook.LateFrame);
        Ui.Arrange();
        Routines.Resume(endOfFrame: true);
        Stage.TakeApartDestroyed();
    }

    public void SetPaused(bool paused)
    {
        if (paused == isPaused || HasQuit)
            return;

        MakeCurrent();
        isPaused = paused;
        PauseChanged.Raise(paused);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the app in good order. An app that is dropped without this call has been killed.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        Quitting.Raise();
    }
}
