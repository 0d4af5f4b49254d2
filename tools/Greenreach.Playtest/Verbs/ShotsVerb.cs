using System.CommandLine;
using Greenreach.Playtest.Shots;
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Verbs;

internal sealed class ShotsVerb : Verb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> only = new("--only") { Description = "Takes only the sets whose name contains this." };

    public ShotsVerb()
        : base("shots", "Takes a 540×960 picture of every scene and panel with the real renderer.")
    {
        Add(folder);
        Add(only);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var wanted = arguments.GetValue(only) ?? "";
        var all = Discover.All<IShotSet>().ToList();
        var sets = all.FindAll(set => $"{set.Name} {set.GetType().Name}".Contains(wanted, StringComparison.OrdinalIgnoreCase));
        if (sets.Count == 0)
        {
            report.Fail($"No set is named like \"{wanted}\". There are: {string.Join(", ", all.Select(set => set.Name))}.");
            return;
        }

        using var screen = VirtualScreen.UseIfNoDisplay();
        using var camera = new PictureCamera(arguments.GetRequiredValue(folder), Progress);
        foreach (var set in sets)
        {
            foreach (var error in camera.Play(set))
                report.Fail($"{set.Name}: {error}");
        }

        report.Add("sets", sets.Count);
        report.Add("pictures", camera.PictureCount);
        report.Add("overflowingLabels", camera.OverflowingLabels);
    }
}
