/*
 * Runs the bot's playthrough with the given options and turns its outcome into a report. The
 * figures are added whether or not the journey succeeded, so a failed run can still be studied.
 * Only then is it judged: a failure of the journey itself comes first, and a full journey is also
 * held to the limits in FullJourney.
 */
using System.CommandLine;
using System.Diagnostics;
using Greenreach.Content.Scenes.Home;
using Greenreach.Desktop.Hosting;
using Greenreach.Playtest.Journey;

namespace Greenreach.Playtest.Verbs;

internal sealed class JourneyVerb : Verb
{
    private readonly Option<int> seed = new("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> level = new("--level") { Description = "The level to reach, counted from 0.", Required = true };
    private readonly Option<string> dataFolder = new("--data-dir") { Description = "Saves there, and carries on from a save there." };
    private readonly Option<string> battleFolder = new("--keep-battles")
    {
        Description = "Keeps there the save with which the bot first went into each level of the campaign.",
    };

    private readonly Option<bool> verbose = new("--verbose") { Description = "Tells of every mission, upgrade and errand." };

    public JourneyVerb()
        : base("journey", "Lets the bot play a new game up to a level, through the pointer alone.")
    {
        Add(seed);
        Add(level);
        Add(dataFolder);
        Add(battleFolder);
        Add(verbose);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        // Both folders may be null, which "using" allows. Without a data folder the playthrough
        // gets no files to carry on from; a given one stays open until the report is done.
        using var files = arguments.GetValue(dataFolder) is { } path ? new DiskFolder(path) : null;
        using var battles = arguments.GetValue(battleFolder) is { } kept ? new DiskFolder(kept) : null;
        var journey = new Playthrough(arguments.GetValue(seed), files)
        {
            Tell = Progress,
            IsVerbose = arguments.GetValue(verbose),
            BattleSaves = battles,
        };
        // Started after the playthrough is created, so the real time covers the playing and not
        // the setting up.
        var realTime = Stopwatch.StartNew();
        var outcome = journey.PlayTo(arguments.GetValue(level));

        report.Add("level", outcome.Level);
        report.Add("gameMinutes", outcome.GameMinutes);
        report.Add("realSeconds", Math.Round(realTime.Elapsed.TotalSeconds));
        report.Add("longestStallMinutes", outcome.LongestStallMinutes);
        report.Add("missionsDone", outcome.MissionsDone);
        report.Add("errors", outcome.Errors);
        report.Add("giftsTaken", outcome.GiftsTaken);
        report.Add("setbacks", outcome.Setbacks);
        report.Add("stateHash", outcome.StateHash);
        // Deeds go in beside the fixed figures under their own names, so a deed called "errors"
        // would replace the figure above. The name levelMinutes is written last and wins over a
        // deed.
        foreach (var (deed, count) in outcome.Deeds)
            report.Add(deed, count);
        report.Add("levelMinutes", outcome.LevelMinutes);
        // The limits apply only to a journey that began at the intro and reached the last level.
        // One that carried on from a later save, or stopped at a lower level, is reported without
        // being measured against them.
        if (outcome.Failure is { } failure)
            report.Fail(failure);
        else if (outcome is { IsFromTheIntro: true, Level: CampPlan.LastLevel })
            FullJourney.Shortfalls(outcome, realTime.Elapsed).ToList().ForEach(report.Fail);
    }
}
