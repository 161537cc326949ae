using System.Net;

namespace Twinfire.Server.Rooms;

/// <summary>
/// The relay's traffic is not encrypted, so a ticket must never travel over it. A pass stands in: it works from one
/// address only, and not for long. An account holds one at a time.
/// </summary>
public sealed class RoomPasses(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Pass> passes = [];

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

            passes.Add(code, new Pass(playerId, now + Lifetime, SpentFrom: null));
        }

        return code;
    }

    /// <summary>
    /// The socket library may begin a handshake anew, from the same address, when its first replies arrive before it
    /// is ready for them. The pass must let that attempt in again, or the game would be turned away for good.
    /// </summary>
    /// <returns>
    /// The account that the pass was issued to; null if it is wrong or too old, or was spent from another address.
    /// </returns>
    public string? Redeem(string code, IPEndPoint from)
    {
        lock (gate)
        {
            if (!passes.TryGetValue(code, out var pass)
                || clock.GetUtcNow() >= pass.Expiry
                || (pass.SpentFrom is { } spender && !spender.Equals(from)))
            {
                return null;
            }

            passes[code] = pass with { SpentFrom = from };

            return pass.PlayerId;
        }
    }

    private sealed record Pass(string PlayerId, DateTimeOffset Expiry, IPEndPoint? SpentFrom);
}
