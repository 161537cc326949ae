using Microsoft.Extensions.Logging;

namespace Twinfire.Driver;

/// <summary>
/// Long random play on a realm of its own. After a fault the game is restarted and goes on, so one run finds many.
/// </summary>
public sealed partial class Soak : IDisposable
{
    private readonly ServerErrors serverErrors = new();
    private readonly Realm realm;
    private readonly List<SoakPlayer> players = [];

    /// <param name="playerCount">
    /// They take turns and visit each other's matches. Datagrams take real time, so only one alone replays exactly.
    /// </param>
    /// <param name="report">Told of each fault when it first happens, with the moves that led to it.</param>
    public Soak(int seed, int playerCount, Action<string> report)
    {
        Findings = new SoakFindings(report);
        realm = new Realm(adjust: options => options with { Logging = logging => logging.AddProvider(serverErrors) });

        for (var index = 0; index < playerCount; index++)
        {
            players.Add(new SoakPlayer(realm, seed * playerCount + index, Findings));
        }
    }

    public SoakFindings Findings { get; }

    /// <summary>The game time of the player who has had the least.</summary>
    public TimeSpan Played => players.Min(player => player.Played);

    public void PlayUntil(TimeSpan played)
    {
        while (Played < played)
        {
            players.MinBy(player => player.Played)!.TakeTurn(players);

            while (serverErrors.TryTake(out var error))
            {
                Findings.Fault($"The server logged an error: {error}");
            }

            foreach (var path in realm.Network.TurnedAway)
            {
                Findings.Fault($"Ordinary play met a limit of the server: {path}");
            }

            realm.Network.TurnedAway.Clear();

            realm.Network.Requests.Clear();
        }
    }

    public void Dispose() => realm.Dispose();
}
