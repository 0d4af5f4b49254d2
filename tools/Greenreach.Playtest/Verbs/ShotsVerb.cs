/*
 * Plays the chosen sets of shots through one camera, which writes the pictures and gathers what it
 * notices about the texts on them. Errors are reported set by set; the camera's lists grow over
 * the whole run and so are judged once, after the last set. Most of those lists also go into the
 * report in full, as the failure messages may give only a count.
 */
using System.CommandLine;
using System.Globalization;
using Greenreach.Playtest.Shots;
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Verbs;

internal sealed class ShotsVerb : Verb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> only = new("--only") { Description = "Takes only the sets whose name contains this." };
    private readonly Option<string> language = new("--language") { Description = "The device's culture, such as es-ES." };

    public ShotsVerb()
        : base("shots", "Takes a 540×960 picture of every scene and panel with the real renderer.")
    {
        Add(folder);
        Add(only);
        Add(language);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var wanted = arguments.GetValue(only) ?? "";
        var all = Discover.All<IShotSet>().ToList();
        // Looks in the set's name and its type name together, in any case, so "weapon" finds
        // WeaponShots by its type.
        var sets = all.FindAll(set => $"{set.Name} {set.GetType().Name}".Contains(wanted, StringComparison.OrdinalIgnoreCase));
        if (sets.Count == 0)
        {
            report.Fail($"No set is named like \"{wanted}\". There are: {string.Join(", ", all.Select(set => set.Name))}.");
            // Leaves before a screen or camera is set up, and the message lists the names to
            // choose from.
            return;
        }

        // With predefinedOnly an unknown code throws here, instead of yielding a made-up culture
        // that would quietly show the wrong texts. Null leaves the choice to the camera.
        var culture = arguments.GetValue(language) is { } code ? CultureInfo.GetCultureInfo(code, predefinedOnly: true) : null;
        // Comes before the camera so that there is a display to draw on. The two are disposed in
        // reverse order, so the screen outlasts the camera.
        using var screen = VirtualScreen.UseIfNoDisplay();
        using var camera = new PictureCamera(arguments.GetRequiredValue(folder), Progress) { Culture = culture };
        foreach (var set in sets)
        {
            // An error does not stop the run: the remaining sets are still taken, and their errors
            // are added to the same report.
            foreach (var error in camera.Play(set))
                report.Fail($"{set.Name}: {error}");
        }

        // Overflowing labels and raw keys fail one by one with their text, whereas the three
        // checks after them fail once each with a count.
        foreach (var text in camera.OverflowingLabels)
            report.Fail($"\"{text}\" does not fit its label.");
        foreach (var text in camera.RawKeys)
            report.Fail($"\"{text}\" shows the key of a text.");
        if (camera.UnderHud.Count > 0)
            report.Fail($"{camera.UnderHud.Count} world labels or damage numbers lie under the HUD (underHud).");
        if (camera.CrowdedNumbers.Count > 0)
            report.Fail($"{camera.CrowdedNumbers.Count} damage numbers cover more than half of another (crowdedNumbers).");
        if (camera.SmallText.Count > 0)
            report.Fail($"{camera.SmallText.Count} texts are drawn smaller than {Legibility.SmallestText} px (smallText).");

        // Reached even when checks have failed, so the lists are there to find the places that the
        // counts speak of.
        report.Add("sets", sets.Count);
        report.Add("pictures", camera.PictureCount);
        report.Add("overflowingLabels", camera.OverflowingLabels);
        report.Add("underHud", camera.UnderHud);
        report.Add("crowdedNumbers", camera.CrowdedNumbers);
        report.Add("smallText", camera.SmallText);
    }
}
