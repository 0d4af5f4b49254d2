using System.CommandLine;
using Greenreach.Desktop;
using Greenreach.Desktop.Hosting;

namespace Greenreach.Playtest.Verbs;

/// <summary>Plays a scene that is not part of the game in the game's window, until that is closed. It keeps no files.</summary>
internal abstract class WindowVerb(string name, string description, Func<AppSetup> setup) : Verb(name, description)
{
    protected override void Run(ParseResult arguments, Report report)
    {
        var host = new DesktopHost(new MemoryFolder());
        GameLoop.Run(host, setup());
        if (host.LogFile.ErrorCount > 0)
            report.Fail($"{host.LogFile.ErrorCount} errors were logged.");
    }
}
