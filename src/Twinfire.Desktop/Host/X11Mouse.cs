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

    /// <summary>Call it with the window open. False where that is not an X11 window.</summary>
    public static bool TryListen() => Listen(X11Display.Current);

    /// <summary>Hears this connection's presses and releases. Listening again changes nothing.</summary>
    internal static bool Listen(nint display)
    {
        if (display != 0)
        {
            convertPress = Hook(display, ButtonPress, convertPress);
            convertRelease = Hook(display, ButtonRelease, convertRelease);
        }

        return display != 0;
    }

    /// <summary>
    /// Puts the listener in front of the converter of one type of event, and returns the converter that it hands each
    /// event on to. Where the listener was already in front, the converter it hands on to stays: were it the listener
    /// itself, the first click would call it for ever.
    /// </summary>
    private static delegate* unmanaged<nint, nint, ButtonEvent*, int> Hook(
        nint display, int type, delegate* unmanaged<nint, nint, ButtonEvent*, int> handedOnTo)
    {
        delegate* unmanaged<nint, nint, ButtonEvent*, int> listener = &OnButton;
        var before = XESetWireToEvent(display, type, listener);

        // The runtime gives a method that native code calls one address for the life of the process.
        return (nint)before == (nint)listener ? handedOnTo : before;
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
