using Twinfire.Game.Match;
using Twinfire.Game.Online;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Online;

/// <summary>Whole games that fight each other by keys and mouse, over real sockets.</summary>
public abstract class PlayingTogether : IDisposable
{
    private const int CrowdedPoints = 12;

    protected readonly Realm realm = new();
    protected readonly List<GameDriver> games = [];
    protected readonly List<LossyProxy> proxies = [];

    public void Dispose()
    {
        realm.Dispose();
        proxies.ForEach(proxy => proxy.Dispose());
    }

    protected static int Kills(GameDriver game) =>
        game.World.All<CharacterControllerInMatch>().Sum(character => character.data.Stats.Kills);

    protected static List<string> Scoreboard(GameDriver game) =>
    [
        .. game.Widget(nameof(MatchOverDialog)).AllInChildren<ListPlayerInMatchOverItem>()
            .Where(row => row.mainRoot.IsActive)
            .Select(row => $"{row.playerName.Value}: {row.killCount.Value}, medal: {row.rankIcon.IsRunning}")
            .Order(StringComparer.Ordinal),
    ];

    protected GameDriver Player() => realm.NewPlayer(seed: proxies.Count + games.Count);

    protected GameDriver Seat(GameDriver game)
    {
        FightUntil(() => game.World.Find<MatchController>()?.listSpawnPoint.Count > 0);

        // All arrive in the middle of the map, so that no time goes on looking for each other.
        var points = game.Match.listSpawnPoint;
        points.Sort((one, other) => one.Length().CompareTo(other.Length()));
        points.RemoveRange(CrowdedPoints, points.Count - CrowdedPoints);

        FightUntil(() => game.HasCharacter);
        games.Add(game);

        return game;
    }

    protected void FightUntil(Func<bool> condition) => realm.StepAllUntil(() =>
    {
        foreach (var game in games.Where(game => game.Match.remainingTimeOfThisMatch > 0))
        {
            // However long the kills take to come, the match waits for them.
            if (game.Match.remainingTimeOfThisMatch == 30)
            {
                game.Match.remainingTimeOfThisMatch = 90;
            }

            game.Hunt();
        }

        return condition();
    });
}
