namespace Twinfire.Services.Rooms;

public sealed partial class RoomClient
{
    private readonly OrderedDictionary<string, RoomListing> listings = [];
    private bool hasWholeList;
    private RoomRequest? awaitedEntry;

    /// <summary>Raised after connecting and after leaving a room.</summary>
    public event Action? EnteredLobby;

    /// <summary>Raised on entering the lobby, even an empty one, and for every change while there.</summary>
    public event Action? RoomListChanged;

    /// <summary>Raised after a join and after a creation.</summary>
    public event Action? JoinedRoom;

    public event Action<RoomRefusal>? JoinRefused;

    public event Action<RoomRefusal>? CreateRefused;

    /// <summary>Raised in the step after every <see cref="LeaveRoom"/>, whether there was a room or not.</summary>
    public event Action? LeftRoom;

    /// <summary>The visible rooms, oldest first. It is not kept up to date inside a room.</summary>
    public IReadOnlyList<RoomListing> RoomList => listings.Values;

    public void CreateRoom(string name, RoomOptions options) =>
        Enter(new RoomRequest.CreateRoom(name, options), () => CreateRefused);

    public void JoinRoom(string name, string password = "") =>
        Enter(new RoomRequest.JoinRoom(name, password), () => JoinRefused);

    /// <summary>Takes effect at once, without waiting for a relay that may be gone.</summary>
    public void LeaveRoom()
    {
        if (Room is not null)
        {
            link!.Ask(new RoomRequest.LeaveRoom());
            Room = null;
            IsHolding = false;
        }

        World.Inbox.Post(() => LeftRoom?.Invoke());
    }

    private void Enter(RoomRequest request, Func<Action<RoomRefusal>?> refused)
    {
        if (!IsConnected || Room is not null || awaitedEntry is not null || !request.IsWellFormed())
        {
            World.Inbox.Post(() => refused()?.Invoke(RoomRefusal.Unavailable));
            return;
        }

        awaitedEntry = request;
        World.Inbox.Await(link!.Ask(request), () => { });
    }

    private void TakeLobbyEvent(RoomEvent message)
    {
        switch (message)
        {
            case RoomEvent.Listed listed:
                listings[listed.Room.Name] = listed.Room;
                ReportListChange();
                break;

            case RoomEvent.Unlisted unlisted:
                listings.Remove(unlisted.Name);
                ReportListChange();
                break;

            case RoomEvent.Left:
                listings.Clear();
                hasWholeList = false;
                break;

            case RoomEvent.EnteredLobby:
                TakeWholeList();
                break;

            case RoomEvent.Joined joined:
                TakeSeat(joined);
                break;

            case RoomEvent.JoinRefused refusal:
                awaitedEntry = null;
                JoinRefused?.Invoke(refusal.Reason);
                break;

            case RoomEvent.CreateRefused refusal:
                awaitedEntry = null;
                CreateRefused?.Invoke(refusal.Reason);
                break;
        }
    }

    private void TakeWholeList()
    {
        hasWholeList = true;

        if (IsConnecting)
        {
            attempt = null;
            Connected?.Invoke();
        }

        EnteredLobby?.Invoke();
        ReportListChange();
    }

    private void ReportListChange()
    {
        if (hasWholeList)
        {
            RoomListChanged?.Invoke();
        }
    }

    private void TakeSeat(RoomEvent.Joined joined)
    {
        var password = awaitedEntry switch
        {
            RoomRequest.CreateRoom create => create.Options.Password,
            RoomRequest.JoinRoom join => join.Password,
            _ => "",
        };

        awaitedEntry = null;
        Room = new Room(joined, password);
        MyNumber = joined.Me;
        MasterNumber = joined.Master;
        ForgetObjects();
        JoinedRoom?.Invoke();
    }
}
