using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Rendering.UI;

/// <summary>The switch for smoothing the edges of triangles, which the window library does not offer.</summary>
internal static unsafe class Multisampling
{
    private const uint Capability = 0x809D;

    private static readonly nint OpenGl = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint Enable = NativeLibrary.GetExport(OpenGl, "glEnable");
    private static readonly nint Disable = NativeLibrary.GetExport(OpenGl, "glDisable");

    public static void Switch(bool on) => ((delegate* unmanaged<uint, void>)(on ? Enable : Disable))(Capability);
}
