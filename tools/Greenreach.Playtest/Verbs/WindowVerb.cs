/*
 * Runs a subclass's scene on a DesktopHost and fails the report if errors were logged.
 * Verb.Execute calls Run, then prints the report and derives the exit code from it.
 */
using System.CommandLine;
using Greenreach.Desktop;
using Greenreach.Desktop.Hosting;

namespace Greenreach.Playtest.Verbs;

/// <summary>Plays a scene that is not part of the game in the game's window, until that is closed.</summary>
internal abstract class WindowVerb : Verb
{
    private readonly Func<AppSetup> setup;

    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Where the scene keeps its files. Without it, nothing is kept.",
        HelpName = "DIR",
    };

    protected WindowVerb(string name, string description, Func<AppSetup> setup)
        : base(name, description)
    {
        this.setup = setup;
        Add(dataFolder);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        // Without the option disk is null, which using accepts, and a MemoryFolder takes its place
        // below. Otherwise the folder stays open until Run returns.
        using var disk = arguments.GetValue(dataFolder) is { } path ? new DiskFolder(path) : null;
        var host = new DesktopHost(disk ?? (IDataFolder)new MemoryFolder());
        GameLoop.Run(host, setup());
        if (host.LogFile.ErrorCount > 0)
            report.Fail($"{host.LogFile.ErrorCount} errors were logged.");
    }
}
