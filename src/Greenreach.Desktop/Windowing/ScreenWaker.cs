using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Windowing;

/// <summary>
/// Keeps the screen from sleeping, on Linux and Windows, by starting the system's idle count over now and then. It changes
/// no setting, so there is nothing to put back, even after a crash.
/// </summary>
internal sealed partial class ScreenWaker
{
    // Well within the one minute that desktops offer as their shortest delay.
    private const float SecondsBetweenNudges = 20;
    private const uint DisplayRequired = 2;

    private float untilNudge;

    /// <summary>To be called in each frame in which the screen should stay awake.</summary>
    public void StayAwake(float seconds)
    {
        untilNudge -= seconds;
        if (untilNudge > 0)
            return;

        untilNudge = SecondsBetweenNudges;
        if (OperatingSystem.IsWindows())
            _ = SetThreadExecutionState(DisplayRequired);
        else if (Display.XConnection is not 0 and var display)
            _ = XResetScreenSaver(display);
    }

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint needs);

    [LibraryImport(Display.X11)]
    private static partial int XResetScreenSaver(nint display);
}
