/*
 * Seats eight full games in one room and lets them hunt each other at the pace of the wall clock.
 * Each line runs through a LossyProxy that adds no delay and loses nothing, and is there to count
 * bytes. A first stretch of fighting brings the players together; the traffic is then taken from
 * the difference between two readings of the counters.
 */
using System.Diagnostics;

namespace Twinfire.Dev.Bench;

/// <summary>
/// Eight whole games hunt each other in one room, in real time. It keeps the traffic of <see cref="Fighter"/> honest.
/// </summary>
internal static class RealRoomBench
{
    private const int Seats = 8;
    private const string Password = "no bots";
    private const double ApproachSeconds = 6;
    private const double MeasuredSeconds = 20;

    [Benchmark]
    public static IEnumerable<Measurement> RealRoom(Studio studio)
    {
        var (realm, lines) = (studio.Realm, new List<LossyProxy>());

        // Set before the players are made, so that their lines are wrapped from the start.
        realm.Wiring = line =>
        {
            lines.Add(new LossyProxy(TimeSpan.Zero, loss: 0, inner: line));

            return lines[^1];
        };

        var games = Enumerable.Range(0, Seats).Select(seat => realm.NewPlayer(seed: seat)).ToList();
        games[0].Host(Password);
        // The host must be in its room before the others can join it.
        realm.StepAllUntil(() => games[0].HasCharacter);
        games[1..].ForEach(game => game.Join(games[0], Password));
        realm.StepAllUntil(() => games.TrueForAll(game => game.HasCharacter));

        Fight(realm, games, ApproachSeconds);
        var before = lines.ConvertAll(line => line.BytesToGame);
        var seconds = Fight(realm, games, MeasuredSeconds);
        // A line that brought 100,000 bytes in 20 s counts as 100,000 / 20 / 1000 = 5 kB/s.
        var rates = lines.Select((line, seat) => (line.BytesToGame - before[seat]) / seconds / 1000).ToList();
        var kills = games.Sum(game => game.Me.data.Stats.Kills);
        lines.ForEach(line => line.Dispose());

        return
        [
            new("Received by each of 8 real games in a fight, with headers", rates.Average(), "kB/s", "at most 5"),
            new("The most that one of them received", rates.Max(), "kB/s", "at most 5"),
            new("Kills in that fight", kills, "kills"),
        ];
    }

    /// <returns>The seconds of play, which a slow machine stretches without adding traffic.</returns>
    private static double Fight(Realm realm, List<GameDriver> games, double seconds)
    {
        var watch = Stopwatch.StartNew();
        var steps = (int)(seconds * World.StepsPerSecond);

        for (var step = 1; step <= steps; step++)
        {
            realm.Clock.Advance(TimeSpan.FromSeconds(World.StepLength));
            games.ForEach(game => game.Hunt().Step());
            // Sleeps until this step is due, counted from the start, so that small delays don't
            // add up. Steps that are late follow each other without a pause until they have caught
            // up.
            Thread.Sleep(Math.Max((int)(step * World.StepLength * 1000 - watch.ElapsedMilliseconds), 0));
        }

        return steps * World.StepLength;
    }
}
