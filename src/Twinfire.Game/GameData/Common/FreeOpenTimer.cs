namespace Twinfire.Game.GameData;

/// <summary>Counts a controller's boxes or chests down to their free openings.</summary>
/// <param name="onDue">Called once for each box whose wait has ended.</param>
internal sealed class FreeOpenTimer(Component host, IReadOnlyList<FreeOpening> boxes, Action onDue)
{
    private static DateTime Now => StatsDataController.Instance.serverTime;

    /// <summary>Measures every wait anew against the held server time, and counts on from there.</summary>
    public void Restart()
    {
        foreach (var box in boxes)
        {
            box.TimeRemainingToFreeOpen = StoredTime.SecondsUntil(box.DateTimeToOpenFree, Now);
        }

        host.Cancel(Tick);
        host.Every(1, Tick);
    }

    public void Tick()
    {
        foreach (var box in boxes.Where(box => box.TimeRemainingToFreeOpen >= 0).ToList())
        {
            if (--box.TimeRemainingToFreeOpen < 0)
            {
                onDue();
            }
        }
    }

    /// <summary>
    /// Starts a box's wait at once, so that a slow or failed time request gives no second free opening, and corrects it
    /// when the backend has told the time.
    /// </summary>
    /// <param name="store">Keeps and saves the moment of the next free opening.</param>
    public void StartWait(string boxID, Action<string> store)
    {
        if (boxes.FirstOrDefault(each => each.ID == boxID) is not { } box)
        {
            return;
        }

        string NextFreeOpening() => StoredTime.Format(Now.AddSeconds(Math.Max(0, box.TimeToFree)));

        var estimate = NextFreeOpening();
        store(estimate);

        StatsDataController.Instance.GetDateTimeOnServer(_ =>
        {
            if (NextFreeOpening() != estimate)
            {
                store(NextFreeOpening());
            }
        });
    }
}
