/*
 * Turns the room client's events into calls of callbacks that wait in fields. Listen makes the
 * connections, and callbacks that go through Take run once and may store a successor. A failed
 * connection or a disconnection drops the pending ones, but onDisconnectedFromPhoton stays in its
 * field and runs at each disconnection.
 */
namespace Twinfire.Game.Online;

public sealed partial class PhotonNetworkManager
{
    /// <summary>Empties a field before its action runs, so that the action may store the next one.</summary>
    private static T? Take<T>(ref T? callback)
        where T : Delegate => Interlocked.Exchange(ref callback, null);

    /// <summary>
    /// Meant to run once for each Rooms: nothing here unsubscribes, so a second call would double
    /// the handlers.
    /// </summary>
    private void Listen()
    {
        Rooms.Connected += OnConnectedToMaster;
        Rooms.ConnectFailed += OnFailedToConnect;
        Rooms.Disconnected += OnDisconnected;
        Rooms.EnteredLobby += () => Log.Info("Photon: Connected To Lobby");
        Rooms.RoomListChanged += () => Take(ref onReceivedRoomListUpdate)?.Invoke();
        Rooms.JoinedRoom += OnJoinedRoom;
        Rooms.JoinRefused += reason => Take(ref onJoinRoomFail)?.Invoke(reason);
        Rooms.CreateRefused += reason =>
        {
            // Stored before the callback runs, since that gets no argument and can find the reason
            // only here.
            LastCreateRefusal = reason;
            Take(ref onCreateRoomFail)?.Invoke();
        };
        Rooms.LeftRoom += () => Take(ref onLeftRoomComplete)?.Invoke();
    }

    private void OnConnectedToMaster()
    {
        Log.Info("Photon: Connected To Master Server");
        UILoginController.isReconnect = false;
        Take(ref onConnectToMasterCompleted)?.Invoke();
    }

    private void OnFailedToConnect(Exception cause)
    {
        Log.Info($"Failed to connect to Photon: {cause.Message}");

        // Copied before the fields are emptied, and run afterwards, so that callbacks it stores
        // for a new attempt are not dropped with the old ones.
        var onFail = onConnectToMasterFailed;
        DropPendingCallbacks();
        onFail?.Invoke();

        if (cause is BackendException { Code: ErrorCodes.TooManyRequests })
        {
            DialogController.ShowTurnedAwayDialog("AlertDialog/Too many connections content");
        }
        else
        {
            DialogController.ShowConnectFailDialog();
        }
    }

    private void OnDisconnected()
    {
        // Dropping comes first here too, so that the action can start a new connection with
        // callbacks of its own.
        DropPendingCallbacks();
        onDisconnectedFromPhoton?.Invoke();
    }

    private void OnJoinedRoom()
    {
        Log.Info($"Photon: Joined Room <{Rooms.Room}>");
        Take(ref onJoinRoomComplete)?.Invoke();
    }

    /// <summary>
    /// Left in place, they would start a match on some later connection that has nothing to do with them.
    /// </summary>
    private void DropPendingCallbacks()
    {
        // onLeftRoomComplete is not dropped, so a later LeftRoom event still runs it.
        onConnectToMasterCompleted = null;
        onConnectToMasterFailed = null;
        onReceivedRoomListUpdate = null;
        onJoinRoomComplete = null;
        onJoinRoomFail = null;
        onCreateRoomFail = null;
    }
}
