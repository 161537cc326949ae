using System.Runtime;

namespace Twinfire.Desktop;

/// <summary>
/// The methods that a launch compiles as it plays, noted in the game's cache as the game closes: the next launch
/// compiles them ahead, on another core, before its main thread comes to them. A launch with no note, or one it cannot
/// read, compiles them as it goes.
/// </summary>
internal static class StartupProfile
{
    public static void Start()
    {
        if (CacheFolder.Of("startup") is not { } folder)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("launch.profile");
    }
}
