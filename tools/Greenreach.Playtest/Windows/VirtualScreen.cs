using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Greenreach.Desktop;
using Greenreach.Desktop.Windowing;

namespace Greenreach.Playtest.Windows;

/// <summary>An X server without a monitor, on a display number that was free. The game opens on it at 540×960.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen()
    {
        // It ends by itself a while after its last client, so a run that crashes leaves nothing behind.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp", "-terminate", "60"];
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new CannotStartException("A virtual screen needs Xvfb, which is not installed (Debian: apt install xvfb).");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CannotStartException("Xvfb did not start."));
    }

    /// <summary>What to put into DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a virtual screen, or returns null when it has a display already.</summary>
    public static VirtualScreen? UseIfNoDisplay()
    {
        if (Display.IsAvailable())
            return null;

        // Native libraries do not see what .NET puts into its copy of the environment.
        var screen = new VirtualScreen();
        _ = SetNativeVariable("DISPLAY", screen.Name, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
        return screen;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
