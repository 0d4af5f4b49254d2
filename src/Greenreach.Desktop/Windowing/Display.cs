using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Windowing;

public static partial class Display
{
    internal const string X11 = "libX11.so.6";

    /// <summary>The open window's connection to its X server; 0 where it is not an X window.</summary>
    internal static nint XConnection => OperatingSystem.IsLinux() ? CurrentDisplay() : 0;

    /// <summary>Whether a window can open. Trying to open one without a display would crash the process.</summary>
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;

        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            return false;

        _ = XCloseDisplay(display);
        return true;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
