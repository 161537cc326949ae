using System.Runtime.InteropServices;

namespace Twinfire.Desktop;

/// <summary>Each screen's work area: the screen less the task bars and docks that the desktop keeps on it.</summary>
internal static unsafe class WorkAreas
{
    private const int Cardinal = 6;

    /// <summary>
    /// Room for the title bar, and on Windows and macOS for the task bar or the dock and menu bar too, which they do
    /// not take off the screens here.
    /// </summary>
    private const int TitleBar = 32;
    private const int TitleAndTaskBars = 80;

    /// <summary>
    /// Call it with the window open. An X11 desktop without a window manager tells no work area and puts no frame
    /// on the window: each screen is then lent whole.
    /// </summary>
    /// <returns>The areas, and how much of each one's height the window's frame takes.</returns>
    public static (List<WindowPlace> Areas, int Frame) OfEveryScreen()
    {
        var desktop = OperatingSystem.IsLinux() ? X11WorkArea() : null;
        var frame = !OperatingSystem.IsLinux() ? TitleAndTaskBars : desktop is null ? 0 : TitleBar;
        var areas = new List<WindowPlace>();

        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var screen = new WindowPlace(
                (int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));

            var usable = desktop is { } area ? Overlap(screen, area) : screen;

            areas.Add(usable is { Width: > 0, Height: > 0 } ? usable : screen);
        }

        return (areas is [] ? [new(0, 0, WindowPlace.Usual.Width, WindowPlace.Usual.Height + frame)] : areas, frame);
    }

    private static WindowPlace Overlap(WindowPlace a, WindowPlace b)
    {
        var left = Math.Max(a.X, b.X);
        var top = Math.Max(a.Y, b.Y);

        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);

        return new(left, top, right - left, bottom - top);
    }

    /// <summary>The work area of the current virtual desktop, as the window manager publishes it, if it does.</summary>
    private static WindowPlace? X11WorkArea()
    {
        var display = X11Display.Current;

        if (display == 0)
        {
            return null;
        }

        var property = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);

        if (property == 0)
        {
            return null;
        }

        nint* values = null;
        var status = XGetWindowProperty(display, XDefaultRootWindow(display), property, 0, 4, 0, Cardinal,
            out _, out var format, out var count, out _, &values);

        try
        {
            return status == 0 && format == 32 && count >= 4 && values != null
                ? new WindowPlace((int)values[0], (int)values[1], (int)values[2], (int)values[3])
                : null;
        }
        finally
        {
            if (values != null)
            {
                _ = XFree(values);
            }
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int format, out nuint count, out nuint bytesAfter,
        nint** values);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);
}
