using System.Text;

namespace Greenreach.Engine.Hosting;

/// <summary>Plays an app without a window, as fast as it can and the same way every time.</summary>
public sealed class HeadlessHost : IHost
{
    private App? app;

    public HeadlessHost(IDataFolder? files = null)
    {
        Files = files ?? new MemoryFolder();
        Preferences = new PreferenceFile(Files);
    }

    public App App => app ?? throw new InvalidOperationException("The host has started no app.");

    public SimulatedDevice Device { get; } = new();

    public IDataFolder Files { get; }

    public IPreferences Preferences { get; private set; }

    public IResources Resources { get; set; } = AssetFolder.Shipped;

    public IFontMetrics Font { get; set; } = new FixedFont();

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>What the next frames see of the pointer.</summary>
    public PointerState Pointer { get; set; }

    /// <summary>Runs between frames, where an exception reaches whoever is playing.</summary>
    public Action? AfterFrame { get; set; }

    IDevice IHost.Device => Device;

    /// <summary>Starts a new app on the same files. Preferences that were never flushed are lost.</summary>
    public App Start(AppSetup setup)
    {
        Preferences = new PreferenceFile(Files);
        Pointer = default;
        return app = new App(this, setup);
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Device.Pass(FrameSeconds);
            App.Frame(FrameSeconds, Pointer);
            Pointer = Pointer with { Wheel = 0 };
            if (App.IsQuitRequested)
                App.Quit();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and says whether it came to hold in time.</summary>
    public bool WaitUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (var frames = maxSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Presses at a screen point, or moves the held pointer there, and plays a frame.</summary>
    public void Hold(Vector2 point)
    {
        Pointer = new PointerState(point, Primary: true);
        Step();
    }

    public void Release()
    {
        Pointer = new PointerState(Pointer.Position);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool lift = true)
    {
        for (var frame = 0; frame <= frames; frame++)
            Hold(Vector2.Lerp(from, to, (float)frame / frames));
        if (lift)
            Release();
    }

    public void Log(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Warnings).Add(message);

    private sealed class FixedFont : IFontMetrics
    {
        public float Advance(Rune character) => character.Value == ' ' ? 0.3f : TextLayout.IsIdeograph(character) ? 1 : 0.55f;
    }
}
