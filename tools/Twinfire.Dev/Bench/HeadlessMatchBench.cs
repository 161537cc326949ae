using System.Diagnostics;
using Twinfire.Dev.Gallery;

namespace Twinfire.Dev.Bench;

internal static class HeadlessMatchBench
{
    private const int Characters = 8;
    private const int WarmUpSeconds = 60;
    private const int Steps = 100 * World.StepsPerSecond;

    [Benchmark]
    public static IEnumerable<Measurement> HeadlessMatch()
    {
        using var realm = new Realm();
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

        yield return new("A match of 8, headless", Steps * World.StepLength / seconds, "x real time", "100 or more");
        yield return new("What a step of it allocates", bytes / Steps, "bytes", "under 2,048");
    }
}
