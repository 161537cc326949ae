/*
 * Defines what a client can ask of the lobby, told apart on the wire by union tags, with a check
 * each request makes on itself. RoomWire.TryRead only decodes, and MessagePack can leave null in a
 * field declared non-null, so IsWellFormed has to pass before the fields are relied on. It judges
 * presence and size alone, not whether a room, member or view exists.
 */
using MessagePack;
using static Twinfire.Protocol.Rooms.RoomLimits;

namespace Twinfire.Protocol.Rooms;

/// <summary>What a client asks of the lobby. None names its sender: that is whoever holds the connection.</summary>
[Union(0, typeof(CreateRoom))]
[Union(1, typeof(JoinRoom))]
[Union(2, typeof(LeaveRoom))]
[Union(3, typeof(SetRoomProperties))]
[Union(4, typeof(SetMemberProperties))]
[Union(5, typeof(HandOverMaster))]
[Union(6, typeof(Spawn))]
[Union(7, typeof(Despawn))]
[Union(8, typeof(Call))]
public abstract record RoomRequest
{
    /// <summary>Whether every field is present and within <see cref="RoomLimits"/>.</summary>
    public virtual bool IsWellFormed() => true;

    [MessagePackObject]
    public sealed record CreateRoom([property: Key(0)] string Name, [property: Key(1)] RoomOptions Options)
        : RoomRequest
    {
        /// <summary>
        /// The pattern on Options fails on null too, so the lines after it can read its fields.
        /// MaxMembers may be 1 to 32; an empty password passes, a null one does not.
        /// </summary>
        public override bool IsWellFormed() =>
            IsName(Name)
            && Options is { MaxMembers: > 0 and <= Members }
            && IsPassword(Options.Password)
            && AreProperties(Options.Properties);
    }

    [MessagePackObject]
    public sealed record JoinRoom([property: Key(0)] string Name, [property: Key(1)] string Password) : RoomRequest
    {
        public override bool IsWellFormed() => IsName(Name) && IsPassword(Password);
    }

    [MessagePackObject]
    public sealed record LeaveRoom : RoomRequest;

    [MessagePackObject]
    public sealed record SetRoomProperties(
        [property: Key(0)] Dictionary<string, string> Properties,
        [property: Key(1)] bool? IsFull) : RoomRequest
    {
        /// <summary>
        /// An empty dictionary passes but null does not, even when IsFull has a value; IsFull
        /// itself may be null.
        /// </summary>
        public override bool IsWellFormed() => AreProperties(Properties);
    }

    [MessagePackObject]
    public sealed record SetMemberProperties([property: Key(0)] Dictionary<string, string> Properties) : RoomRequest
    {
        public override bool IsWellFormed() => AreProperties(Properties);
    }

    [MessagePackObject]
    public sealed record HandOverMaster([property: Key(0)] int Member) : RoomRequest;

    [MessagePackObject]
    public sealed record Spawn([property: Key(0)] RoomObject Object) : RoomRequest
    {
        /// <summary>
        /// The null test comes first because the others read through Object. Data may be empty or
        /// hold up to 16,384 bytes.
        /// </summary>
        public override bool IsWellFormed() => Object is not null && IsName(Object.Template) && IsPayload(Object.Data);
    }

    [MessagePackObject]
    public sealed record Despawn([property: Key(0)] int View) : RoomRequest;

    [MessagePackObject]
    public sealed record Call(
        [property: Key(0)] int View,
        [property: Key(1)] ushort Code,
        [property: Key(2)] byte[] Arguments) : RoomRequest
    {
        public override bool IsWellFormed() => IsPayload(Arguments);
    }
}
