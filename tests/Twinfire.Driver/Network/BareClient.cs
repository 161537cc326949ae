using System.Buffers;
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Driver;

/// <summary>
/// A client of the relay with no game, no thread and no manners: it sends whatever it is told to, and reads only
/// when it is pumped.
/// </summary>
public sealed class BareClient : IDisposable
{
    private readonly NetManager network;
    private readonly IPEndPoint target;
    private readonly byte[] greeting;
    private NetPeer relay;
    private readonly Stopwatch sinceWrite = Stopwatch.StartNew();

    public BareClient(RoomPass pass, string version = RoomWire.Version)
    {
        var listener = new EventBasedNetListener();
        listener.PeerDisconnectedEvent += (_, info) => DropReason = info.Reason;
        listener.NetworkReceiveEvent += (_, packet, _, method) =>
        {
            if (method == DeliveryMethod.ReliableOrdered)
            {
                RoomWire.TryRead(packet.GetRemainingBytes(), Received);
            }
        };

        network = new NetManager(listener)
        {
            AutoRecycle = true,
            EnableStatistics = true,
            IPv6Enabled = false,
            DisconnectTimeout = int.MaxValue,
        };
        network.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        target = new IPEndPoint(IPAddress.Loopback, pass.Port);
        greeting = RoomWire.Greeting(version, pass.Code);
        relay = network.Connect(target, greeting);
    }

    public List<RoomEvent> Received { get; } = [];

    public bool IsDropped => DropReason is not null;

    public DisconnectReason? DropReason { get; private set; }

    public NetStatistics Statistics => network.Statistics;

    /// <summary>The number that the latest room gave it; 0 before any.</summary>
    public int Number => Received.OfType<RoomEvent.Joined>().LastOrDefault()?.Me ?? 0;

    public bool Has<T>() => Received.OfType<T>().Any();

    public void Send(params ReadOnlySpan<RoomRequest> requests)
    {
        var packet = new ArrayBufferWriter<byte>();

        foreach (var request in requests)
        {
            RoomWire.Write(packet, request);
        }

        SendBytes(packet.WrittenSpan);
    }

    public void Send(ViewPose pose)
    {
        var packet = new ArrayBufferWriter<byte>();
        RoomWire.WritePose(packet, pose);
        SendBytes(packet.WrittenSpan, DeliveryMethod.Sequenced);
    }

    public void SendBytes(ReadOnlySpan<byte> packet, DeliveryMethod method = DeliveryMethod.ReliableOrdered) =>
        relay.Send(packet, method);

    /// <summary>Reads what has come, and sends what is waiting.</summary>
    public void Pump()
    {
        Read();
        Write();
    }

    public void Write()
    {
        network.ManualUpdate((float)sinceWrite.Elapsed.TotalMilliseconds);
        sinceWrite.Restart();
    }

    public void Read() => network.PollEvents();

    /// <summary>Begins the handshake anew from the same socket with the same pass, as the socket library may.</summary>
    public void Redial()
    {
        network.DisconnectPeerForce(relay);
        DropReason = null;
        Received.Clear();
        relay = network.Connect(target, greeting);
    }

    public void Dispose() => network.Stop();
}
