/*
 * Defines the words that describe a room and its players, and converts a room between the text
 * entries kept with it and a typed RoomProperties. Write makes the entries for creating or
 * updating a room, and Read checks entries and gives a complete object or null. The password
 * passes through neither, and GetRoomProperties copies it from the room after reading.
 */
using System.Globalization;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Game.Online;

public sealed partial class RoomManager
{
    /// <summary>
    /// The keys of a room's properties. The password is not among those sent: the server alone holds it.
    /// </summary>
    public enum RoomAttributes
    {
        /// <summary>
        /// The member names themselves are the keys, through ToString and nameof. Renaming one that
        /// is sent makes rooms unreadable between clients that differ in it.
        /// </summary>
        RoomName,
        Status,
        MapID,
        GameMode,
        Password,
        MaxPlayers,
        CurrentPlayers,
    }

    public static class RoomStatus
    {
        public const string Waiting = "Waiting";
        public const string Playing = "Playing";
        public const string MatchOver = "MatchOver";

        /// <summary>Written when the clock runs out, before the results bring <see cref="MatchOver"/>.</summary>
        public const string Over = "Over";
    }

    /// <summary>The keys and values of the properties that each player has in a room.</summary>
    public static class PlayerProperties
    {
        public const string PlayerID = "PlayerID";
        public const string Status = "Status";
        public const string Playing = "Playing";
        public const string LostFocus = "LostFocus";
    }

    /// <summary>
    /// Changing a field affects this object alone until SetRoomProperties writes it to the room.
    /// </summary>
    public sealed class RoomProperties
    {
        public string RoomName = "";
        public string Status = "";
        public string Password = "";
        public int CurrentPlayers;
        public int MaxPlayers;
        public string MapID = "";
        public string GameMode = "";

        /// <summary>
        /// A fresh object has 0 of 0 players and therefore counts as full.
        /// </summary>
        public bool IsFull => CurrentPlayers >= MaxPlayers;

        public bool IsOver => Status is RoomStatus.Over or RoomStatus.MatchOver;

        /// <summary>
        /// Parsed anew on each use, and throws if the text is no mode. An object that came from
        /// Read holds a valid one.
        /// </summary>
        public MatchCatalog.GameMode Mode => Enum.Parse<MatchCatalog.GameMode>(GameMode);

        /// <summary>
        /// Null unless all is there and names a real map and mode: another player's client has written it.
        /// </summary>
        internal static RoomProperties? Read(string name, IReadOnlyDictionary<string, string> properties)
        {
            // A missing key gives null, which fails whichever check below asks for it.
            string? Text(RoomAttributes key) => properties.GetValueOrDefault(key.ToString());

            // The room must carry the name it is listed under. Enum.TryParse also accepts numbers,
            // so a text such as "99" parses, and the comparison with the two playable modes is
            // what turns it down. The mode is stored by its name again, whichever form was sent.
            // The random map is ruled out explicitly, since the catalog's own list contains it.
            return Text(RoomAttributes.RoomName) == name
                && Text(RoomAttributes.Status) is { } status
                && Text(RoomAttributes.MapID) is { } map and not RandomMap
                && Catalog.listMap.Exists(known => known.ID == map)
                && Enum.TryParse(Text(RoomAttributes.GameMode), out MatchCatalog.GameMode mode)
                && mode is MatchCatalog.GameMode.FreeKilling or MatchCatalog.GameMode.TeamDeathmatch
                && int.TryParse(Text(RoomAttributes.MaxPlayers), CultureInfo.InvariantCulture, out var limit)
                && int.TryParse(Text(RoomAttributes.CurrentPlayers), CultureInfo.InvariantCulture, out var count)
                ? new RoomProperties
                {
                    RoomName = name,
                    Status = status,
                    MapID = map,
                    GameMode = mode.ToString(),
                    MaxPlayers = limit,
                    CurrentPlayers = count,
                }
                : null;
        }

        internal static RoomProperties? Read(RoomListing listing) => Read(listing.Name, listing.Properties);

        /// <summary>
        /// Holds each key that Read asks for. The invariant culture keeps the numbers readable for
        /// clients with other regional settings.
        /// </summary>
        internal Dictionary<string, string> Write() => new()
        {
            [nameof(RoomAttributes.RoomName)] = RoomName,
            [nameof(RoomAttributes.MapID)] = MapID,
            [nameof(RoomAttributes.GameMode)] = GameMode,
            [nameof(RoomAttributes.Status)] = Status,
            [nameof(RoomAttributes.MaxPlayers)] = MaxPlayers.ToString(CultureInfo.InvariantCulture),
            [nameof(RoomAttributes.CurrentPlayers)] = CurrentPlayers.ToString(CultureInfo.InvariantCulture),
        };
    }
}
