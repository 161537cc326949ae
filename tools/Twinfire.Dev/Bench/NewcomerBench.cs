using Twinfire.Content.Match;
using Twinfire.Game.GameData;
using Twinfire.Server.Limits;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Dev.Bench;

/// <summary>
/// How the bots treat a person, played by <see cref="ModelledPlayer"/> in seeded matches without a window. Each seed is
/// one player, and the same seed plays the same matches, so every bound here is checked: a miss fails the bench.
/// </summary>
internal static class NewcomerBench
{
    private const int Players = 16;
    private const int FirstMatches = 3;
    private const int ZombieTeam = 5;

    /// <summary>
    /// The first player's seed. The bounds hold the 16 from 1, which CI plays; a change that moves a row is checked on
    /// others too, since one seed moves a row of 16 matches by about 6 points.
    /// </summary>
    public static int FirstSeed { get; set; } = 1;

    private static IEnumerable<int> Seeds => Enumerable.Range(FirstSeed, Players);

    private static readonly string[] Maps = ["Map_City", "Map_Harbor", "Map_Glacier"];

    /// <summary>A regular player's levels, one for each row of the bots' aim above the first ones.</summary>
    private static readonly int[] RegularLevels = [10, 20, 30];

    private static readonly Bound KillsOfFirstThree = Bound.AtLeast(3);
    private static readonly Bound KillsToDeaths = Bound.AtLeast(0.7);
    private static readonly Bound MatchesNotLast = Bound.AtLeast(2);
    private static readonly Bound WeakKillsToDeaths = Bound.AtLeast(0.6);

    /// <summary>In percent, of the newcomer's deaths and of every kill in its matches.</summary>
    private static readonly Bound BladeShare = Bound.AtMost(50);

    /// <summary>In percent, of the blows that bots land on the newcomer.</summary>
    private static readonly Bound BlowsFromAfar = Bound.AtLeast(50);

    /// <summary>In percent of the newcomer's matches: a median match fills the bar at least once.</summary>
    private static readonly Bound PowerUpFilled = Bound.AtLeast(50);

    /// <summary>In percent of the regular player's duels.</summary>
    private static readonly Bound DuelsTheBotsWon = Bound.Between(40, 60);

    /// <summary>In percent of the regular player's matches, by its level.</summary>
    private static readonly Dictionary<int, Bound> RegularTops = new()
    {
        [10] = Bound.AtMost(40).KnownMiss(),
        [20] = Bound.AtMost(50).KnownMiss(),
        [30] = Bound.AtMost(50),
    };

    /// <summary>In percent of the team's score.</summary>
    private static readonly Bound ZombieShare = Bound.AtLeast(10);

    /// <summary>
    /// A new player's first three matches, at levels 1, 2 and 3, with the gear that every player starts with: one who
    /// keeps to the gun, and one who also takes up the blade when an enemy comes close.
    /// </summary>
    [Benchmark]
    public static IEnumerable<Measurement> Newcomer()
    {
        using var realm = Crowded();
        var gunOnly = FirstThree(realm, ModelledPlayer.Newcomer, "newcomer");
        var blade = FirstThree(realm, ModelledPlayer.BladeNewcomer, "blade-drawing newcomer");

        for (var level = 1; level <= FirstMatches; level++)
        {
            var matches = gunOnly.ConvertAll(each => each[level - 1]);

            yield return new($"Newcomer's match {level}, at level {level}: kills, median", Median(matches, Kills), "");
            yield return new("The same, deaths, median", Median(matches, match => match.Deaths), "");
            yield return new("The same, last", matches.Count(match => match.IsLast), $"of {Players}");
        }

        foreach (var row in FirstThreeRows("Newcomer", gunOnly, KillsToDeaths))
        {
            yield return row;
        }

        var all = gunOnly.SelectMany(matches => matches).ToList();
        var fights = all.ConvertAll(match => match.Fight);

        yield return new(
            "The same, its deaths dealt by a blade",
            Percent(fights.Sum(fight => fight.BladeDeathsOfMine), fights.Sum(fight => fight.DeathsOfMine)),
            "%",
            BladeShare);
        yield return new(
            "The same, kills in its matches dealt by a blade",
            Percent(fights.Sum(fight => fight.BladeKills), fights.Sum(fight => fight.Kills)),
            "%",
            BladeShare);
        yield return new(
            $"The same, bots' blows on it struck from {FightLog.Afar} units or more",
            Percent(fights.Sum(fight => fight.HitsTakenFromAfar), fights.Sum(fight => fight.HitsTaken)),
            "%",
            BlowsFromAfar);
        yield return new(
            "The same, bots' blows on it struck with a blade",
            Percent(fights.Sum(fight => fight.HitsTakenByBlade), fights.Sum(fight => fight.HitsTaken)),
            "%");
        yield return new(
            $"The same, matches of {all.Count} in which its power-up filled",
            Percent(fights.Count(fight => fight.PowerUpFills > 0), all.Count),
            "%",
            PowerUpFilled);

        var gunRatio = MedianRatio(gunOnly);

        foreach (var row in FirstThreeRows("Blade-drawing newcomer", blade, Bound.AtLeast(gunRatio)))
        {
            yield return row;
        }
    }

