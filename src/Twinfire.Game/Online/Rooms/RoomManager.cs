namespace Twinfire.Game.Online;

/// <summary>What a room means to this game: a map, a mode, a head count and a roster.</summary>
public sealed partial class RoomManager : Singleton<RoomManager>
{
    public const string RandomMap = "Random";

    /// <summary>The settings key that holds the id of the last room entered.</summary>
    public const string RoomIDKey = "roomID";

    private const int ViewNumber = 46;

    /// <summary>
    /// A copy for the last room entered. It follows the master's changes, so that a new master can go on.
    /// </summary>
    public RoomProperties roomProperties = new();

    private NetworkView view = null!;

    private static MatchCatalog.BaseData Catalog => MatchDataController.Instance.baseData;

    private static CharacterDataController.CharacterDataInMatch MyRecord =>
        CharacterDataController.Instance.currentCharacterDataInMatch;

    private static PhotonNetworkManager Network => PhotonNetworkManager.Instance;

    private RoomClient Rooms => World.System<RoomClient>();

    /// <summary>
    /// Writes <see cref="roomProperties"/> to the room. Does nothing unless this client is its master.
    /// </summary>
    public void SetRoomProperties() => Rooms.SetRoomProperties(roomProperties.Write(), roomProperties.IsFull);

    /// <summary>
    /// Replaces <see cref="roomProperties"/> with the room's. False, and no change, if they make no sense.
    /// </summary>
    public bool GetRoomProperties()
    {
        if (Rooms.Room is not { } room || RoomProperties.Read(room.Name, room.Properties) is not { } current)
        {
            return false;
        }

        current.Password = room.Password;
        roomProperties = current;
        World.Settings.SetString(RoomIDKey, current.RoomName);

        return true;
    }

    /// <summary>Tells the room who this player is, and one of the statuses of <see cref="PlayerProperties"/>.</summary>
    public void SetPlayerStatus(string status) =>
        Rooms.SetMyProperties(new() { [PlayerProperties.PlayerID] = MyRecord.ID, [PlayerProperties.Status] = status });

    protected override void OnCreated()
    {
        Object.SurvivesSceneChanges = true;

        view = NetworkView.Fixed(Object, ViewNumber);
        view.On(JoinedCall, PlayerJoinedRoom);
        view.On(LeftCall, PlayerLeftRoom);
        Rooms.RoomPropertiesChanged += () => GetRoomProperties();
    }
}
