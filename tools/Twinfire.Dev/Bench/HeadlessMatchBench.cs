using System.Diagnostics;
using System.Runtime;
using Twinfire.Dev.Gallery;

namespace Twinfire.Dev.Bench;

internal static class HeadlessMatchBench
{
    private const string SpeedUnit = "x real time";
    private const int Characters = 8;
    private const int WarmUpSeconds = 60;
    private const int Steps = 100 * World.StepsPerSecond;

    /// <summary>The runtime compiles hot code again to profile it, and once more to optimise it.</summary>
    private const int Recompilations = 2;

    private static readonly TimeSpan CompilerPause = TimeSpan.FromMilliseconds(500);

    [Benchmark]
    public static IEnumerable<Measurement> HeadlessMatch()
    {
        using var realm = new Realm();
        var (speed, bytesAStep) = Play(realm);

        yield return new("A match of 8, headless, before the runtime has optimised it", speed, SpeedUnit);

        // A player's match gives the background compiler minutes; this one is over in a second.
        for (var round = 0; round < Recompilations; round++)
        {
            WaitForCompiler();
            (speed, bytesAStep) = Play(realm);
        }

        yield return new("A match of 8, headless", speed, SpeedUnit, "100 or more");
        yield return new("What a step of it allocates", bytesAStep, "bytes", "under 2,048");
    }

    private static (double Speed, long BytesAStep) Play(Realm realm)
    {
        var game = realm.NewPlayer().EnterMatch();

        while (game.Match.ListPlayer.Count < Characters)
        {
            game.Match.CreateAIPlayer(isOnline: false);
        }

        game.Wait(WarmUpSeconds);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        for (var step = 0; step < Steps; step++)
        {
            game.World.Step();
        }

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        return (Steps * World.StepLength / seconds, bytes / Steps);
    }

    private static void WaitForCompiler()
    {
        long compiled;

        do
        {
            compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(CompilerPause);
        }
        while (compiled != JitInfo.GetCompiledMethodCount());
    }
}
