/*
 * Builds the command line out of the verbs that Discover finds, and returns the invoked one's
 * result as exit code.
 */
using System.CommandLine;
using Greenreach.Playtest.Verbs;

namespace Greenreach.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays, pictures and measures Greenreach.");
        foreach (var verb in Discover.All<Verb>())
            root.Add(verb);
        return root.Parse(arguments).Invoke();
    }
}
