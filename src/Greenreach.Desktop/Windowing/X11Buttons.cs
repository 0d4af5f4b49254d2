using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Windowing;

/// <summary>
/// Hears every press and release on the window's connection to the X server. The window library keeps only a button's last
/// state, and so loses a touchpad's tap that falls between two frames.
/// </summary>
internal sealed unsafe partial class X11Buttons : IDisposable
{
    private const int Press = 4;
    private const int Release = 5;

    private readonly nint display;
    private readonly Action<ButtonEvent> listener;

    // The field keeps the delegate alive while native code holds it.
    private readonly Decoder decoder;
    private readonly Decoder standardDecoder;

    private X11Buttons(nint display, Action<ButtonEvent> listener)
    {
        (this.display, this.listener, decoder) = (display, listener, Decode);
        standardDecoder = Marshal.GetDelegateForFunctionPointer<Decoder>(Install(decoder));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Decoder(nint display, nint decoded, ButtonEvent* received);

    /// <summary>Null where the open window is not an X window.</summary>
    public static X11Buttons? Listen(Action<ButtonEvent> listener) =>
        Display.XConnection is not 0 and var display ? new X11Buttons(display, listener) : null;

    public void Dispose() => Install(standardDecoder);

    [LibraryImport(Display.X11, EntryPoint = "XESetWireToEvent")]
    private static partial nint SetDecoder(nint display, int eventType, nint decoder);

    /// <summary>Returns the decoder that it replaces, which is the same one for presses and releases.</summary>
    private nint Install(Decoder replacement)
    {
        var pointer = Marshal.GetFunctionPointerForDelegate(replacement);
        SetDecoder(display, Press, pointer);
        return SetDecoder(display, Release, pointer);
    }

    private int Decode(nint source, nint decoded, ButtonEvent* received)
    {
        listener(*received);
        return standardDecoder(source, decoded, received);
    }

    /// <summary>As the server sends it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct ButtonEvent
    {
        private const int TypeBits = 0x7F;

        [FieldOffset(0)] private readonly byte type;
        [FieldOffset(1)] private readonly byte button;
        [FieldOffset(24)] private readonly short x;
        [FieldOffset(26)] private readonly short y;

        public bool IsPress => (type & TypeBits) == Press;

        public bool IsLeft => button == 1;

        public bool IsRight => button == 3;

        /// <summary>From the window's upper left corner.</summary>
        public Vector2 Position => new(x, y);
    }
}
