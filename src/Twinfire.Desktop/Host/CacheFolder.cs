namespace Twinfire.Desktop;

/// <summary>
/// Where the game keeps what it can make again, about this machine rather than a player: the desktop's folder for
/// caches, or the home's own on Linux, and the local application data elsewhere.
/// </summary>
internal static class CacheFolder
{
    /// <summary>This folder's path inside the game's cache, or none where the system names no place for caches.</summary>
    public static string? Of(string name)
    {
        if (!OperatingSystem.IsLinux())
        {
            var local = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

            return local is { Length: > 0 } ? Path.Combine(local, GameWindow.Title, name) : null;
        }

        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } named && Path.IsPathFullyQualified(named))
        {
            return Path.Combine(named, "twinfire", name);
        }

        return Environment.GetEnvironmentVariable("HOME") is { } home && Path.IsPathFullyQualified(home)
            ? Path.Combine(home, ".cache", "twinfire", name)
            : null;
    }
}
