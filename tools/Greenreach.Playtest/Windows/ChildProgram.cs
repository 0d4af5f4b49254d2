using System.Collections.Concurrent;
using System.Diagnostics;

namespace Greenreach.Playtest.Windows;

/// <summary>The game or this tool in a process of its own, which is killed if it outlasts its use.</summary>
public sealed class ChildProgram : IDisposable
{
    public const string Game = "Greenreach.Desktop";
    public const string Playtest = "Greenreach.Playtest";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(25);

    private readonly Stopwatch running = Stopwatch.StartNew();
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="display">What the program finds in DISPLAY; null for nothing.</param>
    public ChildProgram(string program, string? display, params string[] arguments)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [assembly, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public TimeSpan Age => running.Elapsed;

    public long PeakMemoryBytes => process.PeakWorkingSet64;

    /// <summary>The lines of stdout so far.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>The lines of stderr so far.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits for something that the program should bring about, and throws if it ends or takes too long.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(PollInterval))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw Failure(what);
        }
    }

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw Failure("the program's end");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate()
    {
        process.Terminate();
        return WaitForExit();
    }

    /// <summary>Ends it without warning, as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private TimeoutException Failure(string what) =>
        new($"Waited in vain for {what}. The program wrote:\n{string.Join('\n', output.Concat(errors))}");
}
