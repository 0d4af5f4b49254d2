namespace Greenreach.Engine.Time;

/// <summary>The app's time, in seconds.</summary>
public static class Clock
{
    /// <summary>The game time between two calls of <see cref="Component.OnPhysicsStep"/>.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>
    /// The longest frame that game time keeps up with: down to 10 frames a second every countdown runs with the clock, and
    /// only a slower machine plays in slow motion instead of in leaps.
    /// </summary>
    public const float MaxDelta = 0.1f;

    /// <summary>This frame's game time: capped, then scaled.</summary>
    public static float Delta => Frames.Delta;

    public static float UnscaledDelta => Frames.UnscaledDelta;

    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = value;
    }

    /// <summary>Stops game time whatever the <see cref="Scale"/>, for something from outside that covers the game.</summary>
    public static bool IsHeld
    {
        get => Frames.IsHeld;
        set => Frames.IsHeld = value;
    }

    public static float SinceStart => (float)Frames.SinceStart;

    public static float SinceSceneLoad => (float)(Frames.SinceStart - Frames.SceneLoadedAt);

    public static long FrameCount => Frames.FrameCount;

    /// <summary>Real time since the app started, pauses included.</summary>
    public static float RealTime => (float)(App.Current.Host.Device.Uptime - App.Current.StartedAt);

    public static DateTime UtcNow => App.Current.Host.Device.UtcNow;

    public static DateTime LocalNow => App.Current.Host.Device.LocalNow;

    private static FrameClock Frames => App.Current.Clock;
}
