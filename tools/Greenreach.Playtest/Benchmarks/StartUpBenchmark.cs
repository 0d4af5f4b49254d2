using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>Starts a new game in a real window: how long until its first picture, and how much memory that took.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const double BytesPerMegabyte = 1 << 20;

    public void Measure(IDictionary<string, double> figures)
    {
        using var data = new TemporaryFolder();
        using var window = new RealWindow(ChildProgram.Game, "--data-dir", data.Path);
        figures["startUpSeconds"] = window.Program.Age.TotalSeconds;
        figures["startUpMemoryMb"] = window.Program.PeakMemoryBytes / BytesPerMegabyte;
    }
}
