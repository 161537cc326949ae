using System.Runtime.InteropServices;

namespace Twinfire.Desktop;

/// <summary>
/// Gives back the memory that building maps, models and music leaves: more garbage than the game keeps, while play
/// allocates too little for a full collection ever to come by itself. This pauses every thread, so it is done after a
/// scene has been drawn, or the slow pictures of a screen, and has no place in a fight.
/// </summary>
internal static partial class Housekeeping
{
    /// <summary>The C library's option for the smallest block that is mapped from the system on its own.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>Its starting value, which it otherwise raises each time that such a block is freed.</summary>
    private const int MapThreshold = 128 << 10;

    /// <summary>The option for how much free memory the top of the heap may hold before it is given back.</summary>
    private const int TrimThresholdOption = -1;

    /// <summary>
    /// More than the scratch of a crowded frame, some 3 MiB that the renderer takes and frees each frame. Fixing the
    /// option above leaves this at 128 KiB, and then every frame gave that memory back and faulted it in again.
    /// <see cref="ReturnMemory"/> still gives it back.
    /// </summary>
    private const int TrimThreshold = 8 << 20;

    public static void ReturnMemory() => Task.Run(ReturnMemoryNow);

    /// <summary>
    /// Keeps large native blocks, such as the software renderer's buffers and its shader compiler's work, each mapped
    /// on its own, so that freeing one gives it back at once. By default, the C library would soon carve them from a
    /// heap that fragments, and a match would keep some 30 MiB that it has freed.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetMallocOption(MapThresholdOption, MapThreshold);
            _ = SetMallocOption(TrimThresholdOption, TrimThreshold);
        }
    }

    private static void ReturnMemoryNow()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        if (OperatingSystem.IsLinux())
        {
            TrimNativeHeap(padding: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint padding);
}
