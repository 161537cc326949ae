/*
 * Runs one room: it seats peers, relays their calls and property changes to the others, and keeps
 * one member as master. The lobby calls Add and Remove, and passes on requests from seated peers
 * through SetProperties and Handle, which rely on the peer's Member being set. Peers are kept in
 * the order they joined, and that order decides who leads next when the master leaves.
 */
using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Protocol.Rooms;

/// <summary>One room as the lobby holds it: who is in it, who leads it, and its properties.</summary>
internal sealed partial class HostedRoom(string name, RoomOptions options)
{
    private readonly byte[] passwordHash = Hash(options.Password);
    private readonly int maxMembers = options.MaxMembers;
    /// <summary>
    /// Copied, so that later merges leave the caller's options as they were.
    /// </summary>
    private readonly Dictionary<string, string> properties = new(options.Properties);
    private readonly List<RoomPeer> peers = [];
    private int lastNumber;
    private int master;
    private bool isDeclaredFull;

    public string Name { get; } = name;

    public bool IsVisible { get; } = options.IsVisible;

    /// <summary>The address of the peer who created it, under which it counts while it is open.</summary>
    public string? Origin { get; init; }

    public bool HasPassword { get; } = options.Password.Length > 0;

    public bool IsEmpty => peers.Count == 0;

    /// <summary>The master may declare the room full before it is, since bots take places too.</summary>
    public bool IsFull => isDeclaredFull || peers.Count >= maxMembers;

    /// <summary>
    /// Both hashes are 32 bytes, so the comparison takes equally long wherever they differ and
    /// whatever the length of the guess.
    /// </summary>
    public bool Accepts(string password) => CryptographicOperations.FixedTimeEquals(Hash(password), passwordHash);

    public RoomListing Listing() => new(Name, HasPassword, peers.Count, maxMembers, new(properties));

    public void Add(RoomPeer peer)
    {
        peer.Room = this;
        // Numbers start at 1 and are not given out again in this room, so a late message about a
        // member who left cannot mean a newcomer.
        peer.Member = new RoomMember(++lastNumber, peer.PlayerId, []);

        // Must be tested before the peer is added below: the first one in becomes master.
        if (IsEmpty)
        {
            master = peer.Member.Number;
        }

        // Sent while the newcomer is not yet in the list, so only the others get it. The newcomer
        // gets Joined instead, whose member list includes itself.
        Broadcast(new RoomEvent.MemberJoined(Copy(peer.Member)));
        peers.Add(peer);

        var members = peers.Select(each => Copy(each.Member)).ToArray();
        // Goes out before the objects, so that the client knows the members when it hears what
        // they own.
        peer.Send(new RoomEvent.Joined(Listing(), members, peer.Member.Number, master));
        ReplayObjects(peer);
    }

    public void Remove(RoomPeer peer)
    {
        peers.Remove(peer);
        peer.Room = null;
        RemoveObjectsOf(peer);

        // The leaver's Member still has its number, so this works after its removal. If members 1,
        // 2 and 4 are present and master 1 leaves, 2 takes over.
        if (IsMaster(peer) && !IsEmpty)
        {
            master = peers[0].Member.Number;
        }

        // Carries the master's number even when it has not changed, so no separate MasterChanged
        // is sent.
        Broadcast(new RoomEvent.MemberLeft(peer.Member.Number, master));
    }

    public void SetProperties(RoomPeer peer, RoomRequest.SetRoomProperties change)
    {
        if (IsMaster(peer) && TryMerge(properties, change.Properties))
        {
            // A null leaves the earlier declaration standing.
            isDeclaredFull = change.IsFull ?? isDeclaredFull;
            Broadcast(new RoomEvent.RoomPropertiesSet(change.Properties), except: peer);
        }
    }

    public void Handle(RoomPeer peer, RoomRequest request)
    {
        var sender = peer.Member.Number;

        switch (request)
        {
            case RoomRequest.Call call:
                Broadcast(new RoomEvent.Called(sender, call.View, call.Code, call.Arguments), except: peer);
                break;

            // The guard itself does the merge. If that fails, no other case matches and the
            // request is dropped.
            case RoomRequest.SetMemberProperties change when TryMerge(peer.Member.Properties, change.Properties):
                Broadcast(new RoomEvent.MemberPropertiesSet(sender, change.Properties), except: peer);
                break;

            case RoomRequest.HandOverMaster handOver when IsMaster(peer) && Holds(handOver.Member):
                master = handOver.Member;
                // Goes to the old master as well, which learns only from this that the handover
                // took place.
                Broadcast(new RoomEvent.MasterChanged(master));
                break;

            case RoomRequest.Spawn spawn:
                Spawn(peer, spawn.Object);
                break;

            case RoomRequest.Despawn despawn:
                Despawn(peer, despawn.View);
                break;
        }
    }

    private static byte[] Hash(string password) => SHA256.HashData(Encoding.UTF8.GetBytes(password));

    /// <summary>
    /// Gives the receiver its own dictionary, since TryMerge changes the held one in place.
    /// </summary>
    private static RoomMember Copy(RoomMember member) => member with { Properties = new(member.Properties) };

    private static bool TryMerge(Dictionary<string, string> held, Dictionary<string, string> changes)
    {
        // Counts the keys of both together before anything is changed, so a refused change leaves
        // no part behind. Held a and b with changes b and c count as three; new values for held
        // keys add nothing to the count.
        if (held.Keys.Union(changes.Keys).Count() > RoomLimits.Properties)
        {
            return false;
        }

        held.Merge(changes);

        return true;
    }

    private bool IsMaster(RoomPeer peer) => peer.Member.Number == master;

    private bool Holds(int member) => peers.Exists(peer => peer.Member.Number == member);

    private void Broadcast(RoomEvent message, RoomPeer? except = null)
    {
        foreach (var peer in peers)
        {
            if (peer != except)
            {
                peer.Send(message);
            }
        }
    }
}
