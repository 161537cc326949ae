namespace Twinfire.Game.GameData;

/// <summary>
/// Counts a controller's boxes or chests down to their free openings, and keeps each moment of free opening in the
/// player's record.
/// </summary>
/// <param name="waits">The record's waits, as the record holds them now.</param>
/// <param name="save">Saves the record.</param>
/// <param name="onDue">Called once for each box whose wait has ended.</param>
internal sealed class FreeOpenTimer<TWait>(
    Component host,
    IReadOnlyList<FreeOpening> boxes,
    Func<List<TWait>> waits,
    Action save,
    Action onDue)
    where TWait : FreeOpeningWait, new()
{
    /// <summary>The boxes as they were last counted, by id: a rebuild replaces the entries of the list.</summary>
    private readonly Dictionary<string, FreeOpening> counted = [];

    private static DateTime Now => StatsDataController.Instance.serverTime;

    /// <summary>
    /// Takes over the boxes rebuilt from the catalog, with the moments of free opening that the record keeps. A box
    /// whose moment is new is measured against the held server time, and the count starts afresh; the others count on
    /// from where they were. The held time stands still between the backend's answers, so measuring every box again
    /// would set back the waits that have run since.
    /// </summary>
    public void Restart()
    {
        var isMeasured = counted.Count == 0;

        foreach (var box in boxes)
        {
            box.DateTimeToOpenFree = waits().Find(wait => wait.BoxID == box.ID)?.DateTimeToOpenFree ?? "";

            if (counted.GetValueOrDefault(box.ID) is { } before && before.DateTimeToOpenFree == box.DateTimeToOpenFree)
            {
                box.TimeRemainingToFreeOpen = before.TimeRemainingToFreeOpen;
            }
            else
            {
                box.TimeRemainingToFreeOpen = StoredTime.SecondsUntil(box.DateTimeToOpenFree, Now);
                isMeasured = true;
            }
        }

        counted.Clear();

        foreach (var box in boxes)
        {
            counted[box.ID] = box;
        }

        if (isMeasured)
        {
            host.Cancel(Tick);
            host.Every(1, Tick);
        }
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
    /// <param name="kept">Told each moment of the next free opening once the record keeps it.</param>
    public void StartWait(string boxID, Action<string>? kept = null)
    {
        if (boxes.FirstOrDefault(each => each.ID == boxID) is not { } box)
        {
            return;
        }

        string NextFreeOpening() => StoredTime.Format(Now.AddSeconds(Math.Max(0, box.TimeToFree)));

        // Measured anew even if the moment comes out as before, which it does while the held time stands still.
        counted.Remove(boxID);
        var estimate = NextFreeOpening();
        Keep(estimate);

        StatsDataController.Instance.GetDateTimeOnServer(_ =>
        {
            if (NextFreeOpening() != estimate)
            {
                Keep(NextFreeOpening());
            }
        });

        void Keep(string moment)
        {
            waits().FindOrAdd(wait => wait.BoxID == boxID, () => new() { BoxID = boxID }).DateTimeToOpenFree = moment;
            kept?.Invoke(moment);
            save();
        }
    }
}
