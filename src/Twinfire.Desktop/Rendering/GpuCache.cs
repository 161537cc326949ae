namespace Twinfire.Desktop.Rendering;

/// <summary>The graphics card's copies of things, each freed once it has gone undrawn for a number of frames.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastFrame)> entries = [];
    private List<TSource>? madeBriefly;
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
            {
                entry.Copy = upload(source);
                madeBriefly?.Add(source);
            }

            entries[source] = (entry.Copy, frame);

            return entry.Copy;
        }
    }

    public bool Holds(TSource source) => entries.ContainsKey(source);

    /// <summary>
    /// Does the work, then frees at once the copies that it made. A portrait is drawn once and kept as a picture, so
    /// the map or the model in it would otherwise stay on the card, as large as it is, for nothing.
    /// </summary>
    public T Briefly<T>(Func<T> work)
    {
        var outer = madeBriefly;
        madeBriefly = [];

        try
        {
            return work();
        }
        finally
        {
            foreach (var source in madeBriefly)
            {
                if (entries.Remove(source, out var entry))
                {
                    entry.Copy.Dispose();
                }
            }

            madeBriefly = outer;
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
