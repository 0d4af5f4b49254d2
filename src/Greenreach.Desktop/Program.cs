/*
 * Parses the command line and runs the game. Main passes the options to Play, which claims the
 * data folder, checks its files, starts the background warm-up and then runs the game loop. Play's
 * result becomes the exit code: 0 after a normal end, 1 after a crash,
 * CannotStartException.ExitCode after a refusal.
 */
using System.CommandLine;
using Greenreach.Content;
using Greenreach.Desktop.Hosting;

namespace Greenreach.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the game keeps its files.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskFolder.DefaultPath,
        };
        var debug = new Option<bool>("--debug") { Description = "Offers the debug console." };
        var command = new RootCommand("Greenreach: bring the green back to the island.") { dataFolder, debug };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataFolder), parsed.GetValue(debug)));
        return command.Parse(arguments).Invoke();
    }

    private static int Play(string dataFolder, bool debug)
    {
        try
        {
            // Claims the folder before the steps below read it. Leaving the block releases it, so
            // it is free again before the refusal window opens.
            using var files = new DiskFolder(dataFolder);
            FolderCheck.Check(files, dataFolder);
            Rehearsal.Start(files);
            Precompiler.Start(typeof(App).Assembly, typeof(GreenreachGame).Assembly, typeof(Database).Assembly);
            var host = new DesktopHost(files);
            try
            {
                // A CannotStartException from here slips past the crash filter and ends as a
                // refusal.
                GameLoop.Run(host, GreenreachGame.Setup(Random.Shared.Next(), debug));
                return 0;
            }
            catch (Exception crash) when (crash is not CannotStartException)
            {
                host.Log(LogLevel.Error, crash.ToString());
                return 1;
            }
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            RefusalWindow.Show(dataFolder, refusal);
            return CannotStartException.ExitCode;
        }
    }
}
