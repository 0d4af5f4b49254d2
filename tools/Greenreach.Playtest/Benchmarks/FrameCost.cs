using System.Diagnostics;

namespace Greenreach.Playtest.Benchmarks;

public static class FrameCost
{
    private const int MeasuredFrames = 1000;

    /// <summary>The median frame's time, which a busy machine disturbs far less than the mean, and the mean allocation.</summary>
    public static (double Milliseconds, double Bytes) Of(HeadlessHost host)
    {
        var times = new double[MeasuredFrames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (host.Errors.Count > 0)
            throw new InvalidOperationException(host.Errors[0]);

        Array.Sort(times);
        return (times[times.Length / 2], (double)allocated / MeasuredFrames);
    }
}
