using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Server.Rooms;

/// <summary>
/// The lobby on a UDP port. One thread reads the socket and runs the rooms, and on each tick sends every peer what
/// has gathered for it, so that a busy room costs a peer one datagram a tick and not one a message. Half of the peers
/// are sent to at each half tick: the socket library's pass that sends the datagrams takes some milliseconds over a
/// thousand peers, and the last of them would otherwise wait for all of that too.
/// </summary>
public sealed partial class Relay : IDisposable
{
    private const int MaxFragments = 64;

    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(27);
    private static readonly TimeSpan HalfTick = Tick / 2;
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(1);

    /// <summary>Waking up is all that an empty server costs. Only its first player waits for this.</summary>
    private static readonly TimeSpan IdlePause = TimeSpan.FromMilliseconds(100);

    private readonly RoomPasses passes;
    private readonly TimeProvider clock;
    private readonly ILogger<Relay> log;
    private readonly Lobby lobby;
    private readonly NetManager network;
    private readonly Dictionary<string, RelayPeer> peers = [];

    /// <summary>Which half of the peers the coming half tick sends to.</summary>
    private int sendingHalf;
    private readonly ManualResetEventSlim stopping = new(false, spinCount: 0);
    private readonly Thread thread;

    static Relay() => NetDebug.Logger = new SilentSocketLog();

    public Relay(RoomPasses passes, ServerLimits limits, TimeProvider clock, ILogger<Relay> log)
    {
        this.passes = passes;
        this.clock = clock;
        this.log = log;
        lobby = new Lobby(limits.RoomsPerAddress, new WrongPasswords(clock, limits));
        thread = new Thread(Run) { Name = "Room relay", IsBackground = true };

        network = new NetManager(Listener())
        {
            AutoRecycle = true,
            DisconnectTimeout = RoomWire.SilenceTimeoutMilliseconds,
            MaxFragmentsCount = MaxFragments,
            MaxPacketPerManualReceive = 1024,
            PacketPoolSize = 8192,
        };
    }

    public int Port => network.LocalPort;

    /// <summary>False if the port cannot be had. Port 0 takes any.</summary>
    public bool TryStart(IPAddress address, int port)
    {
        var isVersion6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        var version4 = address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : isVersion6 ? IPAddress.Loopback : address;
        network.IPv6Enabled = isVersion6;

        if (!network.StartInManualMode(version4, isVersion6 ? address : IPAddress.IPv6Loopback, port))
        {
            return false;
        }

        thread.Start();

        return true;
    }

    public void Dispose()
    {
        stopping.Set();

        if (thread.IsAlive)
        {
            thread.Join();
        }

        network.Stop();
    }

    private void Run()
    {
        // Sockets live in real time, whatever the server's clock says.
        var sinceTick = Stopwatch.StartNew();

        while (!stopping.Wait(peers.Count > 0 ? BusyPause : IdlePause))
        {
            try
            {
                network.PollEvents();

                if (sinceTick.Elapsed is var elapsed && elapsed >= HalfTick)
                {
                    sinceTick.Restart();
                    sendingHalf ^= 1;
                    SendGathered(elapsed);
                }
            }
            catch (Exception error)
            {
                Complain(error);
            }
        }
    }

    private void Complain(Exception error) => log.LogError(error, "The relay failed on a packet, and goes on.");

    private void SendGathered(TimeSpan elapsed)
    {
        lobby.PublishListings();

        foreach (var peer in peers.Values)
        {
            if (peer.Half != sendingHalf)
            {
                continue;
            }

            peer.Flush();

            if (peer.IsFallingBehind)
            {
                Expel(peer, "it does not keep up");
            }
        }

        network.ManualUpdate((float)elapsed.TotalMilliseconds);
    }
}
