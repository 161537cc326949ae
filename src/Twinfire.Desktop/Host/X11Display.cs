using System.Runtime.InteropServices;

namespace Twinfire.Desktop;

/// <summary>The connection to the X server that the window's OpenGL context was made on.</summary>
internal static class X11Display
{
    /// <summary>The connection, or 0 where the window is not an X11 one or none is open.</summary>
    public static nint Current => OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();
}
