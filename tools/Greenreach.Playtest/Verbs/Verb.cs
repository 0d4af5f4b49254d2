using System.CommandLine;
using Greenreach.Desktop;

namespace Greenreach.Playtest.Verbs;

/// <summary>One thing the tool does. It shows progress on stderr, ends stdout with its report and fails with it.</summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) => SetAction(Execute);

    protected static void Progress(string line) => Console.Error.WriteLine(line);

    protected abstract void Run(ParseResult arguments, Report report);

    private int Execute(ParseResult arguments)
    {
        var report = new Report();
        try
        {
            Run(arguments, report);
        }
        catch (Exception failure)
        {
            report.Fail(failure is CannotStartException ? failure.Message : failure.ToString());
        }

        Console.WriteLine(report.ToJson());
        return report.HasFailed ? 1 : 0;
    }
}
