namespace Twinfire.Protocol.Rooms;

/// <summary>
/// A number for each key. A key whose number falls to zero is dropped, so only those in use are held.
/// </summary>
internal sealed class KeyCounts
{
    private readonly Dictionary<string, int> counts = [];

    public int this[string key] => counts.GetValueOrDefault(key);

    /// <summary>A key of null is counted nowhere.</summary>
    public void Change(string? key, int by)
    {
        if (key is null)
        {
            return;
        }

        var count = this[key] + by;

        if (count > 0)
        {
            counts[key] = count;
        }
        else
        {
            counts.Remove(key);
        }
    }
}
