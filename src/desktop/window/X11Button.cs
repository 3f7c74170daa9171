using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>
/// Raylib keeps only the button's last state, which loses a click that is over within one frame: a touchpad's tap, or
/// any click under a slow software renderer. On X11 we hear of every change as it comes off the wire instead.
/// </summary>
internal static unsafe class X11Button
{
    private const int Press = 4;
    private const int Release = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> _decode;

    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (var display and not 0))
            return false;
        // Xlib decodes both kinds of event with one function.
        _decode = XESetWireToEvent(display, Press, &OnEvent);
        XESetWireToEvent(display, Release, &OnEvent);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
        {
            InputFeed.MovePointer(new Vector2(wire->X, Display.Height - wire->Y));
            InputFeed.SetButton(wire->Kind == Press);
        }
        return _decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, WireEvent*, int> decode
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Code;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;

        /// <summary>The top bit only marks an event that another program sent.</summary>
        public readonly int Kind => Code & 0x7F;
    }
}
