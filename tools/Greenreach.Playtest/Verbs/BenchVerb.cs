/*
 * Finds the benchmarks, runs those whose type name matches and copies their figures, rounded, to
 * the console and the report. Each benchmark fills a dictionary of its own, but the report has one
 * set of names for them all.
 */
using System.CommandLine;
using Greenreach.Playtest.Benchmarks;

namespace Greenreach.Playtest.Verbs;

internal sealed class BenchVerb : Verb
{
    private const int Decimals = 3;

    private readonly Option<string> only = new("--only") { Description = "Runs only the benchmarks whose name contains this." };

    public BenchVerb()
        : base("bench", "Measures what the game costs.") => Add(only);

    protected override void Run(ParseResult arguments, Report report)
    {
        // Without the option the text is empty, which each name contains, so all benchmarks run.
        var wanted = arguments.GetValue(only) ?? "";
        var benchmarks = Discover.All<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)).ToList();
        // Needs no return, since the loop below has nothing to go through.
        if (benchmarks.Count == 0)
            report.Fail($"No benchmark is named like \"{wanted}\".");

        foreach (var benchmark in benchmarks)
        {
            Progress(benchmark.GetType().Name);
            Dictionary<string, double> figures = [];
            benchmark.Measure(figures);
            foreach (var (name, figure) in figures)
            {
                Progress($"  {name}: {Math.Round(figure, Decimals)}");
                // A figure with the same name as an earlier one replaces it in the report, so
                // names must differ between benchmarks.
                report.Add(name, Math.Round(figure, Decimals));
            }
        }
    }
}