    /// <summary>The first three matches of a newcomer who is slower still and less sure.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> WeakNewcomer()
    {
        using var realm = Crowded();

        return FirstThreeRows("Weaker newcomer", FirstThree(realm, ModelledPlayer.WeakNewcomer, "weaker newcomer"),
            WeakKillsToDeaths);
    }

    /// <summary>A player of some weeks, with upgraded gear and a quicker, surer aim.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> Regular()
    {
        using var realm = Crowded();

        foreach (var level in RegularLevels)
        {
            var matches = Seeds
                .Select(seed => Play(realm, seed, level, ModelledPlayer.Regular, gearUp: true))
                .ToList();
            var won = matches.Sum(match => match.Fight.DuelsWon);
            var lost = matches.Sum(match => match.Fight.DuelsLost);

            Console.WriteLine($"  regular at level {level}: {string.Join(", ", matches)}");

            yield return new($"Regular at level {level}: kills a match, median", Median(matches, Kills), "");
            yield return new("The same, deaths, median", Median(matches, match => match.Deaths), "");
            yield return new(
                "The same, matches it tops",
                Percent(matches.Count(match => match.IsTop), Players),
                "%",
                RegularTops[level]);
            yield return new($"The same, duels the bots won of {won + lost}", Percent(lost, won + lost), "%",
                DuelsTheBotsWon);

            foreach (var row in TopBotRows(matches))
            {
                yield return row;
            }
        }
    }

    /// <summary>
    /// What sets the regular player apart from the bot that kills most in its match: how much of its life it spends
    /// near an enemy and firing, how many of its bullets land, and how many of its kills finish what others began.
    /// </summary>
    private static IEnumerable<Measurement> TopBotRows(List<Match> matches)
    {
        var tops = matches.Where(match => match.TopBot is not null).ToList();
        var mine = tops.ConvertAll(match => match.Mine);
        var theirs = tops.ConvertAll(match => match.TopBot!);

        yield return new("The same, the top bot's kills, median", Median(tops, match => match.TopBotKills), "");
        yield return new(
            "The same, its lead in kills over the top bot, mean",
            tops.Count > 0 ? tops.Average(match => match.Kills - match.TopBotKills) : 0,
            "");

        foreach (var (who, fighters) in new[] { ("its", mine), ("the top bot's", theirs) })
        {
            var life = fighters.Sum(fighter => fighter.Steps);

            yield return new(
                $"The same, {who} life with an enemy within {Reaches.BotOpensFire} units",
                Percent(fighters.Sum(fighter => fighter.NearSteps), life),
                "%");
            yield return new(
                $"The same, {who} life spent firing its gun",
                Percent(fighters.Sum(fighter => fighter.FiringSteps), life),
                "%");

            // A beam fires no bullets.
            var shooters = fighters.Where(fighter => fighter.Shots > 0).ToList();

            if (shooters.Count > 0)
            {
                yield return new(
                    $"The same, {who} gun's blows landed per 100 bullets fired",
                    Percent(shooters.Sum(fighter => fighter.Landed), shooters.Sum(fighter => fighter.Shots)),
                    "");
            }

            yield return new(
                $"The same, {who} kills of bots that others had dealt most of the damage to",
                Percent(fighters.Sum(fighter => fighter.Finishes), fighters.Sum(fighter => fighter.Kills)),
                "%");
        }

        yield return new(
            "The same, the top bot's life with its target gone or beyond its reach, and another within it",
            Percent(theirs.Sum(fighter => fighter.OtherInReachSteps), theirs.Sum(fighter => fighter.Steps)),
            "%");
        yield return new(
            "The same, the top bot's life with its blade drawn",
            Percent(theirs.Sum(fighter => fighter.BladeSteps), theirs.Sum(fighter => fighter.Steps)),
            "%");
    }

