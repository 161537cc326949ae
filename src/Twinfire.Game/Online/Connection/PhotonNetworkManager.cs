using Twinfire.Protocol.Rooms;

namespace Twinfire.Game.Online;

/// <summary>
/// Turns the operations of <see cref="RoomClient"/> into calls with callbacks. Each callback is called once and then
/// dropped, and a later call replaces a pending one of its kind.
/// </summary>
public sealed partial class PhotonNetworkManager : Singleton<PhotonNetworkManager>
{
    public const string VERSION = RoomWire.Version;

    private const int ViewNumber = 47;

    public int sendRateOnSerialize = 15;
    public int sendRate = 20;

    public Action? onConnectToMasterCompleted;
    public Action? onConnectToMasterFailed;
    public Action? onJoinRoomComplete;
    public Action<RoomRefusal>? onJoinRoomFail;
    public Action? onCreateRoomFail;
    public Action? onLeftRoomComplete;
    public Action? onReceivedRoomListUpdate;

    /// <summary>The one callback that stays: it is called on every disconnection until somebody clears it.</summary>
    public Action? onDisconnectedFromPhoton;

    /// <summary>Why the latest creation was refused, for the callers whose callback is told no reason.</summary>
    public RoomRefusal? LastCreateRefusal { get; private set; }

    public bool isConnected => Rooms.IsConnected;

    public bool isOfflineMode => Rooms.IsOffline;

    private RoomClient Rooms => World.System<RoomClient>();

    /// <summary>Completes before it returns when connected already, or in offline mode.</summary>
    public void Connect(Action? onComplete = null, Action? onFail = null, bool isReconnect = false)
    {
        if (isConnected)
        {
            onComplete?.Invoke();
        }
        else
        {
            // A pass works only once, so reconnecting is connecting anew.
            StartConnecting("Photon: Connecting to server...", onComplete, onFail);
        }
    }

    public void Reconnect(Action? onComplete, Action? onFail)
    {
        Rooms.Disconnect();
        StartConnecting("Photon: Reconnecting to server...", onComplete, onFail);
    }

    /// <summary>Also gives up a connection, join or creation that is under way, and ends offline mode.</summary>
    public void Disconnect(Action? onDisconnectComplete = null)
    {
        onDisconnectedFromPhoton = onDisconnectComplete;
        Rooms.Disconnect();
    }

    public void JoinRoom(string roomName, Action? onComplete, Action<RoomRefusal>? onFail, string password = "")
    {
        onJoinRoomComplete = onComplete;
        onJoinRoomFail = onFail;

        Connect(
            () =>
            {
                Log.Info("Photon: Joining room...");
                Rooms.JoinRoom(roomName, password);
            },
            () => onFail?.Invoke(RoomRefusal.Unavailable));
    }

    public void CreateRoom(string roomName, RoomOptions options, Action? onComplete, Action? onFail)
    {
        onJoinRoomComplete = onComplete;
        onCreateRoomFail = onFail;

        Connect(
            () =>
            {
                Log.Info("Photon: Creating room...");
                Rooms.CreateRoom(roomName, options);
            },
            onFail);
    }

    /// <summary>Completes in the next step, also outside a room.</summary>
    public void LeaveRoom(Action? onComplete = null)
    {
        Log.Info("LeaveRoom");
        onLeftRoomComplete = onComplete;
        Rooms.LeaveRoom();
    }

    protected override void OnCreated()
    {
        Object.SurvivesSceneChanges = true;
        NetworkView.Fixed(Object, ViewNumber);

        Rooms.PoseRate = sendRateOnSerialize;
        Rooms.SendRate = sendRate;
        Listen();
    }

    private void StartConnecting(string logLine, Action? onComplete, Action? onFail)
    {
        Log.Info(logLine);
        onConnectToMasterCompleted = onComplete;
        onConnectToMasterFailed = onFail;
        Rooms.Connect(VERSION);
    }
}
