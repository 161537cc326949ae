using System.Runtime.InteropServices;
using Color = Raylib_cs.Color;

namespace Twinfire.Desktop;

/// <summary>
/// A picture that the X server itself paints into the game's window the moment the window is mapped, before OpenGL
/// has drawn anything: a column of colours, one a row, tiled across the window as its background. Nothing in it needs
/// a shader, so a new player's driver has nothing to compile for it, and the server keeps painting it wherever the
/// window is uncovered until the game's own frames take over.
/// </summary>
internal static unsafe class X11Backdrop
{
    /// <summary>The least bits of an X resource's id that one client numbers its own resources with.</summary>
    private const int ClientIdBits = 18;

    private const int InputOutput = 1;

    /// <summary>The kind of visual whose pixels hold red, green and blue themselves, as every OpenGL 3.3 one does.</summary>
    private const int TrueColor = 4;

    /// <summary>
    /// How wide the column is. The server tiles a column one pixel wide a strip at a time, some 6 ms for the usual
    /// window under Xvfb; one this wide, in under 3 ms.
    /// </summary>
    private const int ColumnWidth = 64;

    private static nint display;
    private static nuint window;

    /// <summary>
    /// Makes the column the background of the open, still hidden, window with this title. False, with nothing changed,
    /// where the window is not an X11 one.
    /// </summary>
    /// <param name="rowColour">The colour of each row, from the top, for every row the screen could show.</param>
    public static bool TrySet(string title, Func<int, Color> rowColour)
    {
        var server = X11Display.Current;
        var drawable = server == 0 ? 0 : glXGetCurrentDrawable();
        var found = drawable == 0 ? 0 : FindWindow(server, drawable, title);

        if (found == 0 || !Paint(server, found, rowColour))
        {
            return false;
        }

        (display, window) = (server, found);

        return true;
    }

    /// <summary>Makes the column this window's background. False, with nothing changed, where it cannot be drawn in.</summary>
    internal static bool Paint(nint server, nuint target, Func<int, Color> rowColour)
    {
        WindowAttributes screen;
        WindowAttributes attributes;

        if (XGetWindowAttributes(server, XDefaultRootWindow(server), &screen) == 0
            || XGetWindowAttributes(server, target, &attributes) == 0
            || attributes.Class != InputOutput
            || attributes.Visual->Class != TrueColor)
        {
            return false;
        }

        // Taller than the window, so that one made taller before the game draws shows more grass, not a second sky.
        var rows = Math.Max(screen.Height, attributes.Height);
        var column = XCreatePixmap(server, target, ColumnWidth, (uint)rows, (uint)attributes.Depth);
        var pen = XCreateGC(server, column, 0, null);
        var top = 0;
        var run = attributes.Visual->PixelOf(rowColour(0));

        // One rectangle for each run of rows of one colour: the sky's gradient is a run a row, the rest two runs.
        for (var row = 1; row < rows; row++)
        {
            var pixel = attributes.Visual->PixelOf(rowColour(row));

            if (pixel != run)
            {
                Fill(server, column, pen, run, top, row);
                (top, run) = (row, pixel);
            }
        }

        Fill(server, column, pen, run, top, rows);
        XFreeGC(server, pen);
        XSetWindowBackgroundPixmap(server, target, column);

        // The window holds the pixmap for as long as it is its background.
        XFreePixmap(server, column);

        return true;
    }

    /// <summary>
    /// Once the game draws every frame itself, the window goes back to no background, so that a resize shows no flash
    /// of the first picture before the next frame.
    /// </summary>
    public static void Clear()
    {
        if (window != 0)
        {
            XSetWindowBackgroundPixmap(display, window, 0);
            XFlush(display);
            window = 0;
        }
    }

    private static void Fill(nint server, nuint column, nint pen, nuint pixel, int top, int bottom)
    {
        XSetForeground(server, pen, pixel);
        XFillRectangle(server, column, pen, 0, top, ColumnWidth, (uint)(bottom - top));
    }

    /// <summary>
    /// The top-level window of this process's own connection with this title, still a child of the root since it is
    /// not yet mapped. Only windows of this client are asked for their names, so that no other client's window, which
    /// could go at any moment, can raise an error.
    /// </summary>
    private static nuint FindWindow(nint server, nuint ownResource, string title)
    {
        nuint root;
        nuint parent;
        nuint* children;
        uint count;

        if (XQueryTree(server, XDefaultRootWindow(server), &root, &parent, &children, &count) == 0)
        {
            return 0;
        }

        nuint found = 0;

        for (var index = 0; index < count && found == 0; index++)
        {
            var child = children[index];
            sbyte* name;

            if (child >> ClientIdBits != ownResource >> ClientIdBits || XFetchName(server, child, &name) == 0)
            {
                continue;
            }

            found = new string(name) == title ? child : 0;
            XFree(name);
        }

        XFree(children);

        return found;
    }

    [DllImport("libGL.so.1")]
    private static extern nuint glXGetCurrentDrawable();

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [DllImport("libX11.so.6")]
    private static extern int XFetchName(nint display, nuint window, sbyte** name);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [DllImport("libX11.so.6")]
    private static extern nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [DllImport("libX11.so.6")]
    private static extern int XFreePixmap(nint display, nuint pixmap);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateGC(nint display, nuint drawable, nuint mask, void* values);

    [DllImport("libX11.so.6")]
    private static extern int XFreeGC(nint display, nint pen);

    [DllImport("libX11.so.6")]
    private static extern int XSetForeground(nint display, nint pen, nuint pixel);

    [DllImport("libX11.so.6")]
    private static extern int XFillRectangle(
        nint display, nuint drawable, nint pen, int x, int y, uint width, uint height);

    [DllImport("libX11.so.6")]
    private static extern int XSetWindowBackgroundPixmap(nint display, nuint window, nuint pixmap);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    /// <summary>The start of Xlib's window attributes, as a 64-bit system lays them out; the rest is room.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct WindowAttributes
    {
        [FieldOffset(12)]
        public int Height;

        [FieldOffset(20)]
        public int Depth;

        [FieldOffset(24)]
        public Visual* Visual;

        [FieldOffset(40)]
        public int Class;
    }

    /// <summary>How a visual packs red, green and blue into a pixel.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Visual
    {
        [FieldOffset(16)]
        public int Class;

        [FieldOffset(24)]
        public nuint RedMask;

        [FieldOffset(32)]
        public nuint GreenMask;

        [FieldOffset(40)]
        public nuint BlueMask;

        public readonly nuint PixelOf(Color colour) =>
            Channel(colour.R, RedMask) | Channel(colour.G, GreenMask) | Channel(colour.B, BlueMask);

        /// <summary>An 8-bit value scaled to the mask's width and moved into place.</summary>
        private static nuint Channel(byte value, nuint mask)
        {
            var shift = BitOperations.TrailingZeroCount(mask);
            var width = BitOperations.PopCount(mask);
            var scaled = width >= 8 ? (nuint)value << (width - 8) : (nuint)value >> (8 - width);

            return (scaled << shift) & mask;
        }
    }
}
