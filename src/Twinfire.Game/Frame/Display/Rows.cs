namespace Twinfire.Game.Frame;

/// <summary>Fills a list from the template that is named after its rows' component.</summary>
public static class Rows<TRow>
    where TRow : Component
{
    /// <summary>Replaces the list's children with one row for each entry.</summary>
    public static List<TRow> Fill<TEntry>(SceneObject list, IEnumerable<TEntry> entries, Action<TRow, TEntry> set)
    {
        var rows = new List<TRow>();
        list.DestroyChildren();

        foreach (var entry in entries)
        {
            rows.Add(Extension.AddChild(list, typeof(TRow).Name).Require<TRow>());
            set(rows[^1], entry);
        }

        return rows;
    }
}
