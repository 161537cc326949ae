/*
 * Plays the game at random for a set span of game time, reports what happened, and turns the
 * result into an exit code. Create reads the options and hands them to Run, which keeps one Soak
 * for the whole run. Faults are printed as they are reported, progress after each slice of play,
 * and the totals at the end. The measurements of records, rows and heap come after the playing,
 * since they weigh what it left behind.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Twinfire.Dev;

internal static class SoakCommand
{
    /// <summary>
    /// Shared by both weighings below, so that a match and a zombie level are compared over the
    /// same playing time.
    /// </summary>
    private const int SecondsPerWeighedMatch = 40;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Picks the moves.",
            DefaultValueFactory = _ => 1,
        };
        var hours = new Option<double>("--hours")
        {
            Description = "How long to play, in game time.",
            DefaultValueFactory = _ => 10,
        };
        var players = new Option<int>("--players")
        {
            Description = "How many play, each for that long. Only one alone replays a seed exactly.",
            DefaultValueFactory = _ => 2,
        };
        var command = new Command("soak", "Plays at random, through restarts and outages, and lists what went wrong.")
        {
            seed,
            hours,
            players,
        };
        // At least one player always plays, even for 0 or a negative number. Hours of 0 or less
        // skip the playing and go straight to the reports.
        command.SetAction(options => Run(
            options.GetValue(seed),
            Math.Max(options.GetValue(players), 1),
            TimeSpan.FromHours(options.GetValue(hours))));

        return command;
    }

    private static int Run(int seed, int players, TimeSpan length)
    {
        // Measures real time, whereas soak.Played and the length count game time; the progress
        // lines show both.
        var started = Stopwatch.GetTimestamp();
        using var soak = new Soak(seed, players, fault => Console.WriteLine($"FAULT: {fault}\n"));
        var findings = soak.Findings;

        while (soak.Played < length)
        {
            // Stops at least once per game hour to report, and cuts the last slice to fit: 2.5
            // hours end at 1, 2 and 2.5. The next target counts from what was really played, and
            // the loop ends only because PlayUntil moves Played forward.
            var nextHour = soak.Played + TimeSpan.FromHours(1);
            soak.PlayUntil(nextHour < length ? nextHour : length);
            Console.WriteLine(
                $"{soak.Played.TotalHours:0.0} hours in {Stopwatch.GetElapsedTime(started):h\\:mm\\:ss}, " +
                $"{findings.Clicks.Count} controls tried");
        }

        foreach (var (what, times) in findings.Tally)
        {
            Console.WriteLine($"{times,6} x {what}");
        }

        var records = soak.WeighRecords();
        Console.WriteLine(
            $"The largest record is {records.LargestKey}, of {records.LargestBytes:#,0} bytes; a player keeps " +
            $"at most {records.MostKeys} records of {records.MostBytes:#,0} bytes.");

        var rows = soak.CountGatheredRows();
        Console.WriteLine(
            $"A player keeps at most {rows.Statistics} statistics, {rows.Tickets} tickets, {rows.SocialTokens} " +
            $"social tokens and {rows.ChangeKeys} change keys.");

        // The PvP match is fought and ended, while the zombie level is only opened and waited in,
        // so its figure covers no driven fighting.
        var perMatch = soak.WeighMatches(game => game.EnterMatch().Fight(SecondsPerWeighedMatch).EndMatch());
        var perLevel = soak.WeighMatches(game => game.OpenZombieLevel(team: 3).Wait(SecondsPerWeighedMatch));
        Console.WriteLine($"The heap grows by {perMatch:#,0} bytes a match and {perLevel:#,0} a zombie level.");
        // Restarts and outages come from the same tally as the list above, and read 0 when the
        // tally has no such entry.
        Console.WriteLine(
            $"Seed {seed}: {players} x {soak.Played.TotalHours:0.0} hours in {Stopwatch.GetElapsedTime(started):h\\:mm}, " +
            $"{findings.MatchesEntered} matches, {findings.Tally.GetValueOrDefault("restart")} restarts, " +
            $"{findings.Tally.GetValueOrDefault("outage")} outages, {findings.Faults.Count} faults.");

        // Only faults fail the run; restarts, outages and large records are reported but leave the
        // exit code at 0.
        return findings.Faults.Count == 0 ? 0 : 1;
    }
}
