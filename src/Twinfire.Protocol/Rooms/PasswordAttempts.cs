namespace Twinfire.Protocol.Rooms;

/// <summary>
/// Counts wrong room passwords for a minute, by account, so that connecting again buys no more guesses; by address,
/// so that new accounts buy none either; and by room, so that neither do many addresses together. A room takes more
/// than an address, so that one address alone cannot lock its players out.
/// </summary>
internal sealed class PasswordAttempts(TimeProvider clock)
{
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    private readonly Tally byAccount = new(5);
    private readonly Tally byOrigin = new(10);
    private readonly Tally byRoom = new(30);
    private readonly Queue<Failure> failures = new();

    public bool AreUsedUp(RoomPeer peer, string room)
    {
        Forget();

        return byAccount.IsFull(peer.PlayerId) || byOrigin.IsFull(peer.Origin) || byRoom.IsFull(room);
    }

    public void CountFailure(RoomPeer peer, string room)
    {
        var failure = new Failure(peer.PlayerId, peer.Origin, room, clock.GetUtcNow());
        failures.Enqueue(failure);
        Change(failure, +1);
    }

    private void Forget()
    {
        while (failures.TryPeek(out var oldest) && clock.GetUtcNow() - oldest.At >= Memory)
        {
            Change(failures.Dequeue(), -1);
        }
    }

    private void Change(Failure failure, int by)
    {
        byAccount.Change(failure.PlayerId, by);
        byOrigin.Change(failure.Origin, by);
        byRoom.Change(failure.Room, by);
    }

    private sealed record Failure(string PlayerId, string? Origin, string Room, DateTimeOffset At);

    private sealed class Tally(int allowed)
    {
        private readonly KeyCounts counts = new();

        public bool IsFull(string? key) => key is not null && counts[key] >= allowed;

        public void Change(string? key, int by) => counts.Change(key, by);
    }
}
