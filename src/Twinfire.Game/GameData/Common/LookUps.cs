namespace Twinfire.Game.GameData;

internal static class LookUps
{
    /// <summary>The first record that matches: the live one, or a deep copy that the caller may change.</summary>
    public static T? Find<T>(this IEnumerable<T> records, Func<T, bool> matches, bool cloneToNewObject)
        where T : class
    {
        var record = records.FirstOrDefault(matches);

        return cloneToNewObject ? Master.CloneObject(record) : record;
    }

    /// <summary>The first entry that matches, or else a new one at the end of the list.</summary>
    public static T FindOrAdd<T>(this List<T> entries, Predicate<T> matches, Func<T> create)
        where T : class
    {
        if (entries.Find(matches) is not { } entry)
        {
            entry = create();
            entries.Add(entry);
        }

        return entry;
    }

    /// <summary>Replaces a list's content, so that whoever holds the list sees the new entries.</summary>
    public static void Refill<T>(this List<T> list, IEnumerable<T> entries)
    {
        list.Clear();
        list.AddRange(entries);
    }
}
