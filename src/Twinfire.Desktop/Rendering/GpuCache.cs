namespace Twinfire.Desktop.Rendering;

/// <summary>The graphics card's copies of things, each freed once it has gone undrawn for a number of frames.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastFrame)> entries = [];
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : upload(source);
            entries[source] = (copy, frame);

            return copy;
        }
    }

    public void EndFrame()
    {
        frame++;

        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastFrame > framesKept)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Copy.Dispose();
        }

        entries.Clear();
    }
}
