/*
 * Measures how fast a match of bots steps with nothing drawn, and what each step allocates.
 * Tiering runs Play for both the unoptimised and the optimised figure, and each run starts a new
 * match in the same realm.
 */
using System.Diagnostics;

namespace Twinfire.Dev.Bench;

internal static class HeadlessMatchBench
{
    private const string SpeedUnit = "x real time";
    private const int Characters = 8;
    private const int Steps = 100 * World.StepsPerSecond;

    [Benchmark]
    public static IEnumerable<Measurement> HeadlessMatch()
    {
        using var realm = new Realm();
        var (first, optimised) = Tiering.Measure(() => Play(realm));

        yield return new("A match of 8, headless, before the runtime has optimised it", first.Speed, SpeedUnit);
        yield return new("A match of 8, headless", optimised.Speed, SpeedUnit, "100 or more");
        yield return new("What a step of it allocates", optimised.BytesAStep, "bytes", "under 2,048");
    }

    private static (double Speed, long BytesAStep) Play(Realm realm)
    {
        var game = realm.NewPlayer().EnterMatch();

        while (game.Match.ListPlayer.Count < Characters)
        {
            game.Match.CreateAIPlayer(isOnline: false);
        }

        // The warm-up comes before both readings, so that neither counts the match's start.
        game.Wait(Tiering.WarmUpSeconds);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        for (var step = 0; step < Steps; step++)
        {
            game.World.Step();
        }

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        // This counts the current thread's allocations alone; work that a step hands to another
        // thread would not show.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Game seconds over real seconds: 100 s of match stepped in 0.5 s gives 200. The bytes are
        // a whole-number average, so less than one a step reads as 0.
        return (Steps * World.StepLength / seconds, bytes / Steps);
    }
}
