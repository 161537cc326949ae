using System.Collections.Concurrent;

namespace Twinfire.Server.Storage;

/// <summary>
/// Says when an owner's rows are due to be pruned: at his first row since the server started, and then once he has
/// added <paramref name="every"/> more. The server counts, so no client can choose rows that are never pruned; a
/// pruning that fails with its write stays due; and a restart only brings the next pruning forward.
/// </summary>
internal sealed class PruneSchedule(int every)
{
    /// <summary>Enough for every player of a busy day; beyond it, each is due again at his next row.</summary>
    private const int MostOwnersCounted = 100_000;

    private readonly ConcurrentDictionary<string, int> rowsSincePruned = new(StringComparer.Ordinal);

    /// <summary>Counts a row that the owner adds, and says whether his rows should be pruned with it.</summary>
    public bool IsDue(string owner)
    {
        if (rowsSincePruned.Count >= MostOwnersCounted)
        {
            rowsSincePruned.Clear();
        }

        return rowsSincePruned.AddOrUpdate(owner, every, (_, rows) => rows + 1) >= every;
    }

    /// <summary>Starts the count again, once the owner's rows have been pruned.</summary>
    public void Pruned(string owner) => rowsSincePruned[owner] = 0;
}
