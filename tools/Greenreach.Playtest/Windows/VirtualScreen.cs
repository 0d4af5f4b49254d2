using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Greenreach.Desktop;
using Greenreach.Desktop.Windowing;
using SkiaSharp;

namespace Greenreach.Playtest.Windows;

/// <summary>An X server without a monitor, on a display number that was free. The game opens on it at 540×960.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        // It ends by itself a while after its last client, so a run that crashes leaves nothing behind.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-terminate", "60"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            folder.Dispose();
            throw new CannotStartException("A virtual screen needs Xvfb, which is not installed (Debian: apt install xvfb).");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CannotStartException("Xvfb did not start."));
    }

    /// <summary>What to put into DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a virtual screen, or returns null when it has a display already.</summary>
    public static VirtualScreen? UseIfNoDisplay() => Display.IsAvailable() ? null : Use();

    /// <summary>Gives this process a virtual screen in place of any display that it has.</summary>
    public static VirtualScreen Use()
    {
        // Native libraries do not see what .NET puts into its copy of the environment.
        var screen = new VirtualScreen();
        _ = SetNativeVariable("DISPLAY", screen.Name, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
        return screen;
    }

    /// <summary>What shows in an area, given from the upper left corner.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        // The server keeps its screen in a file: a header of big-endian numbers, a colour table, then the rows.
        const int HeightField = 5, RowBytesField = 12, BytesPerPixel = 4;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var rowBytes = Field(RowBytesField);
        var rows = dump.AsSpan(dump.Length - rowBytes * (Field(HeightField) - area.Top) + area.Left * BytesPerPixel);

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            rows.Slice(y * rowBytes, picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        for (var alpha = BytesPerPixel - 1; alpha < pixels.Length; alpha += BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
