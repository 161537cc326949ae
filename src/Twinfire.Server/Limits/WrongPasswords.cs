using Twinfire.Protocol.Rooms;

namespace Twinfire.Server.Limits;

/// <summary>
/// Wrong room passwords slow a guesser everywhere, and then stop it at the room it guesses at, by account and by
/// address. A friend who mistypes and then gets in starts that room afresh. Nothing is counted for the room itself, so
/// guessers from any number of addresses never keep out a player who brings the right password. Run on the relay's
/// thread only.
/// </summary>
public sealed class WrongPasswords(TimeProvider clock, ServerLimits limits) : IGuessLimit
{
    private readonly Allowances byAccount = new(clock, limits.WrongPasswordsPerAccount);
    private readonly Allowances byAddress = new(clock, limits.WrongPasswordsPerAddress);
    private readonly Allowances byAccountInRoom = new(clock, limits.WrongPasswordsForRoomPerAccount);
    private readonly Allowances byAddressInRoom = new(clock, limits.WrongPasswordsForRoomPerAddress);

    public bool MayGuess(RoomPeer peer, string room) => Each(peer, room).All(pair => pair.Allowances.Has(pair.Key));

    public void CountWrong(RoomPeer peer, string room)
    {
        foreach (var (allowances, key) in Each(peer, room))
        {
            allowances.TryTake(key, out _);
        }
    }

    public void CountRight(RoomPeer peer, string room)
    {
        byAccountInRoom.Forget(InRoom(peer.PlayerId, room));
        byAddressInRoom.Forget(InRoom(peer.Origin, room));
    }

    /// <summary>A peer with no address, in a test's lobby, is counted by its account alone.</summary>
    private IEnumerable<(Allowances Allowances, string Key)> Each(RoomPeer peer, string room)
    {
        yield return (byAccount, peer.PlayerId);
        yield return (byAccountInRoom, InRoom(peer.PlayerId, room));

        if (peer.Origin is { } origin)
        {
            yield return (byAddress, origin);
            yield return (byAddressInRoom, InRoom(origin, room));
        }
    }

    private static string InRoom(string? guesser, string room) => $"{guesser}\n{room}";
}
