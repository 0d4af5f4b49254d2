using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Windowing;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 128 << 20;
    private const int LargestKeptBlock = 8 << 20;

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. Where the C library hands them back to the system each
    /// time, that more than doubles the cost of a busy frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestKeptBlock);
    }
}
