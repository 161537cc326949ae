namespace Twinfire.Dev.Bench;

/// <summary>What a match costs a player's line, and what many matches cost the server.</summary>
internal static class RelayBench
{
    private const int ManyRooms = 125;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(6);

    [Benchmark]
    public static IEnumerable<Measurement> Measure()
    {
        var load = RelayLoad.Measure(ManyRooms, Duration);

        return
        [
            new("Received by each of 8 fighting players, with headers", load.KilobytesPerSecond, "kB/s", "at most 5"),
            new("Relay with 1,000 players in 125 rooms", load.Cores, "cores", "at most 2"),
            new("Delay that it adds then, 99th percentile", load.DelayMilliseconds, "ms", "at most 35"),
        ];
    }
}
