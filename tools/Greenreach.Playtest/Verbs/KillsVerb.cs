/*
 * Repeats a trial that kills the game in the middle of a save until enough saves were cut short.
 * KillTrial keeps the counts of attempts and hits, and the loop reads them to decide whether to go
 * on. A first loss or too many misses ends the run through the report's failed state, and the
 * counts are added either way.
 */
using System.CommandLine;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Verbs;

internal sealed class KillsVerb : Verb
{
    // A kill can come a moment too late, when the save is already whole.
    private const int MostAttemptsPerHit = 5;

    private readonly Option<int> times = new("--times") { Description = "Saves to cut short.", DefaultValueFactory = _ => 100 };

    public KillsVerb()
        : base("kills", "Kills the real game while it saves, and checks that the last complete save is left.") => Add(times);

    protected override void Run(ParseResult arguments, Report report)
    {
        var wanted = arguments.GetValue(times);
        using var trial = new KillTrial();
        // Counts hits, not attempts, since a kill that comes too late proves nothing. With 0
        // wanted the loop is skipped and the run passes.
        while (trial.Hits < wanted && !report.HasFailed)
        {
            // A loss is reported before the limit is looked at. For 100 wanted hits the limit is
            // 500, so the 501st attempt fails the run.
            if (trial.KillOnce() is { } loss)
                report.Fail($"After kill {trial.Attempts} {loss}.");
            else if (trial.Attempts > wanted * MostAttemptsPerHit)
                report.Fail("Too few kills came in time to cut a save short.");
            Progress($"{trial.Hits} saves cut short in {trial.Attempts} kills");
        }

        report.Add("kills", trial.Attempts);
        report.Add("savesCutShort", trial.Hits);
    }
}
