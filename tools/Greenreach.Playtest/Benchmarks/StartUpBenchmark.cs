/*
 * Launches the game as a separate program on a copy of a finished save, times it until the cover
 * gives way to the camp, then drags the pointer in eight directions and reads the peak memory.
 */
using Greenreach.Content.Screens;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest.Saves;
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>Starts the real game on a finished save: how long until the camp shows, and the most memory held on a ride round it.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const double BytesPerMegabyte = 1 << 20;
    private const int Legs = 8;
    private const float DragPixels = 200;

    private static readonly TimeSpan LegTime = TimeSpan.FromSeconds(2);
    private static readonly Vector2 PlainSpotOfCover = new(250, 300);

    public void Measure(IDictionary<string, double> figures)
    {
        using var data = new TemporaryFolder();
        // This inner scope closes the folder before the game opens the same path.
        using (var files = new DiskFolder(data.Path))
            KeptSave.Finished.CopyTo(files);

        using var window = new RealWindow(ChildProgram.Game, "--data-dir", data.Path);
        window.Program.WaitUntil(() => window.ColorAt(PlainSpotOfCover) != Theme.Night, "the camp to show through the cover");
        figures["startupMs"] = window.Program.Age.TotalMilliseconds;

        for (var leg = 0; leg < Legs; leg++)
        {
            window.Press(Screen.Area.Centre);
            // Each leg turns by 45 degrees, so the eight make a full round.
            window.MoveTo(Screen.Area.Centre + Turn.Direction(360f * leg / Legs).XZ() * DragPixels);
            Thread.Sleep(LegTime);
            window.Release();
        }

        // Read last, so that the peak covers both the start and the ride.
        figures["peakMB"] = window.Program.PeakMemoryBytes / BytesPerMegabyte;
    }
}
