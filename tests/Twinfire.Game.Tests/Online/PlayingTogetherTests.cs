/*
 * Puts several complete games into one realm and lets them fight until a scoreboard, a refusal or
 * an outage can be checked. A game comes from Player, hosts or joins, and then goes through Seat,
 * which waits for its map and character before adding it to the shared list of games. FightUntil
 * steps the realm and makes the listed games hunt, so a game that is not seated yet is stepped but
 * gives no input. A test that ends a match has to stop the shooting itself with CeaseFire.
 */
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using static Twinfire.Catalogs.MatchCatalog;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Online;

/// <summary>Whole games that fight each other by keys and mouse, over real sockets.</summary>
public sealed class PlayingTogetherTests : IDisposable
{
    private const string Alert = nameof(ConfirmAlertDialog);
    /// <summary>
    /// Spawn points kept per game. A map needs at least this many, because RemoveRange throws on a
    /// negative count.
    /// </summary>
    private const int CrowdedPoints = 12;

    private readonly Realm realm = new();
    private readonly List<GameDriver> games = [];
    private readonly List<LossyProxy> proxies = [];

    public void Dispose()
    {
        // The realm goes before the proxies, since its lines run through them.
        realm.Dispose();
        proxies.ForEach(proxy => proxy.Dispose());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0.05)]
    public void Everybody_ends_with_the_same_scoreboard_though_one_came_late_and_the_master_left(int delay, double loss)
    {
        realm.Wiring = line =>
        {
            // The count is read before Add runs, so the first line gets seed 0 and the next seed
            // 1: the lines differ from each other, but are seeded alike in each run.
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
        // The host's room name is read first, then Seat brings the late game in. Equal names show
        // that the quick match found the running room instead of opening another.
        Assert.Equal(host.Rooms.Room!.Name, Seat(late).Rooms.Room!.Name);

        // Taken off the list before the restart, or FightUntil would go on reading a match that
        // the host no longer has.
        games.Remove(host);
        host.Restart();
        FightUntil(() => second.Rooms.IsMaster);

        var killsAtHandOver = Kills(second);
        // Kills that rise after the hand-over show that the new master goes on counting them.
        FightUntil(() => Kills(second) >= killsAtHandOver + 3);

        // Two rather than zero, so that the match still ends by its own clock. It is also below
        // the 30 at which FightUntil would extend it.
        second.Match.remainingTimeOfThisMatch = 2;
        FightUntil(() => second.Match.remainingTimeOfThisMatch == 0);

        // The last kills cross the line while the bonus cards are up. Hurrying those would leave them no time to.
        second.CeaseFire();
        realm.StepAllUntil(() => late.Match.remainingTimeOfThisMatch == 0, pauseMilliseconds: 20);
        late.CeaseFire();
        realm.StepAllUntil(() => games.TrueForAll(game => game.IsShown("Continue")), pauseMilliseconds: 20);
        games.ForEach(game => game.Click("Continue").Widget("Offer"));

        Assert.Equal(Scoreboard(second), Scoreboard(late));
        // The colon closes the name, so a Player10 would not be mistaken for Player1.
        Assert.DoesNotContain(Scoreboard(late), row => row.StartsWith("Player1:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_wrong_password_and_a_full_room_are_told_and_leave_the_menu_usable()
    {
        // Two seats are filled by the host and the guest, which leaves none for the third player.
        var host = Seat(Player().Host("secret", seats: 2));
        var guest = Player().LoadScene(SceneNames.Menu);

        // Differs from the password in one capital letter only, so the comparison has to respect
        // case.
        guest.Join(host, "Secret").Await("That is not the match's password.").Click("OK").Wait(1);
        Seat(guest.Join(host, "secret"));

        var third = Player().LoadScene(SceneNames.Menu);
        third.Join(host, "secret").Await("That match is full.").Click("OK").Click("Battle");
    }

    [Fact]
    public void When_the_server_vanishes_each_match_ends_by_its_own_clock_and_nobody_is_stuck()
    {
        var host = Seat(Player().Host("secret"));
        Seat(Player().Join(host, "secret"));

        realm.StopServer();
        FightUntil(() => games.TrueForAll(game => !game.Rooms.IsInRoom));

        foreach (var game in games)
        {
            game.CeaseFire().EndMatch().Click("Continue");
            // Without a server either the offer or an alert may come up. An alert ends the walk
            // for that game, otherwise it goes on towards the menu.
            game.WaitUntil(() => game.IsShown("Offer") || game.IsShown(Alert));

            if (!game.IsShown(Alert))
            {
                game.Click("Offer/Continue").Click("Buttons/Menu");
                game.WaitUntil(() => game.World.Scenes.CurrentName == SceneNames.Menu || game.IsShown(Alert));
            }
        }
    }

    /// <summary>
    /// Sums what this one game knows, so two games can differ while a kill is still on its way.
    /// </summary>
    private static int Kills(GameDriver game) =>
        game.World.All<CharacterControllerInMatch>().Sum(character => character.data.Stats.Kills);

    /// <summary>
    /// Hidden rows are left out and the rest sorted by ordinal order, so two games compare equal
    /// whatever order their rows stand in.
    /// </summary>
    private static List<string> Scoreboard(GameDriver game) =>
    [
        .. game.Widget(nameof(MatchOverDialog)).AllInChildren<ListPlayerInMatchOverItem>()
            .Where(row => row.mainRoot.IsActive)
            .Select(row => $"{row.playerName.Value}: {row.killCount.Value}, medal: {row.rankIcon.IsRunning}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The seed moves on with each seated game and each proxied line. Two players made with neither
    /// in between would share one.
    /// </summary>
    private GameDriver Player() => realm.NewPlayer(seed: proxies.Count + games.Count);

    private GameDriver Seat(GameDriver game)
    {
        FightUntil(() => game.World.Find<MatchController>()?.listSpawnPoint.Count > 0);

        // All arrive in the middle of the map, so that no time goes on looking for each other.
        var points = game.Match.listSpawnPoint;
        points.Sort((one, other) => one.Length().CompareTo(other.Length()));
        // After sorting by distance from the origin, 40 points would lose the 28 from index 12
        // onwards.
        points.RemoveRange(CrowdedPoints, points.Count - CrowdedPoints);

        FightUntil(() => game.HasCharacter);
        // Listed only now that it has a character, because FightUntil hunts with each listed game
        // whose clock is running.
        games.Add(game);

        return game;
    }

    private void FightUntil(Func<bool> condition) => realm.StepAllUntil(() =>
    {
        foreach (var game in games.Where(game => game.Match.remainingTimeOfThisMatch > 0))
        {
            // However long the kills take to come, the match waits for them.
            if (game.Match.remainingTimeOfThisMatch == 30)
            {
                // Only a clock at exactly 30 is put back, so a test can still end a match by
                // setting a lower value.
                game.Match.remainingTimeOfThisMatch = 90;
            }

            game.Hunt();
        }

        return condition();
    });
}
