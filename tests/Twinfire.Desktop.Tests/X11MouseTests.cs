/*
 * Checks that X11Mouse records button events once each, however often it is told to listen. The
 * test sends made-up events through a real X server to its own window; X11Mouse adds them to its
 * static Edges list while Xlib reads them in, so no event loop is needed.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Twinfire.Desktop.Tests;

public sealed class X11MouseTests : IDisposable
{
    /// <summary>
    /// Event types and their masks as the X protocol numbers them; the masks are native-sized
    /// because Xlib takes a C long.
    /// </summary>
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const nint ButtonPressMask = 1 << 2;
    private const nint ButtonReleaseMask = 1 << 3;

    private readonly VirtualDesktop desktop = new("200x100");

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Listening_twice_hears_each_press_and_release_once()
    {
        var display = TestX11.OpenDisplay(desktop.Environment["DISPLAY"]);
        Assert.NotEqual(0, display);

        try
        {
            var root = TestX11.DefaultRootWindow(display);
            var window = TestX11.CreateSimpleWindow(display, root, 0, 0, 200, 100, 0, 0, 0);
            // The server delivers a sent event only to clients that selected its kind on the
            // window.
            _ = SelectInput(display, window, ButtonPressMask | ButtonReleaseMask);
            _ = TestX11.MapWindow(display, window);
            // The list is static and may hold edges from earlier use.
            X11Mouse.Edges.Clear();

            Assert.True(X11Mouse.Listen(display));
            // If the second call doubled the listening, the list below would hold four edges
            // instead of two.
            Assert.True(X11Mouse.Listen(display));

            Send(display, window, ButtonPress, x: 12, y: 34);
            Send(display, window, ButtonRelease, x: 56, y: 78);
            // The server's answer comes after both events, so they have been read in once this
            // returns.
            _ = TestX11.Sync(display, discard: 0);

            Assert.Equal([(true, new Vector2(12, 34)), (false, new Vector2(56, 78))], X11Mouse.Edges);
        }
        finally
        {
            _ = TestX11.CloseDisplay(display);
        }
    }

    /// <summary>The server hands a sent event back as it would a real one, so Xlib converts it on the way in.</summary>
    private static void Send(nint display, nuint window, int type, int x, int y)
    {
        var button = new ButtonEvent { Type = type, Display = display, Window = window, X = x, Y = y, Button = 1 };
        var mask = type == ButtonPress ? ButtonPressMask : ButtonReleaseMask;

        // Zero would mean that Xlib could not convert the event for sending.
        Assert.NotEqual(0, SendEvent(display, window, propagate: 0, mask, ref button));
    }

    [DllImport("libX11.so.6", EntryPoint = "XSelectInput")]
    private static extern int SelectInput(nint display, nuint window, nint mask);

    [DllImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static extern int SendEvent(nint display, nuint window, int propagate, nint mask, ref ButtonEvent sent);

    /// <summary>Xlib's button event, as a 64-bit system lays it out, with the room of the largest event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// Offset 24 leaves room for the serial number and the sent flag, each padded to 8 bytes.
        /// </summary>
        [FieldOffset(24)]
        public nint Display;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        /// <summary>
        /// Offset 84 passes over the root coordinates and the modifier state, which stay zero.
        /// </summary>
        [FieldOffset(84)]
        public uint Button;
    }
}
