/*
 * Lets connections into the relay, reads their packets and drops them again. The handlers run
 * inside PollEvents on the relay's one thread, so peers and requests go without a lock. Admit
 * trades a pass for a player and ties a RelayPeer to the connection's Tag, where Receive finds it
 * before it sorts packets into poses and requests. Whichever side ends a connection, Forget unties
 * it and takes the player out of the lobby.
 */
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Server.Rooms;

public sealed partial class Relay
{
    // A refusal without words sends nothing, and leaves the game to wait out its whole handshake.
    private static readonly byte[] Refusal = "turned away"u8.ToArray();

    private readonly List<RoomRequest> requests = [];

    /// <summary>The socket library would swallow what these throw, unseen, and leave a request unanswered.</summary>
    private EventBasedNetListener Listener()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request =>
        {
            try
            {
                Admit(request);
            }
            catch (Exception error)
            {
                Complain(error);
                request.RejectForce(Refusal);
            }
        };
        listener.NetworkReceiveEvent += (connection, packet, _, method) =>
        {
            try
            {
                Receive(connection, packet, method);
            }
            catch (Exception error)
            {
                Complain(error);
            }
        };
        // Expel has already forgotten the connections it closes; for those, this second call finds
        // no Tag and does nothing.
        listener.PeerDisconnectedEvent += (connection, _) => Forget(connection);

        return listener;
    }

    private void Admit(ConnectionRequest request)
    {
        if (RoomWire.ReadGreeting(request.Data.GetRemainingBytes()) is not { } pass
            || passes.Redeem(pass, request.RemoteEndPoint) is not { } playerId)
        {
            request.RejectForce(Refusal);
            return;
        }

        // A game that crashed and is back already must not have to wait for its old connection to time out.
        if (peers.TryGetValue(playerId, out var earlier))
        {
            // This also frees the player's key in peers, without which the Add below would throw.
            Expel(earlier, "its account has connected again");
        }

        // The count is taken before the Add: the first peer gets half 0, the second half 1. Nobody
        // changes halves later.
        var peer = new RelayPeer(playerId, request.Accept(), clock)
        {
            Half = peers.Count % 2,
            Origin = AddressKey.Of(request.RemoteEndPoint.Address),
        };
        peer.Connection.Tag = peer;
        peer.Connection.ResendFixedDelay = RoomWire.ResendDelayMilliseconds;
        peers.Add(playerId, peer);
        lobby.Enter(peer);
    }

    private void Receive(NetPeer connection, NetPacketReader reader, DeliveryMethod method)
    {
        // Forget has untied this connection, so what still arrives from it is ignored.
        if (connection.Tag is not RelayPeer peer)
        {
            return;
        }

        // A view of the reader's own buffer, which AutoRecycle takes back after the handler:
        // whatever is kept longer must be copied.
        var packet = reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);

        if (!peer.MaySend(packet.Length))
        {
            Expel(peer, "it floods the relay");
        }
        else if (!(method == DeliveryMethod.Sequenced ? TakePoses(peer, packet.Span) : TakeRequests(peer, packet)))
        {
            Expel(peer, "it sent a malformed packet");
        }
    }

    private static bool TakePoses(RelayPeer peer, ReadOnlySpan<byte> packet)
    {
        // TryReadPose moves the position on. Poses ahead of a malformed one have been applied by
        // the time it is found.
        for (var position = 0; position < packet.Length;)
        {
            if (!RoomWire.TryReadPose(packet, ref position, out var pose))
            {
                return false;
            }

            Lobby.Move(peer, pose);
        }

        return true;
    }

    private bool TakeRequests(RelayPeer peer, ReadOnlyMemory<byte> packet)
    {
        requests.Clear();

        // The whole packet is read and checked before its first request is handled.
        if (!RoomWire.TryRead(packet, requests) || !requests.TrueForAll(request => request.IsWellFormed()))
        {
            return false;
        }

        foreach (var request in requests)
        {
            // Unlike the check above, this one can stop halfway, with earlier requests of the
            // packet already handled.
            if (!peer.MayAsk(request))
            {
                return false;
            }

            lobby.Handle(peer, request);
        }

        return true;
    }

    private void Expel(RelayPeer peer, string reason)
    {
        log.LogInformation("The relay drops player {PlayerId}: {Reason}.", peer.PlayerId, reason);
        Forget(peer.Connection);
        peer.Connection.Disconnect();
    }

    private void Forget(NetPeer connection)
    {
        if (connection.Tag is RelayPeer peer)
        {
            // Without this, the late disconnect event of a replaced connection would remove the
            // player's new peer, which has the same key.
            connection.Tag = null;
            // SendGathered gets here through Expel while it enumerates peers; Dictionary permits a
            // Remove then, but not an Add.
            peers.Remove(peer.PlayerId);
            lobby.Exit(peer);
        }
    }
}
