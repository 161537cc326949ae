/*
 * Acts as one busy member of a room: Spawn places its view, then repeated calls of Act read what
 * has arrived and, when a packet is due, queue calls and a pose and write them out. Spawn has to
 * come first, because it sets the view that later calls and poses name. A shot carries its sending
 * time, from which a receiving Fighter works out the delay, so both ends must read the same clock.
 */
using System.Diagnostics;
using Twinfire.Driver;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Dev.Bench;

/// <summary>Sends the traffic of a player in the thick of a fight, at the game's rates and sizes.</summary>
internal sealed class Fighter(BareClient client, int seed)
{
    private const int PacketsPerSecond = 20;
    private const int PosesPerSecond = 15;
    private const ushort ShotCode = 0xF000;

    private static readonly (ushort Code, double PerSecond, int Bytes)[] Calls =
    [
        (ShotCode, 4, 26), // a pose, one muzzle and two rolls
        (0xF001, 3, 22), // an animation
        (0xF002, 1, 6), // starting and stopping to run
        (0xF003, 0.5, 0), // the end of an attack
        (0xF004, 1 / 30.0, 2000), // the records that a change of weapon sends
    ];

    private readonly Random chance = new(seed);
    private long nextPacket;
    private int packets;
    private int view;

    public BareClient Client { get; } = client;

    public bool RecordsDelays { get; set; }

    public List<double> Delays { get; } = [];

    public void Spawn()
    {
        view = Client.Number * RoomLimits.ViewsPerMember;
        Client.Send(new RoomRequest.Spawn(new RoomObject(Client.Number, "Fighter", new ViewPose { View = view }, [])));
    }

    public void Act(bool readsAlways)
    {
        var now = Stopwatch.GetTimestamp();
        var period = Stopwatch.Frequency / PacketsPerSecond;

        if (nextPacket == 0)
        {
            // A random first moment within one period spreads the fighters out, so they don't all
            // send at once.
            nextPacket = now + chance.NextInt64(period);
        }

        if (readsAlways || now >= nextPacket)
        {
            Read();
        }

        if (now >= nextPacket)
        {
            // Adding to the due time, not to the present, keeps the average rate: a late call is
            // made up for by the next ones.
            nextPacket += period;
            Send();
        }
    }

    private void Read()
    {
        Client.Read();

        foreach (var message in Client.Received)
        {
            if (RecordsDelays && message is RoomEvent.Called { Code: ShotCode } shot)
            {
                Delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(shot.Arguments)).TotalMilliseconds);
            }
        }

        Client.Received.Clear();
    }

    private void Send()
    {
        foreach (var (code, perSecond, bytes) in Calls)
        {
            // The rate becomes a chance per packet: 4 a second over 20 packets is 0.2.
            if (chance.NextDouble() < perSecond / PacketsPerSecond)
            {
                var arguments = new byte[bytes];
                // Arrays under eight bytes stay zeroed, as TryWriteBytes then writes nothing; only
                // shots are read back, and they have 26.
                BitConverter.TryWriteBytes(arguments, Stopwatch.GetTimestamp());
                Client.Send(new RoomRequest.Call(view, code, arguments));
            }
        }

        // Sends a pose with 15 of every 20 packets: the remainders run 0, 15, 10, 5, and only 15
        // fails the test.
        if (packets++ * PosesPerSecond % PacketsPerSecond < PosesPerSecond)
        {
            Client.Send(new ViewPose(view, X: 2500, Y: 0, Z: -2500, Heading: 4000));
        }

        Client.Write();
    }
}
