/*
 * Runs a relay in this process and loads it with bare clients over loopback. Measure fills the
 * rooms, lets all the fighters act on a few threads, and compares totals of bytes and processor
 * time taken before and after the measured span. Fill, on the calling thread, has to finish before
 * those threads start, since from then on each fighter belongs to one of them. The threads share
 * the flag isOver, which ends them all.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Twinfire.Driver;
using Twinfire.Protocol.Rooms;
using Twinfire.Server.Limits;
using Twinfire.Server.Rooms;

namespace Twinfire.Dev.Bench;

/// <summary>A relay on loopback with rooms of eight, in which everybody runs and fires without pause.</summary>
internal sealed class RelayLoad : IDisposable
{
    private const int Seats = 8;
    private const int TimedRooms = 2;
    private const int RoomsPerThread = 42;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly RoomPasses passes = new(TimeProvider.System);
    private readonly Relay relay;
    private readonly int[] relayThreads;
    private readonly List<Fighter> fighters = [];
    /// <summary>
    /// Volatile, because the fighters' threads read in their loops what the measuring thread
    /// writes.
    /// </summary>
    private volatile bool isOver;

    private RelayLoad()
    {
        // A thousand players on one machine stand for a thousand machines.
        var limits = new ServerLimits { RoomsPerAddress = RoomLimits.Rooms };
        relay = new Relay(passes, limits, TimeProvider.System, NullLogger<Relay>.Instance);

        // The clients' work happens in this process too. The threads that appear while the relay
        // starts are noted as its own, so that their processor time can be told from the rest.
        var earlier = Threads().Select(thread => thread.Id).ToHashSet();
        // Port 0 lets the system choose a free one, which the passes then name through relay.Port.
        relay.TryStart(IPAddress.Loopback, port: 0);
        relayThreads = [.. Threads().Select(thread => thread.Id).Except(earlier)];
    }

    public static Result Measure(int rooms, TimeSpan duration)
    {
        using var load = new RelayLoad();
        load.Fill(rooms);

        return load.Fight(duration);
    }

    public void Dispose()
    {
        relay.Dispose();
        fighters.ForEach(fighter => fighter.Client.Dispose());
    }

    /// <summary>
    /// Asks for the process anew on each call, so that threads and their times are current.
    /// </summary>
    private static IEnumerable<ProcessThread> Threads() => Process.GetCurrentProcess().Threads.Cast<ProcessThread>();

    private void Fill(int rooms)
    {
        for (var i = 0; i < rooms * Seats; i++)
        {
            fighters.Add(new Fighter(new BareClient(new RoomPass(passes.Issue($"{i}"), relay.Port)), seed: i));
        }

        // Everybody is in the lobby before the first request for a room goes out.
        Await(fighters, client => client.Has<RoomEvent.EnteredLobby>());

        var tables = fighters.Chunk(Seats).Index().ToList();
        // The first of each eight opens a room named after the table's index, and the wait below
        // makes sure that it exists before the other seven ask to join it.
        tables.ForEach(table =>
            table.Item[0].Client.Send(new RoomRequest.CreateRoom($"{table.Index}", new RoomOptions(Seats, []))));
        Await(tables.Select(table => table.Item[0]), client => client.Number > 0);

        foreach (var (name, table) in tables)
        {
            Array.ForEach(table[1..], fighter => fighter.Client.Send(new RoomRequest.JoinRoom($"{name}", "")));
        }

        Await(fighters, client => client.Number > 0);
        fighters.ForEach(fighter => fighter.Spawn());
    }

    private void Await(IEnumerable<Fighter> awaited, Func<BareClient, bool> condition)
    {
        var waited = Stopwatch.StartNew();

        while (!awaited.All(fighter => condition(fighter.Client)))
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException("The relay did not seat everybody.");
            }

            // Pumps all the clients and not just the awaited ones, so that the others keep up with
            // what they are sent meanwhile.
            fighters.ForEach(fighter => fighter.Client.Pump());
            Thread.Sleep(10);
        }
    }

    private Result Fight(TimeSpan duration)
    {
        // A few rooms have a thread to themselves and read all the time, so that their delay is the relay's.
        var timed = fighters.Take(TimedRooms * Seats).ToArray();
        // Of 125 rooms, 2 are timed and 123 are left, which makes three threads with 42, 42 and 39
        // rooms.
        var crowds = fighters.Skip(timed.Length).Chunk(RoomsPerThread * Seats);
        // ToList is what starts the crowds' threads, as Select alone would wait to be enumerated.
        var threads = crowds.Select(crowd => Start(crowd, isTimed: false)).Append(Start(timed, isTimed: true)).ToList();

        Thread.Sleep(WarmUp);
        // The warm-up is left out by subtracting what had been counted by now.
        var before = Totals();
        var watch = Stopwatch.StartNew();
        Array.ForEach(timed, fighter => fighter.RecordsDelays = true);

        Thread.Sleep(duration);
        // Read while everybody is still fighting, so that the span holds no winding down.
        var after = Totals();
        var seconds = watch.Elapsed.TotalSeconds;
        isOver = true;
        // The threads must have ended before their fighters' delays are read here.
        threads.ForEach(thread => thread.Join());

        if (fighters.Exists(fighter => fighter.Client.IsDropped))
        {
            throw new InvalidOperationException("The relay dropped a player.");
        }

        // Sorted for the percentile: of 1,000 delays, it is the one at index 990. There must be at
        // least one.
        var delays = timed.SelectMany(fighter => fighter.Delays).Order().ToList();

        return new Result(
            (after.Bytes - before.Bytes) / seconds / fighters.Count / 1000,
            (after.CpuSeconds - before.CpuSeconds) / seconds,
            delays[delays.Count * 99 / 100]);
    }

    /// <summary>
    /// Headers are added for each packet, so that small packets count at their full cost on the
    /// line. Processor seconds divided by elapsed seconds give cores: 3 s of work in 6 s is half a
    /// core.
    /// </summary>
    private (long Bytes, double CpuSeconds) Totals() => (
        fighters
            .Select(fighter => fighter.Client.Statistics)
            .Sum(counts => counts.BytesReceived + (counts.PacketsReceived * LossyProxy.IpAndUdpHeaderBytes)),
        Threads()
            .IntersectBy(relayThreads, thread => thread.Id)
            .Sum(thread => thread.TotalProcessorTime.TotalSeconds));

    private Thread Start(Fighter[] crowd, bool isTimed)
    {
        // The pause of a millisecond keeps a thread from taking a whole core; the timed crowd
        // reads on each turn.
        var thread = new Thread(() =>
        {
            while (!isOver)
            {
                Array.ForEach(crowd, fighter => fighter.Act(readsAlways: isTimed));
                Thread.Sleep(1);
            }
        });
        thread.Start();

        return thread;
    }

    /// <param name="KilobytesPerSecond">What each player receives, with all headers down to IP.</param>
    /// <param name="DelayMilliseconds">From one client's socket to another's, at the 99th percentile.</param>
    public sealed record Result(double KilobytesPerSecond, double Cores, double DelayMilliseconds);
}
