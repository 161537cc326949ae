/*
 * Finds, joins and creates rooms, and makes the map and mode of the room entered those of the next
 * match. Both ways of joining go through Enter, which reports success only after the joined room's
 * properties have been read. Quick joins and creations then end in JoinOrCreateRoomCompleted,
 * which announces the player to the roster, while a join by match id only sets the player's
 * status. JoinRoomWithRoomName looks at the room list before it connects, so its caller has to be
 * connected already.
 */
using System.Globalization;
using Twinfire.Protocol.Rooms;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Game.Online;

public sealed partial class RoomManager
{
    /// <summary>
    /// These bound the random draw only. UnusedName adds the number of listed rooms to it, so a
    /// name can go beyond NameLimit.
    /// </summary>
    private const int LowestName = 1000;
    private const int NameLimit = 3000;

    /// <summary>
    /// NotFound is decided here from the room list, and the others come from the server's refusal.
    /// Refused also stands for a room that was joined but whose properties could not be read.
    /// </summary>
    public enum JoinFailure
    {
        Refused,
        NotFound,
        WrongPassword,
        Full,
        TooManyAttempts,
    }

    /// <summary>
    /// Joins the first public room whose match is on, has a place left and fits. "Random" fits anything.
    /// </summary>
    public void JoinRoom(string mapID, GameMode gameMode, bool ignorePlayingRoom, Action? onComplete, Action? onFail)
    {
        // The members counted by the server and the head count in the properties are checked
        // separately. A listing with 3 of 8 members whose CurrentPlayers is 8 passes the first
        // check but is full by the second. Properties that cannot be read give null, which never
        // fits.
        bool Fits(RoomListing listing) =>
            listing is { HasPassword: false }
            && listing.MemberCount < listing.MaxMembers
            && RoomProperties.Read(listing) is { IsFull: false, IsOver: false } room
            && !(ignorePlayingRoom && room.Status == RoomStatus.Playing)
            && (mapID == RandomMap || mapID == room.MapID)
            && (gameMode == GameMode.Random || gameMode == room.Mode);

        void Scan()
        {
            if (Rooms.RoomList.FirstOrDefault(Fits) is { } listing)
            {
                // The search ends with this one room: if it refuses the player, onFail is called
                // and no other listing is tried.
                Enter(listing.Name, "", () => JoinOrCreateRoomCompleted(onComplete), _ => onFail?.Invoke());
            }
            else
            {
                onFail?.Invoke();
            }
        }

        // A connection counts as made only once its first room list is there.
        Rooms.IsOffline = false;
        // Connect completes at once in offline mode, so that mode has to be off before Scan can
        // rely on the list.
        Network.Connect(Scan, onFail);
    }

    /// <summary>
    /// Joins a listed room by its match id. The server checks the password, and then that there is a place.
    /// </summary>
    public void JoinRoomWithRoomName(string roomName, string password, Action? onComplete, Action<JoinFailure>? onFail)
    {
        if (!Rooms.RoomList.Any(listing => listing.Name == roomName && RoomProperties.Read(listing) is not null))
        {
            onFail?.Invoke(JoinFailure.NotFound);
            return;
        }

        Enter(
            roomName,
            password,
            () =>
            {
                SetPlayerStatus(PlayerProperties.Playing);
                onComplete?.Invoke();
            },
            onFail);
    }

    /// <param name="maxPlayers">-1 for as many as a match can hold.</param>
    public void CreateRoom(
        string mapID,
        GameMode gameMode,
        string password,
        int maxPlayers,
        int currentPlayers,
        bool isVisible,
        Action? onComplete,
        Action? onFail)
    {
        // The first entry of either list is the random choice itself.
        MatchController.currentMapID = mapID == RandomMap ? Chance.Pick(Catalog.listMap[1..]).ID : mapID;
        // The ids in the catalog's mode list have to parse as GameMode, or this throws.
        MatchController.currentGameMode =
            gameMode == GameMode.Random ? Enum.Parse<GameMode>(Chance.Pick(Catalog.listGameMode[1..]).ID) : gameMode;

        // The room is marked as Playing from its creation, so a JoinRoom call with
        // ignorePlayingRoom set passes over it.
        var room = new RoomProperties
        {
            RoomName = UnusedName(),
            MapID = MatchController.currentMapID,
            GameMode = MatchController.currentGameMode.ToString(),
            Status = RoomStatus.Playing,
            MaxPlayers = maxPlayers == -1 ? Catalog.MaxPlayers : maxPlayers,
            CurrentPlayers = currentPlayers,
        };
        // The password travels in the options alone, because Write leaves it out of the
        // properties.
        var options = new RoomOptions(room.MaxPlayers, room.Write(), password, isVisible);

        Network.CreateRoom(room.RoomName, options, () => JoinOrCreateRoomCompleted(onComplete), onFail);
    }

    private static JoinFailure Explain(RoomRefusal refusal) => refusal switch
    {
        RoomRefusal.WrongPassword => JoinFailure.WrongPassword,
        RoomRefusal.Full => JoinFailure.Full,
        RoomRefusal.TooManyAttempts => JoinFailure.TooManyAttempts,
        _ => JoinFailure.Refused,
    };

    private string UnusedName()
    {
        var taken = Rooms.RoomList.Select(listing => listing.Name).ToHashSet();

        // One more number is tried than there are names taken, so at least one is free and First
        // always finds it. With 2 rooms listed and a draw of 1500, the candidates are 1502, 1503
        // and 1504.
        return Enumerable
            .Range(Chance.Range(LowestName, NameLimit) + taken.Count, taken.Count + 1)
            .Select(number => number.ToString(CultureInfo.InvariantCulture))
            .First(name => !taken.Contains(name));
    }

    /// <summary>Joins a room, and makes its map and mode those of the next match.</summary>
    private void Enter(string name, string password, Action onComplete, Action<JoinFailure>? onFail)
    {
        void Adopt()
        {
            if (!GetRoomProperties())
            {
                // The server has already let the player in, so the room is left before the failure
                // is reported.
                Network.LeaveRoom(() => onFail?.Invoke(JoinFailure.Refused));
                return;
            }

            // These are set before onComplete, because starting the match reads them to choose the
            // scene.
            MatchController.currentMapID = roomProperties.MapID;
            MatchController.currentGameMode = roomProperties.Mode;
            onComplete();
        }

        Network.JoinRoom(name, Adopt, refusal => onFail?.Invoke(Explain(refusal)), password);
    }

    private void JoinOrCreateRoomCompleted(Action? onComplete)
    {
        SetPlayerStatus(PlayerProperties.Playing);
        view.Send(JoinedCall, Master.ObjectToByteArray(MyRecord));
        // A creator has not come through Enter, so its copy of the properties and the stored room
        // id are filled here.
        GetRoomProperties();
        onComplete?.Invoke();
    }
}
