using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Greenreach.Playtest.Windows;

public static partial class ProcessSignals
{
    private const int Sigterm = 15;

    /// <summary>Asks a process to end in good order, with SIGTERM.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            _ = Send(process.Id, Sigterm);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Send(int process, int signal);
}
