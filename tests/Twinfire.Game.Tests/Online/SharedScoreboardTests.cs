/*
 * Fights one long match over a line whose delay and loss come from the derived class, and compares
 * the scoreboards of the two games that see its end. The host leaves midway, so the kills have to
 * survive both a late arrival and a change of master. Seating, hunting and cleaning up come from
 * the base class.
 */
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Online;

/// <summary>Each line has a class of its own, so that the two long matches are fought side by side.</summary>
public abstract class SharedScoreboardTests(int delay, double loss) : PlayingTogether
{
    [Fact]
    public void Everybody_ends_with_the_same_scoreboard_though_one_came_late_and_the_master_left()
    {
        realm.Wiring = line =>
        {
            // Each new line gets the next number as its seed, because the count is read before the
            // proxy is added.
            proxies.Add(new LossyProxy(TimeSpan.FromMilliseconds(delay), loss, seed: proxies.Count, line));

            return proxies[^1];
        };

        var host = Seat(Player().Host(password: ""));
        host.Match.CreateAIPlayer(isOnline: true);
        host.Match.CreateAIPlayer(isOnline: true);

        var second = Seat(Player().Join(host, ""));
        FightUntil(() => Kills(host) >= 1);

        var late = Player();
        currentGameMode = GameMode.Random;
        late.Get<MatchMatchingManager>().QuickMatch(isShowLoadingAlert: true, isOffline: false);
        Assert.Equal(host.Rooms.Room!.Name, Seat(late).Rooms.Room!.Name);

        // The host has to leave the list before it restarts, since FightUntil reads the match of
        // each listed game.
        games.Remove(host);
        host.Restart();
        FightUntil(() => second.Rooms.IsMaster);

        var killsAtHandOver = Kills(second);
        // Three further kills have to be counted under the new master, not just carried over from
        // the old one.
        FightUntil(() => Kills(second) >= killsAtHandOver + 3);

        // Low enough to escape the extension at 30, so the match runs out after two more counts.
        second.Match.remainingTimeOfThisMatch = 2;
        FightUntil(() => second.Match.remainingTimeOfThisMatch == 0);

        // The last kills cross the line while the bonus cards are up. Hurrying those would leave them no time to.
        second.CeaseFire();
        realm.StepAllUntil(() => late.Match.remainingTimeOfThisMatch == 0, pauseMilliseconds: 20);
        late.CeaseFire();
        realm.StepAllUntil(() => games.TrueForAll(game => game.IsShown("Continue")), pauseMilliseconds: 20);
        games.ForEach(game => game.Click("Continue").Widget("Offer"));

        Assert.Equal(Scoreboard(second), Scoreboard(late));
        Assert.DoesNotContain(Scoreboard(late), row => row.StartsWith("Player1:", StringComparison.Ordinal));
    }
}

public sealed class ClearLineScoreboardTests() : SharedScoreboardTests(delay: 0, loss: 0);

public sealed class LossyLineScoreboardTests() : SharedScoreboardTests(delay: 100, loss: 0.05);
