/*
 * Tours the scenes of a late save ten times and compares the managed heap after the first tour
 * with that after the last, so memory that switches leave behind shows up as growth.
 */
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>The managed heap of a late game after 10 and after 100 scene switches.</summary>
public sealed class SceneSwitchBenchmark : IBenchmark
{
    private const int Tours = 10;

    public void Measure(IDictionary<string, double> figures)
    {
        var host = new HeadlessHost(KeptSave.Late.CopyTo(new MemoryFolder())) { FrameSeconds = Clock.MaxDelta };
        var game = new GameDriver(host).Start();

        var first = figures["heapAfter10SwitchesMB"] = HeapMB(game.TourScenes());
        for (var tour = 1; tour < Tours; tour++)
            game.TourScenes();
        var last = figures["heapAfter100SwitchesMB"] = HeapMB(game);
        // For example, 200 MB growing to 210 MB gives 5.
        figures["heapGrowthPercent"] = (last / first - 1) * 100;
    }

    private static double HeapMB(GameDriver game)
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        // Keeps the game reachable until the forced collection is over, so its memory is counted.
        GC.KeepAlive(game);
        return bytes / 1e6;
    }
}
