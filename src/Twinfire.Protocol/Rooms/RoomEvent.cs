using MessagePack;

namespace Twinfire.Protocol.Rooms;

/// <summary>What the lobby tells a client, reliably and in order.</summary>
[Union(0, typeof(Listed))]
[Union(1, typeof(Unlisted))]
[Union(2, typeof(EnteredLobby))]
[Union(3, typeof(Joined))]
[Union(4, typeof(JoinRefused))]
[Union(5, typeof(CreateRefused))]
[Union(6, typeof(Left))]
[Union(7, typeof(MemberJoined))]
[Union(8, typeof(MemberLeft))]
[Union(9, typeof(MasterChanged))]
[Union(10, typeof(RoomPropertiesSet))]
[Union(11, typeof(MemberPropertiesSet))]
[Union(12, typeof(Spawned))]
[Union(13, typeof(Despawned))]
public abstract record RoomEvent
{
    [MessagePackObject]
    public sealed record Listed([property: Key(0)] RoomListing Room) : RoomEvent;

    [MessagePackObject]
    public sealed record Unlisted([property: Key(0)] string Name) : RoomEvent;

    /// <summary>Follows the listing of every open room, so it also ends a list that is empty.</summary>
    [MessagePackObject]
    public sealed record EnteredLobby : RoomEvent;

    /// <summary>Followed by a <see cref="Spawned"/> for each object that the room already holds.</summary>
    [MessagePackObject]
    public sealed record Joined(
        [property: Key(0)] RoomListing Room,
        [property: Key(1)] RoomMember[] Members,
        [property: Key(2)] int Me,
        [property: Key(3)] int Master) : RoomEvent;

    [MessagePackObject]
    public sealed record JoinRefused([property: Key(0)] RoomRefusal Reason) : RoomEvent;

    [MessagePackObject]
    public sealed record CreateRefused([property: Key(0)] RoomRefusal Reason) : RoomEvent;

    [MessagePackObject]
    public sealed record Left : RoomEvent;

    [MessagePackObject]
    public sealed record MemberJoined([property: Key(0)] RoomMember Member) : RoomEvent;

    /// <summary>A member has gone, with its objects. <paramref name="Master"/> leads the room from now on.</summary>
    [MessagePackObject]
    public sealed record MemberLeft([property: Key(0)] int Member, [property: Key(1)] int Master) : RoomEvent;

    [MessagePackObject]
    public sealed record MasterChanged([property: Key(0)] int Master) : RoomEvent;

    [MessagePackObject]
    public sealed record RoomPropertiesSet([property: Key(0)] Dictionary<string, string> Properties) : RoomEvent;

    [MessagePackObject]
    public sealed record MemberPropertiesSet(
        [property: Key(0)] int Member,
        [property: Key(1)] Dictionary<string, string> Properties) : RoomEvent;

    [MessagePackObject]
    public sealed record Spawned([property: Key(0)] RoomObject Object) : RoomEvent;

    [MessagePackObject]
    public sealed record Despawned([property: Key(0)] int View) : RoomEvent;

    /// <summary>Not in the union: <see cref="RoomWire"/> writes it by hand.</summary>
    public sealed record Called(int Sender, int View, ushort Code, byte[] Arguments) : RoomEvent;
}
