namespace Twinfire.Services.Rooms;

public sealed partial class RoomClient
{
    public event Action<RoomMember>? MemberJoined;

    /// <summary>Raised while the member's objects still exist, and with the master's role already passed on.</summary>
    public event Action<RoomMember>? MemberLeft;

    /// <summary>Raised on every member when the role has been handed over, or its holder has left.</summary>
    public event Action? MasterChanged;

    /// <summary>Raised when another member, the master, has changed the room's properties.</summary>
    public event Action? RoomPropertiesChanged;

    /// <summary>Null outside a room.</summary>
    public Room? Room { get; private set; }

    public bool IsInRoom => Room is not null;

    public bool IsMaster => IsOffline || (IsInRoom && MasterNumber == MyNumber);

    // Both outlast the room, so that a match whose server has vanished goes on with the same roles.
    internal int MyNumber { get; private set; }

    internal int MasterNumber { get; private set; }

    /// <summary>Changes the named properties of the room. Does nothing unless this client is its master.</summary>
    /// <param name="isFull">Whether the lobby is to turn people away from now on, though there are seats left.</param>
    public void SetRoomProperties(Dictionary<string, string> changes, bool? isFull = null)
    {
        if (IsMaster)
        {
            Room?.HeldProperties.Merge(changes);
            Send(new RoomRequest.SetRoomProperties(new(changes), isFull));
        }
    }

    /// <summary>Changes the named properties of this client's own member.</summary>
    public void SetMyProperties(Dictionary<string, string> changes)
    {
        Room?.Me.Properties.Merge(changes);
        Send(new RoomRequest.SetMemberProperties(new(changes)));
    }

    /// <summary>Asks to pass the master's role on. It moves with <see cref="MasterChanged"/>.</summary>
    public void HandOverMaster(RoomMember successor) => Send(new RoomRequest.HandOverMaster(successor.Number));

    internal void Send(RoomRequest request)
    {
        if (!request.IsWellFormed())
        {
            Log.Error($"A {request.GetType().Name} is beyond what a room accepts, and was not sent.");
        }
        else if (IsInRoom)
        {
            link!.Send(request);
        }
    }

    private void TakeRoomEvent(Room room, RoomEvent message)
    {
        switch (message)
        {
            case RoomEvent.Called call when room.Member(call.Sender) is { } sender:
                FindView(call.View)?.Receive(sender, call.Code, call.Arguments);
                break;

            case RoomEvent.Spawned spawned:
                MakeCopy(room, spawned.Object);
                break;

            case RoomEvent.Despawned despawned:
                FindView(despawned.View)?.Object.Destroy();
                break;

            case RoomEvent.MemberJoined joined:
                room.HeldMembers.Add(joined.Member);
                MemberJoined?.Invoke(joined.Member);
                break;

            case RoomEvent.MemberLeft left when room.Member(left.Member) is { } leaver:
                TakeLeave(room, leaver, left.Master);
                break;

            case RoomEvent.MasterChanged change:
                MasterNumber = change.Master;
                MasterChanged?.Invoke();
                break;

            case RoomEvent.RoomPropertiesSet change:
                room.HeldProperties.Merge(change.Properties);
                RoomPropertiesChanged?.Invoke();
                break;

            case RoomEvent.MemberPropertiesSet change:
                room.Member(change.Member)?.Properties.Merge(change.Properties);
                break;
        }
    }

    private void TakeLeave(Room room, RoomMember leaver, int master)
    {
        room.HeldMembers.Remove(leaver);

        if (MasterNumber != master)
        {
            MasterNumber = master;
            Guard.Run(() => MasterChanged?.Invoke());
        }

        Guard.Run(() => MemberLeft?.Invoke(leaver));

        if (!room.KeepsDepartedObjects)
        {
            DestroyObjectsOf(leaver);
        }
    }
}
