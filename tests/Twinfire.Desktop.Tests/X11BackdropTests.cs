/*
 * Paints a bare window's background through X11Backdrop on a virtual screen, then reads a column
 * of that screen back and compares it with the colours asked for, row by row.
 */
using System.Runtime.InteropServices;
using Color = Raylib_cs.Color;

namespace Twinfire.Desktop.Tests;

public sealed class X11BackdropTests : IDisposable
{
    private const int Width = 100;
    private const int Height = 200;

    /// <summary>
    /// The screen is exactly as large as the window, so a screen row is also a window row.
    /// </summary>
    private readonly VirtualDesktop desktop = new($"{Width}x{Height}");

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_server_paints_every_row_of_a_mapped_window_in_its_own_colour()
    {
        var display = TestX11.OpenDisplay(desktop.Environment["DISPLAY"]);
        Assert.NotEqual(0, display);

        try
        {
            var root = TestX11.DefaultRootWindow(display);
            var window = TestX11.CreateSimpleWindow(display, root, 0, 0, Width, Height, 0, 0, 0);

            // Painted before mapping, since the server fills in the background when the window
            // appears.
            Assert.True(X11Backdrop.Paint(display, window, Row));
            TestX11.MapWindow(display, window);
            // The pixels are read by another process, so the server must have handled these
            // requests first.
            _ = TestX11.Sync(display, discard: 0);

            string[] expected = [.. Enumerable.Range(0, Height).Select(row => Hex(Row(row)))];
            // The rightmost column shows that the paint reaches the window's far edge.
            Assert.Equal(expected, desktop.PixelsDown(Width - 1));
        }
        finally
        {
            _ = TestX11.CloseDisplay(display);
        }
    }

    /// <summary>Rows of one colour each, then runs of a few rows: each channel apart, and the edges of each run.</summary>
    private static Color Row(int row) => row switch
    {
        < 60 => new(row * 4, 250 - (row * 3), row * 2, 0xff),
        < 61 => new(0xff, 0, 0, 0xff),
        < 100 => new(0x6d, 0x55, 0xc4, 0xff),
        _ => new(0x6f, 0xd0, 0x5a, 0xff),
    };

    /// <summary>
    /// Two capital hexadecimal digits a channel, the form in which PixelsDown gives colours.
    /// </summary>
    private static string Hex(Color colour) => $"#{colour.R:X2}{colour.G:X2}{colour.B:X2}";

}
