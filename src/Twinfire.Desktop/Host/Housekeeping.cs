using System.Runtime.InteropServices;
using Twinfire.Content.Maps;

namespace Twinfire.Desktop;

/// <summary>The work that waits until a scene is on the screen.</summary>
internal sealed partial class Housekeeping
{
    private Task? warmUp;

    public void OnSceneDrawn()
    {
        if (warmUp is null)
        {
            warmUp = Task.Run(() =>
            {
                Arenas.WarmUp();
                ReturnMemory();
            });
        }
        else
        {
            ReturnMemory();
        }
    }

    /// <summary>
    /// Building maps, models and music leaves more garbage than the game keeps, and play allocates too little for a
    /// full collection ever to come by itself. This pauses every thread, so it has no place in a fight.
    /// </summary>
    private static void ReturnMemory()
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
