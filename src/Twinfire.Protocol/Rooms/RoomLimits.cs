namespace Twinfire.Protocol.Rooms;

/// <summary>How much a client may ask of a lobby. The game stays far below all of these.</summary>
public static class RoomLimits
{
    public const int Rooms = 1000;
    public const int Members = 32;
    public const int NameLength = 64;
    public const int PasswordLength = 256;
    public const int Properties = 16;
    public const int PayloadBytes = 16 * 1024;
    public const int ObjectsOfMember = 4;
    public const int ObjectsOfRoom = 32;

    /// <summary>
    /// A member numbers its objects from its own number times this, so it needs no round trip to create one.
    /// Members count from 1, which leaves the lowest numbers to the views that scenes hold.
    /// </summary>
    public const int ViewsPerMember = 1000;

    internal static bool IsName(string? text) => text is { Length: > 0 and <= NameLength };

    internal static bool IsPassword(string? text) => text is { Length: <= PasswordLength };

    internal static bool IsPayload(byte[]? bytes) => bytes is { Length: <= PayloadBytes };

    internal static bool AreProperties(Dictionary<string, string>? properties) =>
        properties is { Count: <= Properties }
        && properties.All(property => IsName(property.Key) && property.Value is { Length: <= NameLength });
}
