using MessagePack;
using Twinfire.Protocol.Backend;

namespace Twinfire.Protocol.Rooms;

public enum RoomRefusal
{
    NotFound,
    WrongPassword,
    TooManyAttempts,
    Full,
    NameTaken,
    Unavailable,

    /// <summary>Players from the same address have as many rooms open as the lobby allows.</summary>
    TooManyRooms,
}

/// <summary>How a room starts out. Its properties are public; its password never leaves the lobby again.</summary>
[MessagePackObject]
public sealed record RoomOptions(
    [property: Key(0)] int MaxMembers,
    [property: Key(1)] Dictionary<string, string> Properties,
    [property: Key(2)] string Password = "",
    [property: Key(3)] bool IsVisible = true);

/// <summary>A room as the lobby shows it.</summary>
[MessagePackObject]
public sealed record RoomListing(
    [property: Key(0)] string Name,
    [property: Key(1)] bool HasPassword,
    [property: Key(2)] int MemberCount,
    [property: Key(3)] int MaxMembers,
    [property: Key(4)] Dictionary<string, string> Properties);

/// <summary>
/// A client in a room. Numbers rise in the order of joining and are never reused. The lobby vouches for
/// <paramref name="PlayerId"/>, the account; the properties are whatever the member claims.
/// </summary>
[MessagePackObject]
public sealed record RoomMember(
    [property: Key(0)] int Number,
    [property: Key(1)] string PlayerId,
    [property: Key(2)] Dictionary<string, string> Properties);

/// <summary>An object of which every member has a copy.</summary>
/// <param name="Owner">The number of the member it leaves with, or <see cref="TheRoom"/>.</param>
[MessagePackObject]
public sealed record RoomObject(
    [property: Key(0)] int Owner,
    [property: Key(1)] string Template,
    [property: Key(2)] ViewPose Pose,
    [property: Key(3)] byte[] Data)
{
    /// <summary>The owner of objects that stay when their creator leaves. Whoever is master drives them.</summary>
    public const int TheRoom = 0;
}

/// <summary>Lets its account connect to the relay on a UDP port, once and soon.</summary>
public sealed record RoomPass(string Code, int Port)
{
    public static readonly Operation<Empty, RoomPass> Request = new("/Rooms/GetPass", OperationKind.Read);
}
