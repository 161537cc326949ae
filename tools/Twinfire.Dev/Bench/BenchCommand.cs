/*
 * Runs the benchmarks that match a filter and prints their measurements as a table. Create builds
 * the command, and Run calls each method marked with BenchmarkAttribute, giving it a new studio on
 * one shared screen. The rows decide the outcome: a Measurement with a Bound can fail, and a
 * benchmark with failing rows throws after its whole table is printed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Twinfire.Dev.Bench;

/// <summary>
/// Marks a <c>public static IEnumerable&lt;Measurement&gt; Name()</c>, which may take a <see cref="Studio"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;

internal sealed record Measurement(string What, double Value, string Unit, string Target = "")
{
    /// <summary>A figure that the machine does not sway, held to a bound that the bench checks.</summary>
    public Measurement(string what, double value, string unit, Bound bound)
        : this(what, value, unit, bound.ToString()) => Bound = bound;

    /// <summary>
    /// Null for a row that has just a target text; such a row is never marked and never fails.
    /// </summary>
    public Bound? Bound { get; }

    /// <summary>Whether its bound misses, or holds although it is known to miss.</summary>
    public bool Fails => Bound is { } bound && bound.Holds(Value) == bound.IsKnownMiss;

    /// <summary>
    /// With a bound of at most 5, a value of 6 shows MISSED, and does so for a known miss too,
    /// though that does not fail. A known miss at 4 shows HOLDS and fails.
    /// </summary>
    public string Mark => Bound is { } bound && !bound.Holds(Value) ? "  MISSED" : Fails ? "  HOLDS" : "";

    /// <summary>The median time of some work, which is first done a few times to warm it up.</summary>
    public static double Milliseconds(Action work, int samples = 30)
    {
        // For 30 samples this is 8, so the work runs 38 times and the first 8 times are thrown
        // away.
        var warmUps = 1 + samples / 4;
        var times = new double[warmUps + samples];

        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            work();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Skip(warmUps).Order().ElementAt(samples / 2);
    }
}

internal static class BenchCommand
{
    public static Command Create()
    {
        var filter = Scripts.Filter();
        var firstSeed = new Option<int>("--first-seed")
        {
            Description = "The first of the seeded benches' players, to check a change on other seeds than theirs.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("bench", "Measures the game and the server, and prints a table.")
        {
            filter,
            firstSeed,
        };
        command.SetAction(options =>
        {
            // Has to be set before Run, as the benches read it when they are called.
            NewcomerBench.FirstSeed = options.GetValue(firstSeed);
            return Run(options.GetRequiredValue(filter));
        });

        return command;
    }

    private static int Run(string filter)
    {
        using var screen = new Screen(1280, 720);

        return Scripts.RunEach<BenchmarkAttribute>(filter, benchmark =>
        {
            using var studio = new Studio(screen);

            var misses = new List<string>();
            var heading = "";

            // A benchmark may be an iterator whose work happens during this loop, so the studio
            // must live until the loop ends.
            foreach (var row in (IEnumerable<Measurement>)benchmark.Call(studio)!)
            {
                var line = $"{row.What,-66} {row.Value,12:#,0.##} {row.Unit,-10} {row.Target}{row.Mark}";
                Console.WriteLine(line.TrimEnd());

                // A row that starts with "The same" makes no sense alone, so a miss in it is
                // listed behind the last full heading, as in "heading / The same, slowest".
                heading = row.What.StartsWith("The same", StringComparison.Ordinal) ? heading : row.What;

                if (row.Fails)
                {
                    misses.Add(row.What == heading ? row.What : $"{heading} / {row.What}");
                }
            }

            if (misses.Count > 0)
            {
                var rows = string.Join("; ", misses);
                throw new InvalidOperationException($"Missed, or held though known to miss: {rows}.");
            }
        });
    }
}
