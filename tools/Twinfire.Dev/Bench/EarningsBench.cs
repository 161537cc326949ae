using Twinfire.Game.GameData;
using Twinfire.Game.Match;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Dev.Bench;

/// <summary>
/// What a newcomer's matches pay in gold, played by <see cref="ModelledPlayer"/> in seeded matches without a window:
/// a PvP match at level 1, and the forest at its easiest with four of the game's own teammates. The gold is the
/// match's own, before the results add their bonuses.
/// </summary>
internal static class EarningsBench
{
    private const int Players = 8;
    private const int ZombieTeam = 5;

    [Benchmark]
    public static IEnumerable<Measurement> NewcomerEarnings()
    {
        using var realm = NewcomerBench.Crowded();
        var pvp = new List<double>();
        var zombies = new List<(double Gold, int Coins, bool Won)>();

        for (var seed = 1; seed <= Players; seed++)
        {
            var game = realm.NewPlayer(seed: seed).EnterMatch(GameMode.FreeKilling, "Map_Harbor");
            new ModelledPlayer(game, ModelledPlayer.Newcomer, seed).PlayOut();
            pvp.Add(Earned.GoldEarned);

            game = realm.NewPlayer(seed: seed).OpenZombieLevel(team: ZombieTeam);
            var coins = new HashSet<GoldDropController>();
            new ModelledPlayer(game, ModelledPlayer.Newcomer, seed).PlayOut(() =>
                coins.UnionWith(game.World.All<GoldDropController>()));
            zombies.Add((Earned.GoldEarned, coins.Count, game.ZombieMatch.isVictory));

            Console.WriteLine(
                $"  newcomer {seed}: PvP {pvp[^1]:F0} gold; zombies {zombies[^1].Gold:F0} gold of "
                + $"{zombies[^1].Coins} coins, {(zombies[^1].Won ? "won" : "lost")}");
        }

        yield return new("A newcomer's PvP match at level 1: gold, median", Median(pvp), "gold");
        yield return new(
            "The forest, easy, team of 5: gold of a victory, median",
            Median(zombies.Where(each => each.Won).Select(each => each.Gold)),
            "gold",
            "beside a PvP match's");
        yield return new(
            "The same, coins dropped for the newcomer, median",
            Median(zombies.Select(each => (double)each.Coins)),
            "coins");
        yield return new("The same, victories", zombies.Count(each => each.Won), $"of {Players}");
    }

    private static RewardDataController.CurrentRewardInMatch Earned =>
        RewardDataController.Instance.currentRewardInMatch;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();

        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }
}
