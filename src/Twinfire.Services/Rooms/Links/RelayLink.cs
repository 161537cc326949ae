/*
 * Carries requests and poses to the relay over LiteNetLib and queues what comes back. Open dials
 * and waits for the lobby; after that the sends fill two buffers, which Flush empties onto the
 * wire. Packets are parsed in the library's callbacks, which reach the caller through concurrent
 * queues, volatile fields and completion signals. Once broken is set, by a disconnect, an
 * unreadable packet or Dispose, it stays set and releases whoever is waiting in Open or Ask.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Twinfire.Services.Rooms;

/// <summary>A UDP connection to the relay. Its own threads keep it alive and fill its queues.</summary>
internal sealed class RelayLink : IRoomLink, IDisposable
{
    private const int BatchBytes = 4 * 1024;

    private static readonly TimeSpan FarewellPatience = TimeSpan.FromSeconds(3);

    private readonly NetManager network;
    private readonly ConcurrentQueue<RoomEvent> events = new();
    private readonly ConcurrentQueue<ViewPose> poses = new();
    private readonly ArrayBufferWriter<byte> unsentRequests = new();
    private readonly ArrayBufferWriter<byte> unsentPoses = new();
    private readonly TaskCompletionSource enteredLobby = NewSignal();
    private readonly TaskCompletionSource broken = NewSignal();
    private readonly Lock stopGate = new();
    /// <summary>
    /// Replaced by each Ask, and volatile because NoteAnswer completes it from a network callback.
    /// </summary>
    private volatile TaskCompletionSource answered = NewSignal();
    private volatile bool isSeated;
    private volatile bool wasTurnedAway;
    /// <summary>
    /// Set by TryDial. Open hands out no link that failed to dial, so its users find this filled.
    /// </summary>
    private NetPeer relay = null!;

    private RelayLink()
    {
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, packet, _, method) => Receive(packet, method);
        listener.PeerDisconnectedEvent += (_, info) =>
        {
            // Stored before the signal, so that Open knows the reason by the time it wakes.
            wasTurnedAway = info.Reason == DisconnectReason.ConnectionRejected;
            broken.TrySetResult();
        };

        // With UnsyncedEvents the callbacks run on the library's own threads, without polling.
        // AutoRecycle takes the packet's reader back after the callback, so Receive must parse it
        // before returning.
        network = new NetManager(listener)
        {
            AutoRecycle = true,
            UnsyncedEvents = true,
            DisconnectTimeout = RoomWire.SilenceTimeoutMilliseconds,
        };
    }

    public bool IsBroken => broken.Task.IsCompleted;

    public int RoundTripMilliseconds => relay.RoundTripTime;

    /// <summary>Completes when the first room list is there to be received.</summary>
    /// <exception cref="IOException">The relay is out of reach, or turns the pass down.</exception>
    public static async Task<RelayLink> Open(string host, RoomPass pass, string version)
    {
        var addresses = await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
        // Prefers IPv4 and otherwise takes the first address of any kind.
        var address = Array.Find(addresses, each => each.AddressFamily == AddressFamily.InterNetwork) ?? addresses[0];

        var link = new RelayLink();
        var isDialled = link.TryDial(new IPEndPoint(address, pass.Port), RoomWire.Greeting(version, pass.Code));
        if (isDialled)
        {
            await Task.WhenAny(link.enteredLobby.Task, link.broken.Task).ConfigureAwait(false);
        }

        // Asks about the lobby rather than about broken: a line that entered and then broke is
        // still returned, and IsBroken tells the rest.
        if (!link.enteredLobby.Task.IsCompleted)
        {
            var why = !isDialled ? "cannot be dialled: no local UDP socket"
                : link.wasTurnedAway ? "turns us away"
                : "does not answer";
            link.Dispose();
            throw new IOException($"The relay on UDP port {pass.Port} {why}.");
        }

        return link;
    }

    public void Send(RoomRequest request)
    {
        // Requests alone trigger an early flush, once 4096 bytes or more are waiting. Poses wait
        // for the next Flush.
        RoomWire.Write(unsentRequests, request);

        if (unsentRequests.WrittenCount >= BatchBytes)
        {
            Flush();
        }
    }

    public void Send(ViewPose pose) => RoomWire.WritePose(unsentPoses, pose);

    public bool Flush()
    {
        if (unsentRequests.WrittenCount + unsentPoses.WrittenCount == 0)
        {
            return false;
        }

        // Requests must arrive, and in order. A lost pose is not sent again and a late one is
        // discarded, since a newer one replaces it. Receive tells the two formats apart by this
        // delivery method.
        if (unsentRequests.WrittenCount > 0)
        {
            relay.Send(unsentRequests.WrittenSpan, DeliveryMethod.ReliableOrdered);
            unsentRequests.ResetWrittenCount();
        }

        if (unsentPoses.WrittenCount > 0)
        {
            relay.Send(unsentPoses.WrittenSpan, DeliveryMethod.Sequenced);
            unsentPoses.ResetWrittenCount();
        }

        // Wakes the network thread now instead of at its next regular update.
        network.TriggerUpdate();

        return true;
    }

    public Task Ask(RoomRequest request)
    {
        // Releases whoever still waits on an earlier question, as there is one signal for the
        // latest. The new signal has to be in place before the request leaves, or a quick answer
        // would complete the old one.
        answered.TrySetResult();
        var answer = answered = NewSignal();
        Send(request);
        Flush();

        return Task.WhenAny(answer.Task, broken.Task);
    }

    public bool TryReceive([MaybeNullWhen(false)] out RoomEvent message) => events.TryDequeue(out message);

    public bool TryReceivePose(out ViewPose pose) => poses.TryDequeue(out pose);

    public async Task Close()
    {
        // Hanging up drops whatever is still under way. The answer to a last request proves that nothing is.
        var farewell = isSeated ? Ask(new RoomRequest.LeaveRoom()) : Task.CompletedTask;

        // Waits three seconds at most, and a timeout is swallowed. The forced yield keeps Dispose
        // from running inside the caller's own call, even if there was nothing to wait for.
        await farewell
            .WaitAsync(FarewellPatience)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        Dispose();
    }

    public void Dispose()
    {
        lock (stopGate)
        {
            network.Stop();
        }

        broken.TrySetResult();
    }

    /// <summary>
    /// Keeps awaiting code from running inline on the network thread that sets the signal.
    /// </summary>
    private static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private bool TryDial(IPEndPoint target, byte[] greeting)
    {
        // A game on its embedded server opens no port to the outside, so no firewall asks about it.
        var isLocal = IPAddress.IsLoopback(target.Address);
        // Has to be set before Start, which opens the sockets.
        network.IPv6Enabled = target.AddressFamily == AddressFamily.InterNetworkV6;

        if (!(isLocal ? network.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0) : network.Start()))
        {
            return false;
        }

        relay = network.Connect(target, greeting);
        relay.ResendFixedDelay = RoomWire.ResendDelayMilliseconds;

        return true;
    }

    private void Receive(NetPacketReader reader, DeliveryMethod method)
    {
        var packet = reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);

        if (method == DeliveryMethod.Sequenced)
        {
            var position = 0;

            while (RoomWire.TryReadPose(packet.Span, ref position, out var pose))
            {
                poses.Enqueue(pose);
            }

            return;
        }

        // Collected apart first, so that no message from a packet that fails to parse reaches the
        // queue.
        List<RoomEvent> messages = [];
        if (!RoomWire.TryRead(packet, messages))
        {
            broken.TrySetResult();
            return;
        }

        // All messages are queued before any signal is set, so whoever wakes finds the answer
        // ready to be received.
        messages.ForEach(events.Enqueue);
        messages.ForEach(NoteAnswer);
    }

    /// <summary>
    /// Joined and Left change whether Close must leave a room first. A refusal is an answer too,
    /// but leaves the seat as it was.
    /// </summary>
    private void NoteAnswer(RoomEvent message)
    {
        if (message is RoomEvent.EnteredLobby)
        {
            enteredLobby.TrySetResult();
        }
        else if (message is RoomEvent.Joined or RoomEvent.Left)
        {
            isSeated = message is RoomEvent.Joined;
            answered.TrySetResult();
        }
        else if (message is RoomEvent.JoinRefused or RoomEvent.CreateRefused)
        {
            answered.TrySetResult();
        }
    }
}
