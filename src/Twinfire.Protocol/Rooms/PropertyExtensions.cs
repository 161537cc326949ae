namespace Twinfire.Protocol.Rooms;

public static class PropertyExtensions
{
    /// <summary>Sets the changed properties and leaves the others as they are.</summary>
    public static void Merge(this Dictionary<string, string> properties, Dictionary<string, string> changes)
    {
        foreach (var (key, value) in changes)
        {
            properties[key] = value;
        }
    }
}
