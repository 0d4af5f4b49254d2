/*
 * Lets Monkey play at random and copies its tally into the report. The verb itself only reads
 * options and judges: the counts by kind are there for an overview, while the findings decide
 * whether the run fails. The same seed and minutes describe a run, and a round picks one part of
 * it.
 */
using System.CommandLine;
using Greenreach.Playtest.Journey;
using Greenreach.Playtest.Mischief;

namespace Greenreach.Playtest.Verbs;

internal sealed class MonkeyVerb : Verb
{
    private readonly Option<int> seed = new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => 1 };
    private readonly Option<double> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
    /// <summary>
    /// Nullable so that leaving it out differs from asking for round 0.
    /// </summary>
    private readonly Option<int?> round = new("--round") { Description = "Plays only this round of the run again." };

    public MonkeyVerb()
        : base("monkey", "Taps, drags, pauses, sets the clock and restarts at random, from early, middle and late saves.")
    {
        Add(seed);
        Add(minutes);
        Add(round);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        // To repeat one round, pass the seed of the run it came from along with it, since the
        // default seed is 1.
        var tally = Monkey.Play(arguments.GetValue(seed), arguments.GetValue(minutes), Progress, arguments.GetValue(round));

        report.Add("gameMinutes", Diary.Minutes(tally.Seconds));
        report.Add("errors", tally.Count(FindingKind.Error));
        report.Add("softLocks", tally.Count(FindingKind.SoftLock));
        report.Add("negativeCounts", tally.Count(FindingKind.NegativeCount));
        report.Add("lostProgress", tally.Count(FindingKind.LostProgress));
        report.Add("restarts", tally.Restarts);
        report.Add("actions", tally.Actions);
        report.Add("escapes", tally.Escapes);
        report.Add("scenes", tally.Scenes);
        report.Add("panels", tally.Panels);
        // Each finding fails the run, whatever its kind. The whole story goes to the error stream,
        // but the report keeps only its first line.
        tally.Findings.ForEach(finding => report.Fail(finding.Story));
    }
}
