using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Greenreach.Desktop.Windowing;

/// <summary>The process's one window, with its drawing context.</summary>
public sealed unsafe partial class Window : IDisposable
{
    public const string Title = "Greenreach";

    private const float MonitorShare = 0.9f;

    private static readonly Vector2 Proportions = new(9, 16);
    private static readonly Vector2 SmallestSize = Proportions * 20;

    // The numbers stand for no OpenGL, too old a version, and no usable pixel format.
    private static readonly string[] FatalMessages =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <param name="size">Without one, the window is as high as suits the monitor.</param>
    public Window(Vector2? size = null)
    {
        if (!Display.IsAvailable())
            throw new CannotStartException("Greenreach found no display. To run it on a virtual screen: xvfb-run -a ./play");

        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeMessage);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        var first = size ?? Screen.Size / 2;
        Raylib.InitWindow((int)first.X, (int)first.Y, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        PollEvents();
    }

    /// <summary>In the units of the mouse.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>More than <see cref="Size"/> on a dense display.</summary>
    public Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized() || Size.X * Size.Y <= 0;

    public bool HasFocus => Raylib.IsWindowFocused();

    public void PollEvents() => Raylib.PollInputEvents();

    /// <summary>Shows what was drawn. The library's own end of a frame is not used: it writes a screenshot on F12.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        var size = Proportions * MathF.Floor(Math.Min(room.Y * MonitorShare, Screen.Height) / Proportions.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // The library would go on without a window and crash, and no exception can pass through it.
        if (FatalMessages.Any(fatal => message.StartsWith(fatal, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine($"Greenreach needs a graphics driver with OpenGL 3.3 to open its window. ({message})");
            Environment.Exit(CannotStartException.ExitCode);
        }

        Console.Error.WriteLine(message);
    }
}