    /// <summary>A newcomer at level 1 in the forest at its easiest, with four of the game's own teammates.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> ZombieNewcomer()
    {
        using var realm = Crowded();
        var shares = new List<double>();

        foreach (var seed in Seeds)
        {
            var game = realm.NewPlayer(seed: seed).OpenZombieLevel(team: ZombieTeam);
            new ModelledPlayer(game, ModelledPlayer.Newcomer, seed).PlayOut();

            var team = game.ZombieMatch.listPlayer;
            var share = Percent(game.Me.data.Stats.Score, team.Sum(player => player.data.Stats.Score));
            shares.Add(share);
            var scores = string.Join(" + ", team.Select(each => each.data.Stats.Score));
            Console.WriteLine($"  zombie newcomer {seed}: {share:F1}% of {scores}");
        }

        yield return new(
            "Newcomer's share of a team of 5's score, forest, easy: median",
            Median(shares, share => share),
            "%",
            ZombieShare);
        yield return new("The same, least", shares.Min(), "%");
    }

    private static List<List<Match>> FirstThree(Realm realm, ModelledPlayer.Skill skill, string who)
    {
        var players = Seeds
            .Select(seed => Enumerable.Range(1, FirstMatches)
                .Select(level => Play(realm, seed, level, skill, gearUp: false))
                .ToList())
            .ToList();

        foreach (var (seed, matches) in Seeds.Zip(players))
        {
            Console.WriteLine($"  {who} {seed}: {string.Join(", ", matches)}");
        }

        return players;
    }

    private static IEnumerable<Measurement> FirstThreeRows(string who, List<List<Match>> players, Bound ratio)
    {
        yield return new(
            $"{who}, over the first three: kills, median, of the median one",
            Median(players, matches => Median(matches, Kills)),
            "",
            KillsOfFirstThree);
        yield return new("The same, kills to deaths, median", MedianRatio(players), "", ratio);
        yield return new(
            "The same, matches not last, median",
            Median(players, matches => matches.Count(match => !match.IsLast)),
            "of 3",
            MatchesNotLast);
        yield return new(
            "The same, players who meet these three",
            players.Count(matches => MeetsTargets(matches, ratio)),
            $"of {Players}");
    }

    /// <summary>Every player of a row signs up from this one machine.</summary>
    internal static Realm Crowded() => new(adjust: options =>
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

        var fight = new FightLog(game);
        var tally = new FighterTally(game);
        new ModelledPlayer(game, skill, seed * 100 + level).PlayOut(() =>
        {
            fight.Watch();
            tally.Watch();
        });

        var me = game.Me;
        var bots = game.Match.ListPlayer.Where(other => other != me).ToList();
        var others = bots.ConvertAll(other => other.data.Stats.Kills);
        var kills = me.data.Stats.Kills;
        var topBot = bots.MaxBy(bot => bot.data.Stats.Kills);

        return new(
            kills,
            me.data.Stats.Dead,
            IsLast: others.Count > 0 && others.Min() >= kills,
            IsTop: others.Count == 0 || others.Max() <= kills,
            fight,
            tally.Fighters[me.data.ID],
            topBot is null ? null : tally.Fighters[topBot.data.ID],
            topBot?.data.Stats.Kills ?? 0);
    }

    private static void SetLevel(int level)
    {
        var character = CharacterDataController.Instance;
        character.dataOnServer.Level = level;
        character.SetData();
    }

    private static bool MeetsTargets(List<Match> matches, Bound ratio) =>
        KillsOfFirstThree.Holds(Median(matches, Kills))
        && ratio.Holds(Ratio(matches))
        && MatchesNotLast.Holds(matches.Count(match => !match.IsLast));

    private static double MedianRatio(List<List<Match>> players) => Median(players, Ratio);

    private static double Ratio(List<Match> matches) =>
        matches.Sum(Kills) / Math.Max(1, matches.Sum(match => match.Deaths));

    private static double Kills(Match match) => match.Kills;

    private static double Percent(double part, double whole) => 100 * part / Math.Max(1, whole);

    private static double Median<T>(IEnumerable<T> items, Func<T, double> value)
    {
        var sorted = items.Select(value).Order().ToList();
        var middle = sorted.Count / 2;

        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <param name="TopBot">The bot with the most kills, the first of them on a tie; null without bots.</param>
    private sealed record Match(
        int Kills,
        int Deaths,
        bool IsLast,
        bool IsTop,
        FightLog Fight,
        FighterTally.Fighter Mine,
        FighterTally.Fighter? TopBot,
        int TopBotKills)
    {
        public override string ToString() => $"{Kills}/{Deaths}{(IsLast ? " last" : "")}{(IsTop ? " top" : "")}";
    }
}
