using System.Diagnostics;

namespace Greenreach.Desktop.Windowing;

/// <summary>Keeps frames to a rate, and measures the time between them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double lastFrame;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last. A rate of 0 or less is no limit.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Deadlines follow one another, so that oversleeping evens out; a slow frame is not caught up on.
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), watch.Elapsed.TotalSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - watch.Elapsed.TotalSeconds)));

        var before = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return (float)(lastFrame - before);
    }
}
