using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Twinfire.Desktop;

/// <summary>
/// On X11 each input method that opens reads the locale's table of compose sequences, some 5,700 lines in a UTF-8
/// locale, and the window opens two. Given a folder of the player's own, libX11 keeps the table there as it parsed it
/// and maps it at the next opening: the second opening of a first launch, and both of every launch after it.
/// </summary>
internal static partial class ComposeCache
{
    private const string Variable = "XCOMPOSECACHE";

    /// <summary>libX11 passes over a folder that others may write to.</summary>
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Names the game's cache folder to libX11, unless the player has named one. It changes the process's environment,
    /// so it must come before any other thread can read it.
    /// </summary>
    public static void Name()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is { Length: > 0 })
        {
            return;
        }

        if (CacheFolder.Of("compose") is { } wanted && TryMake(wanted) is { } folder)
        {
            _ = SetEnvironment(Variable, folder, overwrite: 0);
        }
    }

    /// <summary>The folder, made if it was not, open to the player alone; none where it cannot be made so.</summary>
    [UnsupportedOSPlatform("windows")]
    public static string? TryMake(string folder)
    {
        try
        {
            var made = Directory.CreateDirectory(folder, Private).FullName;
            File.SetUnixFileMode(made, Private);

            return made;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
