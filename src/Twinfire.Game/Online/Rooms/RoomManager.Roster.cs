/*
 * Keeps the roster of the room, which each client builds for itself from two remote calls, one for
 * arriving and one for leaving. A call carries the sender's serialized record, and the list
 * changes only if ReadCallersRecord accepts it. SetTeam then derives this player's team from the
 * list as it stands at that moment.
 */
namespace Twinfire.Game.Online;

public sealed partial class RoomManager
{
    private static readonly RemoteCall<byte[]> JoinedCall = new(nameof(PlayerJoinedRoom), From.AnyMember, To.All);
    private static readonly RemoteCall<byte[]> LeftCall = new(nameof(PlayerLeftRoom), From.AnyMember);

    public Action? OnPlayerJoinedRoom;

    /// <summary>The players who have announced themselves, in the order of arrival.</summary>
    public List<InMatchRecord> PlayersInThisRoom { get; } = [];

    public void LeaveRoom(Action? onComplete = null)
    {
        // Sent before leaving, while this player is still a member who can reach the others.
        view.Send(LeftCall, Master.ObjectToByteArray(MyRecord));

        Network.LeaveRoom(() =>
        {
            StrikeOff(MyRecord);
            onComplete?.Invoke();
        });
    }

    public void PlayerJoinedRoom(byte[] record)
    {
        if (ReadCallersRecord(record) is { } player)
        {
            // A repeated announcement replaces the earlier entry and moves the player to the end,
            // so an ID is listed once.
            StrikeOff(player);
            PlayersInThisRoom.Add(player);
            Log.Info($"Player Joined Room: {player.Name}");
            OnPlayerJoinedRoom?.Invoke();
        }
    }

    public void PlayerLeftRoom(byte[] record)
    {
        if (ReadCallersRecord(record) is { } player)
        {
            StrikeOff(player);
        }
    }

    /// <summary>Loads the current map behind a bare loading screen. No peer can call it.</summary>
    public void StartMatch()
    {
        // Listeners of the scene being left are dropped, so later arrivals do not call them.
        OnPlayerJoinedRoom = null;
        MatchMatchingManager.LoadNetworkedLevel(MatchController.currentMapID, "", "", "", null, 0, true);
    }

    public void SetTeam()
    {
        int Size(int team) => PlayersInThisRoom.Count(player => player.Team == team);

        // The smaller team is chosen and a tie goes to team 1: sizes 2 and 1 give 2, sizes 1 and 1
        // give 1. In FreeKilling, 3 listed players give team 4.
        MyRecord.Team = MatchController.currentGameMode switch
        {
            MatchCatalog.GameMode.FreeKilling => PlayersInThisRoom.Count + 1,
            MatchCatalog.GameMode.TeamDeathmatch => Size(2) < Size(1) ? 2 : 1,
            _ => MyRecord.Team,
        };
    }

    private void StrikeOff(InMatchRecord player) => PlayersInThisRoom.RemoveAll(listed => listed.ID == player.ID);

    /// <summary>A peer may speak only for its own account.</summary>
    private InMatchRecord? ReadCallersRecord(byte[] bytes)
    {
        try
        {
            var record = Master.ByteArrayToObject(bytes) as InMatchRecord;

            // Online, the record's ID must be that of the caller, and offline there is no such
            // check. Bytes that hold another type have become null by now, so both callers ignore
            // them.
            return !Rooms.IsOnline || record?.ID == view.Caller?.PlayerId ? record : null;
        }
        catch (RecordFormatException)
        {
            return null;
        }
    }
}
