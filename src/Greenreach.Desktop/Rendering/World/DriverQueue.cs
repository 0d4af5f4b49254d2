using System.Runtime.InteropServices;
using Raylib_cs;

namespace Greenreach.Desktop.Rendering.World;

/// <summary>
/// Hands the driver what has been drawn so far. A rasterizer in software starts on a frame's pixels only when it is handed
/// them, so without this its threads wait until the frame is all prepared, and the main thread then waits for them.
/// </summary>
internal static unsafe class DriverQueue
{
    // The window library keeps the driver's entry points in variables of its own, filled once the window is open.
    private static readonly nint FlushEntry =
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "glad_glFlush", out var entry)
            ? entry
            : 0;

    public static void Flush()
    {
        if (FlushEntry != 0 && *(delegate* unmanaged<void>*)FlushEntry is var flush && flush != null)
            flush();
    }
}
