/*
 * Keeps the open rooms by name and routes each peer's requests to them. A peer that has entered is
 * either browsing, when it is sent listings, or seated in a room, when it is not; Seat and Enter
 * switch between the two. Room changes are only noted by name until the caller runs
 * PublishListings, which sends them to the browsing peers. A room closes when Unseat takes out its
 * last member. Nothing here locks, so calls on one lobby must not overlap.
 */
namespace Twinfire.Protocol.Rooms;

/// <summary>
/// The rules of rooms, with no socket and no thread: the relay runs one lobby for everybody, and a client in
/// offline mode runs one for itself.
/// </summary>
/// <param name="roomsPerOrigin">How many open rooms players from one address may have created.</param>
/// <param name="guesses">Who may still try a room's password; anyone, without one.</param>
public sealed class Lobby(int roomsPerOrigin = RoomLimits.Rooms, IGuessLimit? guesses = null)
{
    /// <summary>
    /// Ordered, so that a peer who enters is sent the rooms in the order they were created.
    /// </summary>
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    /// <summary>
    /// Open rooms per creator's address: raised in Create and lowered in Unseat, which must stay in
    /// balance.
    /// </summary>
    private readonly KeyCounts roomsOfOrigin = new();
    private readonly HashSet<RoomPeer> browsing = [];
    private readonly List<string> changedListings = [];

    /// <summary>Takes a peer in and sends it the room list.</summary>
    public void Enter(RoomPeer peer)
    {
        browsing.Add(peer);

        foreach (var room in rooms.Values.Where(room => room.IsVisible))
        {
            peer.Send(new RoomEvent.Listed(room.Listing()));
        }

        // Marks the end of the list, so it has to follow the last Listed.
        peer.Send(new RoomEvent.EnteredLobby());
    }

    public void Exit(RoomPeer peer)
    {
        // Leaves the room first, so that a room emptied by this is closed and taken off its
        // origin's count.
        Unseat(peer);
        browsing.Remove(peer);
    }

    /// <summary>Carries out a well-formed request. One that the peer has no right to make is ignored.</summary>
    public void Handle(RoomPeer peer, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.CreateRoom create:
                Create(peer, create);
                break;

            case RoomRequest.JoinRoom join:
                Join(peer, join);
                break;

            // Without a room the guard fails and the request ends in the default case, where
            // nothing happens.
            case RoomRequest.LeaveRoom when peer.Room is not null:
                Unseat(peer);
                peer.Send(new RoomEvent.Left());
                // Sends the whole list again, because the peer missed the news while it was
                // seated.
                Enter(peer);
                break;

            case RoomRequest.SetRoomProperties change when peer.Room is { } room:
                room.SetProperties(peer, change);
                // Noted even if the room ignored the change, which costs no more than a repeated
                // listing.
                NoteChange(room);
                break;

            default:
                peer.Room?.Handle(peer, request);
                break;
        }
    }

    public static void Move(RoomPeer peer, ViewPose pose) => peer.Room?.Move(peer, pose);

    /// <summary>Tells those who are in no room about each room that has changed since the last time.</summary>
    public void PublishListings()
    {
        foreach (var name in changedListings)
        {
            // Looks at the room as it is now, so several changes give one listing. Unlisted covers
            // a closed room, and also a name reopened as a hidden room before this ran.
            RoomEvent news = rooms.TryGetValue(name, out var room) && room.IsVisible
                ? new RoomEvent.Listed(room.Listing())
                : new RoomEvent.Unlisted(name);

            foreach (var peer in browsing)
            {
                peer.Send(news);
            }
        }

        changedListings.Clear();
    }

    /// <summary>
    /// The first refusal that fits is sent, and nothing has changed by then. A peer with a null
    /// origin is not held to the limit per address.
    /// </summary>
    private void Create(RoomPeer peer, RoomRequest.CreateRoom request)
    {
        if (peer.Room is not null || rooms.Count >= RoomLimits.Rooms)
        {
            peer.Send(new RoomEvent.CreateRefused(RoomRefusal.Unavailable));
        }
        else if (rooms.ContainsKey(request.Name))
        {
            peer.Send(new RoomEvent.CreateRefused(RoomRefusal.NameTaken));
        }
        else if (peer.Origin is { } origin && roomsOfOrigin[origin] >= roomsPerOrigin)
        {
            peer.Send(new RoomEvent.CreateRefused(RoomRefusal.TooManyRooms));
        }
        else
        {
            var room = new HostedRoom(request.Name, request.Options) { Origin = peer.Origin };
            rooms.Add(room.Name, room);
            // The count goes by the room's own Origin, so Unseat lowers the same one even if
            // somebody other than the creator leaves last.
            roomsOfOrigin.Change(room.Origin, +1);
            Seat(peer, room);
        }
    }

    private void Join(RoomPeer peer, RoomRequest.JoinRoom request)
    {
        if (!rooms.TryGetValue(request.Name, out var room))
        {
            peer.Send(new RoomEvent.JoinRefused(RoomRefusal.NotFound));
        }
        else if (ReasonToRefuse(peer, room, request.Password) is { } reason)
        {
            peer.Send(new RoomEvent.JoinRefused(reason));
        }
        else
        {
            Seat(peer, room);
        }
    }

    /// <summary>
    /// Null means that the peer may be seated. For a room with a password the order matters: the
    /// guess limit comes before the password is looked at, so a barred peer is refused even with
    /// the right one.
    /// </summary>
    private RoomRefusal? ReasonToRefuse(RoomPeer peer, HostedRoom room, string password)
    {
        if (peer.Room is not null)
        {
            return RoomRefusal.Unavailable;
        }

        if (!room.HasPassword)
        {
            return room.IsFull ? RoomRefusal.Full : null;
        }

        // Without a guess limit this compares null with false, which does not hold, so the guess
        // goes ahead.
        if (guesses?.MayGuess(peer, room.Name) == false)
        {
            return RoomRefusal.TooManyAttempts;
        }

        if (!room.Accepts(password))
        {
            guesses?.CountWrong(peer, room.Name);
            return RoomRefusal.WrongPassword;
        }

        // Comes before the test for a full room, so a right password clears the wrong guesses even
        // when there is no place left.
        guesses?.CountRight(peer, room.Name);
        return room.IsFull ? RoomRefusal.Full : null;
    }

    private void Seat(RoomPeer peer, HostedRoom room)
    {
        browsing.Remove(peer);
        room.Add(peer);
        NoteChange(room);
    }

    private void Unseat(RoomPeer peer)
    {
        if (peer.Room is not { } room)
        {
            return;
        }

        room.Remove(peer);
        // Only the name is noted, so this works for a room about to be dropped: PublishListings
        // then no longer finds it and sends Unlisted.
        NoteChange(room);

        if (room.IsEmpty)
        {
            rooms.Remove(room.Name);
            roomsOfOrigin.Change(room.Origin, -1);
        }
    }

    /// <summary>
    /// Notes a name once until the next publishing. Hidden rooms are left out, so browsing peers
    /// are not told of their closing either.
    /// </summary>
    private void NoteChange(HostedRoom room)
    {
        if (room.IsVisible && !changedListings.Contains(room.Name))
        {
            changedListings.Add(room.Name);
        }
    }
}
