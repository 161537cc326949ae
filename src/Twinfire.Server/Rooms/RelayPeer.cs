using System.Buffers;
using LiteNetLib;
using Twinfire.Protocol.Rooms;

namespace Twinfire.Server.Rooms;

/// <summary>
/// One connection to the relay: what it may still send, and what has gathered for it since the last tick.
/// </summary>
internal sealed class RelayPeer(string playerId, NetPeer connection, TimeProvider clock) : RoomPeer(playerId)
{
    // A master who drives a room full of bots sends about a tenth of this.
    private const int BytesPerSecond = 64 * 1024;
    private const int BurstBytes = 512 * 1024;
    private const int PacketCostBytes = 64;

    // A few bytes that are answered with a whole room list, or with all the objects of a room.
    private const int RoomChangeCostBytes = 16 * 1024;

    private const int BatchBytes = 4 * 1024;
    private const int MaxUnsentPackets = 2048;

    private readonly TokenBucket allowance = new(clock, BytesPerSecond, BurstBytes);
    private readonly ArrayBufferWriter<byte> events = new();
    private readonly ArrayBufferWriter<byte> posePacket = new();
    private readonly List<ViewPose> poses = [];

    public NetPeer Connection { get; } = connection;

    /// <summary>Which half of the relay's peers it is sent to with: 0 or 1.</summary>
    public int Half { get; init; }

    public bool IsFallingBehind => Connection.GetPacketsCountInReliableQueue(0, ordered: true) > MaxUnsentPackets;

    public bool MaySend(int bytes) => allowance.TryTake(bytes + PacketCostBytes);

    public bool MayAsk(RoomRequest request) =>
        request is not (RoomRequest.JoinRoom or RoomRequest.LeaveRoom) || allowance.TryTake(RoomChangeCostBytes);

    public override void Send(RoomEvent message)
    {
        RoomWire.Write(events, message);

        if (events.WrittenCount >= BatchBytes)
        {
            FlushEvents();
        }
    }

    public override void Send(ViewPose pose)
    {
        for (var i = 0; i < poses.Count; i++)
        {
            if (poses[i].View == pose.View)
            {
                poses[i] = pose;
                return;
            }
        }

        poses.Add(pose);
    }

    public void Flush()
    {
        FlushEvents();

        if (poses.Count > 0)
        {
            foreach (var pose in poses)
            {
                RoomWire.WritePose(posePacket, pose);
            }

            Connection.Send(posePacket.WrittenSpan, DeliveryMethod.Sequenced);
            posePacket.ResetWrittenCount();
            poses.Clear();
        }
    }

    private void FlushEvents()
    {
        if (events.WrittenCount > 0)
        {
            Connection.Send(events.WrittenSpan, DeliveryMethod.ReliableOrdered);
            events.ResetWrittenCount();
        }
    }
}
