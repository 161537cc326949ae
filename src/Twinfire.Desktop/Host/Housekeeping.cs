using System.Runtime.InteropServices;

namespace Twinfire.Desktop;

/// <summary>
/// Gives back the memory that building maps, models and music leaves: more garbage than the game keeps, while play
/// allocates too little for a full collection ever to come by itself. This pauses every thread, so it is done after a
/// scene has been drawn, or the slow pictures of a screen, and has no place in a fight.
/// </summary>
internal static partial class Housekeeping
{
    public static void ReturnMemory() => Task.Run(ReturnMemoryNow);

    private static void ReturnMemoryNow()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        if (OperatingSystem.IsLinux())
        {
            TrimNativeHeap(padding: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint padding);
}
