/*
 * Holds the objects spawned in a room, each with its latest pose, and relays their spawning,
 * moving and despawning to the other peers. An object belongs to one member, who drives it, or to
 * the room, in which case the current master does. Requests from a peer that does not drive the
 * object change nothing.
 */
namespace Twinfire.Protocol.Rooms;

internal sealed partial class HostedRoom
{
    private readonly List<HeldObject> objects = [];

    public void Move(RoomPeer sender, ViewPose pose)
    {
        if (FindDriven(sender, pose.View) is not { } held)
        {
            return;
        }

        held.Pose = pose;

        foreach (var peer in peers)
        {
            if (peer != sender)
            {
                peer.Send(pose);
            }
        }
    }

    private void Spawn(RoomPeer peer, RoomObject created)
    {
        var view = created.Pose.View;

        // View ids come in blocks by member number: if a block were 1000 long, member 3 could use
        // 3000 to 3999. A view outside the sender's block, or already taken, is ignored without a
        // reply.
        if (view / RoomLimits.ViewsPerMember != peer.Member.Number || objects.Exists(held => held.Pose.View == view))
        {
            return;
        }

        var limit = created.Owner == RoomObject.TheRoom ? RoomLimits.ObjectsOfRoom : RoomLimits.ObjectsOfMember;

        if (Drives(peer, created.Owner) && objects.Count(held => held.Created.Owner == created.Owner) < limit)
        {
            objects.Add(new HeldObject(created));
            Broadcast(new RoomEvent.Spawned(created), except: peer);
        }
        else
        {
            // The creator has made its own copy already.
            peer.Send(new RoomEvent.Despawned(view));
        }
    }

    private void Despawn(RoomPeer peer, int view)
    {
        if (FindDriven(peer, view) is { } held)
        {
            objects.Remove(held);
            Broadcast(new RoomEvent.Despawned(view), except: peer);
        }
    }

    private void ReplayObjects(RoomPeer newcomer)
    {
        foreach (var held in objects)
        {
            // The creation record keeps its first pose, so the latest one is put in for the
            // newcomer.
            newcomer.Send(new RoomEvent.Spawned(held.Created with { Pose = held.Pose }));
        }
    }

    /// <summary>
    /// Sends nothing itself; Remove broadcasts MemberLeft afterwards. The room's own objects stay
    /// for the next master.
    /// </summary>
    private void RemoveObjectsOf(RoomPeer peer) => objects.RemoveAll(held => held.Created.Owner == peer.Member.Number);

    private bool Drives(RoomPeer peer, int owner) =>
        owner == RoomObject.TheRoom ? IsMaster(peer) : owner == peer.Member.Number;

    /// <summary>
    /// Null for an unknown view as well as for one that the peer does not drive, so callers treat
    /// both alike.
    /// </summary>
    private HeldObject? FindDriven(RoomPeer peer, int view)
    {
        foreach (var held in objects)
        {
            if (held.Pose.View == view)
            {
                return Drives(peer, held.Created.Owner) ? held : null;
            }
        }

        return null;
    }

    private sealed class HeldObject(RoomObject created)
    {
        public RoomObject Created { get; } = created;

        public ViewPose Pose { get; set; } = created.Pose;
    }
}
