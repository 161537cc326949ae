/*
 * Measures two things about zombie matches: the cost of a step or a frame with a horde of constant
 * size, and how hard each level is. The speed benchmarks share Times, which refills or trims the
 * horde before each step and times the step alone. The balance benchmark instead plays whole
 * matches through Play and reports how much of the time limit they used.
 */
using System.Diagnostics;
using Twinfire.Game.GameData;
using static Twinfire.Catalogs.ZombieLevelCatalog;

namespace Twinfire.Dev.Bench;

internal static class HordeBench
{
    private const int Team = 5;
    private const int Zombies = 60;
    private const int Kinds = 15;
    private const int Steps = 20 * World.StepsPerSecond;
    private const int DrawnWarmUpSeconds = 10;
    private const string SpeedUnit = "x real time";

    [Benchmark]
    public static IEnumerable<Measurement> HeadlessHorde()
    {
        using var realm = new Realm();
        var (first, optimised) = Tiering.Measure(() => HeadlessSpeed(realm));

        yield return new("5 players and 60 zombies, headless", optimised, SpeedUnit, "30 or more");
        yield return new("The same, before the runtime has optimised it", first, SpeedUnit);
    }

    [Benchmark]
    public static IEnumerable<Measurement> DrawnHorde(Studio studio)
    {
        var game = Besieged(studio.Adopt(studio.Realm.NewPlayer()));
        // Times is lazy, so the warm-up and the frames run here, while the sort draws them in.
        // ToList keeps the results, so that reading two percentiles doesn't play the fight twice.
        var frames = Times(game, () => studio.Renderer.Present(game.Step().World), DrawnWarmUpSeconds)
            .Order()
            .ToList();

        yield return new("Frame of 5 players and 60 zombies, median", frames[Steps / 2], "ms", "under 33");
        yield return new("The same, 99th percentile", frames[Steps * 99 / 100], "ms");
    }

    /// <summary>How much of its time each level takes. The driver aims well and never dodges.</summary>
    [Benchmark]
    public static IEnumerable<Measurement> ZombieBalance()
    {
        using var realm = new Realm();
        // This player serves only to read the level data; Play makes a new one for each match.
        var levels = realm.NewPlayer().Get<ZombieMatchDataController>().baseData.ListLevelData;

        foreach (var level in levels)
        {
            // Zip pairs modes and details by position, so the details must stand in the order of
            // the enum's values; it stops at the shorter of the two.
            foreach (var (mode, difficulty) in Enum.GetValues<DifficultMode>().Zip(level.ListDetailData))
            {
                yield return Play(realm, level.LevelID, mode, difficulty.UnlockAtLevel, Team, "under 100");
                yield return Play(realm, level.LevelID, mode, difficulty.UnlockAtLevel, team: 1, "");
            }

            // The opposite check: a team with gear of level 1 on Hard is expected to run out of
            // time.
            yield return Play(realm, level.LevelID, DifficultMode.Hard, gear: 1, Team, "100: lost");
        }
    }

    private static Measurement Play(Realm realm, string level, DifficultMode mode, int gear, int team, string goal)
    {
        // The condition never holds, so it is not what ends the fight.
        var game = realm.NewPlayer().GearUp(gear).OpenZombieLevel(level, mode, team).FightUntil(() => false);
        var (match, deaths) = (game.ZombieMatch, game.Me.data.Stats.Dead);
        // The match's clock counts down, so this is the share used: with 75 s left of 300, 100 -
        // 25 = 75. A clock at zero gives 100.
        var share = 100 - 100.0 * match.currentTime / match.Difficulty.LimitTime;
        var earned = RewardDataController.Instance.currentRewardInMatch;

        return new(
            $"{level.Split('_')[^1]} {mode}, {team} of level {gear}: {deaths} deaths, "
                + $"{earned.EXPEarned:F0} EXP, {earned.GoldEarned:F0} gold",
            share,
            "% of the time",
            goal);
    }

    private static double HeadlessSpeed(Realm realm)
    {
        var game = Besieged(realm.NewPlayer());

        // The mean, not the median, so that slow steps count in the speed. A step of 0.02 s that
        // takes 2 ms on average gives 1000 * 0.02 / 2 = 10.
        return 1000 * World.StepLength / Times(game, () => game.World.Step(), Tiering.WarmUpSeconds).Average();
    }

    private static GameDriver Besieged(GameDriver game) => game.OpenZombieLevel(team: Team).WaitForFight();

    /// <summary>The milliseconds that each step takes after the warm-up, with the horde kept at its size.</summary>
    private static IEnumerable<double> Times(GameDriver game, Action step, int warmUpSeconds)
    {
        var match = game.ZombieMatch;

        // Negative values of i are the warm-up: those steps run like the others but yield no time.
        for (var i = -warmUpSeconds * World.StepsPerSecond; i < Steps; i++)
        {
            while (match.listZombieAlive.Count < Zombies)
            {
                match.InitZombie($"Zombie_{Chance.Range(1, Kinds + 1):D2}", 1, Chance.Pick(match.listSpawnPoint));
            }

            // The summoners raise skeletons every so often, which would grow the horde without end.
            while (match.listZombieAlive.Count > Zombies)
            {
                var raised = match.listZombieAlive[^1];
                // Taken off the list here, since the loop's condition reads its count and must see
                // it fall.
                match.listZombieAlive.Remove(raised);
                raised.Object.Destroy();
            }

            // Hunting, like the refilling above, stays outside the timed stretch.
            game.Hunt();
            var start = Stopwatch.GetTimestamp();
            step();

            if (i >= 0)
            {
                yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
    }
}
