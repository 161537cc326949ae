namespace Twinfire.Protocol.Rooms;

/// <summary>Counts wrong room passwords by account, so that connecting again buys no more guesses.</summary>
internal sealed class PasswordAttempts(TimeProvider clock)
{
    private const int Allowed = 5;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    private readonly Queue<(string PlayerId, DateTimeOffset At)> failures = new();

    public bool AreUsedUp(string playerId)
    {
        while (failures.TryPeek(out var oldest) && clock.GetUtcNow() - oldest.At >= Memory)
        {
            failures.Dequeue();
        }

        return failures.Count(failure => failure.PlayerId == playerId) >= Allowed;
    }

    public void CountFailure(string playerId) => failures.Enqueue((playerId, clock.GetUtcNow()));
}
