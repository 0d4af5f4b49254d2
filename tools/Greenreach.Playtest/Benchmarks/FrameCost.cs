using System.Diagnostics;

namespace Greenreach.Playtest.Benchmarks;

public static class FrameCost
{
    private const int MeasuredFrames = 1000;

    /// <summary>The median frame's time, which a busy machine disturbs far less than the mean, and the mean allocation.</summary>
    public static (double Milliseconds, double Bytes) Of(HeadlessHost host)
    {
        var (times, bytes) = Of(host, MeasuredFrames, () => host.Step());
        return (times.Order().ElementAt(times.Length / 2), bytes);
    }

    /// <summary>The milliseconds of every frame, and the mean allocation.</summary>
    public static (double[] Times, double Bytes) Of(HeadlessHost host, int frames, Action playFrame)
    {
        var times = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            playFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return host.Errors is [var error, ..] ? throw new InvalidOperationException(error) : (times, (double)allocated / frames);
    }
}
