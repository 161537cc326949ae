/*
 * Binds libX11 directly. OpenDisplay gives the connection that the other calls need, and
 * CloseDisplay ends it.
 */
using System.Runtime.InteropServices;

namespace Twinfire.Desktop.Tests;

/// <summary>The few Xlib calls with which a test makes windows of its own on its own X server.</summary>
internal static class TestX11
{
    /// <summary>
    /// Returns zero when the server cannot be reached.
    /// </summary>
    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    public static extern nint OpenDisplay(string name);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    public static extern int CloseDisplay(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    public static extern nuint DefaultRootWindow(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XCreateSimpleWindow")]
    public static extern nuint CreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint edge, nuint background);

    [DllImport("libX11.so.6", EntryPoint = "XMapWindow")]
    public static extern int MapWindow(nint display, nuint window);

    /// <summary>
    /// Sends buffered requests and waits until the server has handled them; a discard of 0 keeps
    /// the events already queued.
    /// </summary>
    [DllImport("libX11.so.6", EntryPoint = "XSync")]
    public static extern int Sync(nint display, int discard);
}
