using Twinfire.Game.GameData;
using Twinfire.Server.Limits;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Dev.Bench;

/// <summary>
/// How the bots treat a person, played by <see cref="ModelledPlayer"/> in seeded matches without a window. Each seed is
/// one player, and the same seed plays the same matches.
/// </summary>
internal static class NewcomerBench
{
    private const int Players = 16;
    private const int FirstMatches = 3;
    private const int ZombieTeam = 5;

    private static readonly string[] Maps = ["Map_City", "Map_Harbor", "Map_Glacier"];

    private static readonly int[] RegularLevels = [10, 20];

    /// <summary>
    /// A new player's first three matches, at levels 1, 2 and 3, with the gear that every player starts with.
    /// </summary>
    [Benchmark]
    public static IEnumerable<Measurement> Newcomer()
    {
        using var realm = Crowded();
        var players = Enumerable.Range(1, Players)
            .Select(seed => Enumerable.Range(1, FirstMatches)
                .Select(level => Play(realm, seed, level, ModelledPlayer.Newcomer, gearUp: false))
                .ToList())
            .ToList();

        foreach (var (seed, matches) in players.Index())
        {
            Console.WriteLine($"  newcomer {seed + 1}: {string.Join(", ", matches)}");
        }

        for (var level = 1; level <= FirstMatches; level++)
        {
            var matches = players.ConvertAll(each => each[level - 1]);

            yield return new($"Newcomer's match {level}, at level {level}: kills, median", Median(matches, Kills), "");
            yield return new("The same, deaths, median", Median(matches, match => match.Deaths), "");
            yield return new("The same, last", matches.Count(match => match.IsLast), $"of {Players}");
        }

        yield return new(
            "Over the first three: kills, median, of the median newcomer",
            Median(players, matches => Median(matches, Kills)),
            "",
            "at least 3");
        yield return new(
            "The same, kills to deaths, median newcomer",
            Median(players, matches => Ratio(matches.Sum(Kills), matches.Sum(match => match.Deaths))),
            "",
            "at least 0.7");
        yield return new(
            "The same, matches not last, median newcomer",
            Median(players, matches => matches.Count(match => !match.IsLast)),
            "of 3",
            "at least 2");
        yield return new(
            "Newcomers who meet all three",
            players.Count(MeetsTargets),
            $"of {Players}");
    }

    /// <summary>A player of some weeks, with upgraded gear and a quicker, surer aim.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> Regular()
    {
        using var realm = Crowded();

        foreach (var level in RegularLevels)
        {
            var matches = Enumerable.Range(1, Players)
                .Select(seed => Play(realm, seed, level, ModelledPlayer.Regular, gearUp: true))
                .ToList();
            var (won, lost) = (matches.Sum(match => match.DuelsWon), matches.Sum(match => match.DuelsLost));

            Console.WriteLine($"  regular at level {level}: {string.Join(", ", matches)}");

            yield return new($"Regular at level {level}: kills a match, median", Median(matches, Kills), "");
            yield return new("The same, deaths, median", Median(matches, match => match.Deaths), "");
            var botsShare = 100.0 * lost / Math.Max(1, won + lost);

            yield return new($"The same, duels the bots won of {won + lost}", botsShare, "%", "about 50");
        }
    }

    /// <summary>A newcomer at level 1 in the forest at its easiest, with four of the game's own teammates.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> ZombieNewcomer()
    {
        using var realm = Crowded();
        var shares = new List<double>();

        for (var seed = 1; seed <= Players; seed++)
        {
            var game = realm.NewPlayer(seed: seed).OpenZombieLevel(team: ZombieTeam);
            new ModelledPlayer(game, ModelledPlayer.Newcomer, seed).PlayOut();

            var team = game.ZombieMatch.listPlayer;
            var share = 100.0 * game.Me.data.Stats.Score / Math.Max(1, team.Sum(player => player.data.Stats.Score));
            shares.Add(share);
            var scores = string.Join(" + ", team.Select(each => each.data.Stats.Score));
            Console.WriteLine($"  zombie newcomer {seed}: {share:F1}% of {scores}");
        }

        yield return new(
            "Newcomer's share of a team of 5's score, forest, easy: median",
            Median(shares, share => share),
            "%",
            "at least 10");
        yield return new("The same, least", shares.Min(), "%");
    }

    /// <summary>Every player of a row signs up from this one machine.</summary>
    private static Realm Crowded() => new(adjust: options =>
        options with { Limits = options.Limits with { SignUpsPerAddress = Allowance.Unlimited } });

    private static Match Play(Realm realm, int seed, int level, ModelledPlayer.Skill skill, bool gearUp)
    {
        var game = realm.NewPlayer(seed: seed * 100 + level);

        if (gearUp)
        {
            game.GearUp(level);
        }
        else
        {
            SetLevel(level);
        }

        game.EnterMatch(GameMode.FreeKilling, Maps[(seed + level) % Maps.Length]);

        var duels = new DuelLog(game);
        new ModelledPlayer(game, skill, seed * 100 + level).PlayOut(duels.Watch);

        var me = game.Me;
        var others = game.Match.ListPlayer.Where(other => other != me).Select(other => other.data.Stats.Kills).ToList();

        return new(
            me.data.Stats.Kills,
            me.data.Stats.Dead,
            IsLast: others.Count > 0 && others.Min() >= me.data.Stats.Kills,
            duels.Won,
            duels.Lost);
    }

    private static void SetLevel(int level)
    {
        var character = CharacterDataController.Instance;
        character.dataOnServer.Level = level;
        character.SetData();
    }

    private static bool MeetsTargets(List<Match> matches) =>
        Median(matches, Kills) >= 3
        && Ratio(matches.Sum(Kills), matches.Sum(match => match.Deaths)) >= 0.7
        && matches.Count(match => !match.IsLast) >= 2;

    private static double Kills(Match match) => match.Kills;

    private static double Ratio(double kills, double deaths) => kills / Math.Max(1, deaths);

    private static double Median<T>(IEnumerable<T> items, Func<T, double> value)
    {
        var sorted = items.Select(value).Order().ToList();
        var middle = sorted.Count / 2;

        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private sealed record Match(int Kills, int Deaths, bool IsLast, int DuelsWon, int DuelsLost)
    {
        public override string ToString() => $"{Kills}/{Deaths}{(IsLast ? " last" : "")}";
    }
}
