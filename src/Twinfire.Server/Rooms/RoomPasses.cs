namespace Twinfire.Server.Rooms;

/// <summary>
/// The relay's traffic is not encrypted, so a ticket must never travel over it. A pass stands in: it works once,
/// and not for long. An account holds one at a time.
/// </summary>
public sealed class RoomPasses(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    private readonly Lock gate = new();
    private readonly Dictionary<string, (string PlayerId, DateTimeOffset Expiry)> passes = [];

    public string Issue(string playerId)
    {
        var code = Secrets.NewSecret();
        var now = clock.GetUtcNow();

        lock (gate)
        {
            foreach (var (issued, pass) in passes)
            {
                if (pass.PlayerId == playerId || pass.Expiry <= now)
                {
                    passes.Remove(issued);
                }
            }

            passes.Add(code, (playerId, now + Lifetime));
        }

        return code;
    }

    /// <returns>The account that the pass was issued to; null if it is wrong, spent or too old.</returns>
    public string? Redeem(string code)
    {
        lock (gate)
        {
            return passes.Remove(code, out var pass) && clock.GetUtcNow() < pass.Expiry ? pass.PlayerId : null;
        }
    }
}
