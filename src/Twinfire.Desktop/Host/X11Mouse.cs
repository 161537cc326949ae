using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Twinfire.Desktop;

/// <summary>
/// Every press and release of the left button, heard as Xlib reads them. Raylib keeps only the button's latest state,
/// so it loses a tap that begins and ends between two polls, and it does not export GLFW's callbacks.
/// </summary>
internal static unsafe class X11Mouse
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    /// <summary>The rest of an event's type only tells that a program sent it.</summary>
    private const int TypeBits = 0x7F;

    private static delegate* unmanaged<nint, nint, ButtonEvent*, int> convertPress;
    private static delegate* unmanaged<nint, nint, ButtonEvent*, int> convertRelease;

    public static ConcurrentQueue<(bool IsDown, Vector2 Position)> Edges { get; } = [];

    /// <summary>Call it once, with the window open. False where that is not an X11 window.</summary>
    public static bool TryListen()
    {
        var display = X11Display.Current;

        if (display != 0)
        {
            convertPress = XESetWireToEvent(display, ButtonPress, &OnButton);
            convertRelease = XESetWireToEvent(display, ButtonRelease, &OnButton);
        }

        return display != 0;
    }

    [UnmanagedCallersOnly]
    private static int OnButton(nint display, nint converted, ButtonEvent* wire)
    {
        var isDown = (wire->Type & TypeBits) == ButtonPress;

        if (wire->Button == LeftButton)
        {
            Edges.Enqueue((isDown, new Vector2(wire->X, wire->Y)));
        }

        return (isDown ? convertPress : convertRelease)(display, converted, wire);
    }

    /// <summary>Replaces the converter of one type of event, and returns the one before.</summary>
    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, ButtonEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, ButtonEvent*, int> convert);

    /// <summary>As the X protocol lays it out. The position is in the window's pixels.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
