namespace Twinfire.Protocol.Rooms;

/// <summary>The lobby's end of one client's connection.</summary>
public abstract class RoomPeer(string playerId)
{
    public string PlayerId { get; } = playerId;

    /// <summary>The address that the lobby's limits count the peer under; none in a lobby of one.</summary>
    public string? Origin { get; init; }

    internal HostedRoom? Room { get; set; }

    internal RoomMember Member { get; set; } = new(0, playerId, []);

    /// <summary>Queues an event. Must not call back into the lobby.</summary>
    public abstract void Send(RoomEvent message);

    /// <summary>Queues a pose, which may be lost or overtaken by a newer one.</summary>
    public abstract void Send(ViewPose pose);
}
