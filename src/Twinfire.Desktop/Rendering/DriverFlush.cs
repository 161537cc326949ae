using System.Runtime.InteropServices;

namespace Twinfire.Desktop.Rendering;

/// <summary>
/// Hands what has been drawn so far to the driver. A software renderer fills pixels on its own threads only once it is
/// flushed, so a frame that is flushed part-way has those threads at work while the rest of it is still being listed.
/// </summary>
internal static unsafe class DriverFlush
{
    private static readonly string[] Libraries =
        ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly delegate* unmanaged<void> Flush = Find();

    /// <summary>Does nothing where the library's own flush cannot be found.</summary>
    public static void Now()
    {
        if (Flush != null)
        {
            Flush();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library)
                && NativeLibrary.TryGetExport(library, "glFlush", out var flush))
            {
                return (delegate* unmanaged<void>)flush;
            }
        }

        return null;
    }
}
