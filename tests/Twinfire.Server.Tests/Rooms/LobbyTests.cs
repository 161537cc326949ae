/*
 * Tests the lobby against a real server: the room list, refusals to create or join, limits on
 * guesses and on rooms, and who is let in with which pass. Each test takes its clients from a
 * Party and sends requests, then calls Until, which steps the clients and the fake clock till the
 * awaited state shows. Guests run a full client world, while strangers are bare connections for
 * what happens before or beside it. Join turns a join attempt into a refusal or null.
 */
using LiteNetLib;
using Twinfire.Protocol.Rooms;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has a server, a clock and
    /// accounts of its own.
    /// </summary>
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void The_list_comes_even_when_empty_and_then_follows_the_rooms()
    {
        var browser = party.Invite();
        // Subscribed before connecting, so that the first list, which has no rooms, is recorded as
        // 0.
        browser.Rooms.RoomListChanged += () => browser.Heard.Add(browser.Rooms.RoomList.Count);
        browser.Rooms.Connect();
        party.Until(() => browser.Heard is [0]);

        var host = party.InRoom(password: "secret");
        host.Rooms.SetRoomProperties(new() { ["Status"] = "Over" });
        // Two properties show that the change was merged: Map from the room's creation in InRoom,
        // and Status from here.
        party.Until(() => browser.Rooms.RoomList is [{ HasPassword: true, Properties.Count: 2 }]);

        browser.Rooms.CreateRefused += reason => browser.Heard.Add(reason);
        browser.Rooms.CreateRoom("Arena", new RoomOptions(2, []));
        party.Until(() => browser.Heard.Contains(RoomRefusal.NameTaken));

        host.Rooms.LeaveRoom();
        party.Until(() => browser.Rooms.RoomList.Count == 0);
    }

    [Fact]
    public void A_wrong_password_is_reported_before_a_full_room()
    {
        var host = party.InRoom(seats: 2, password: "secret");
        var guest = party.InLobby();
        host.Rooms.SetRoomProperties(new() { ["Status"] = "Full" }, isFull: true);
        // Waits till the guest sees the change, which proves that the server has already marked
        // the room full.
        party.Until(() => guest.Rooms.RoomList is [{ Properties.Count: 2 }]);

        Assert.Equal(RoomRefusal.NotFound, Join(guest, "secret", "Elsewhere"));
        Assert.Equal(RoomRefusal.WrongPassword, Join(guest, ""));
        Assert.Equal(RoomRefusal.Full, Join(guest, "secret"));

        host.Rooms.SetRoomProperties(new() { ["Status"] = "Open" }, isFull: false);
        // The room is open again with one of its two seats taken. This guest takes the second, so
        // the next one is refused by the seat count and not by the flag.
        party.Until(() => guest.Rooms.RoomList[0].Properties["Status"] == "Open");
        Assert.Null(Join(guest, "secret"));
        Assert.Equal("secret", guest.Rooms.Room!.Password);
        Assert.Equal(RoomRefusal.Full, Join(party.InLobby(), "secret"));
    }

    [Fact]
    public void Guesses_run_out_for_a_minute_even_across_connections()
    {
        party.InRoom(password: "secret");
        var guesser = party.InLobby();

        // Five wrong guesses, "0" to "4", use up the allowance. The right password is then refused
        // on a new connection, so the count does not end with the old one.
        Assert.All(Enumerable.Range(0, 5), guess => Assert.Equal(RoomRefusal.WrongPassword, Join(guesser, $"{guess}")));
        guesser.Rooms.Disconnect();
        guesser.Rooms.Connect();
        party.Until(() => guesser.Rooms.IsConnected);
        Assert.Equal(RoomRefusal.TooManyAttempts, Join(guesser, "secret"));

        party.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Null(Join(guesser, "secret"));
    }

    [Fact]
    public void Players_from_one_address_may_hold_a_few_rooms_and_hear_why_not_more()
    {
        // ToList matters: a lazy query would sign in and dial nine new strangers each time it was
        // read.
        var hosts = Enumerable.Range(0, 9).Select(_ => party.Stranger(party.Pass())).ToList();
        party.Until(() => hosts.TrueForAll(host => host.Has<RoomEvent.EnteredLobby>()));

        // The index names the rooms "0" to "8", so none can be refused for a name already taken.
        // One refusal among nine means that eight rooms are allowed.
        hosts.Index().ToList().ForEach(host =>
            host.Item.Send(new RoomRequest.CreateRoom($"{host.Index}", new RoomOptions(2, []))));
        party.Until(() => hosts.TrueForAll(host => host.Number > 0 || host.Has<RoomEvent.CreateRefused>()));

        Assert.Equal(
            [new RoomEvent.CreateRefused(RoomRefusal.TooManyRooms)],
            hosts.SelectMany(host => host.Received.OfType<RoomEvent.CreateRefused>()));
    }

    [Fact]
    public void A_connection_fails_without_a_ticket_and_an_abandoned_one_stays_silent()
    {
        var guest = party.Invite();
        guest.Rooms.Connected += () => guest.Heard.Add("connected");
        guest.Rooms.ConnectFailed += _ => guest.Heard.Add("failed");

        guest.Rooms.Connect();
        guest.Rooms.Disconnect();
        // Lets whatever the abandoned attempt still has under way finish first. A late event from
        // it would then stand in Heard beside the one "failed" of the forged ticket.
        party.Until(() => guest.World.Inbox.Outstanding == 0);

        guest.World.Services.Get<BackendClient>().Ticket = "forged";
        guest.Rooms.Connect();
        party.Until(() => guest.Heard.Count > 0);

        Assert.Equal(["failed"], guest.Heard);
        Assert.False(guest.Rooms.IsConnected);
    }

    [Fact]
    public void Only_a_fresh_unspent_pass_of_this_version_gets_in()
    {
        var stale = party.Pass();
        // Must come before the next pass is drawn, so that the first has reached its full lifetime
        // while the second is still fresh when it is spent.
        party.Clock.Advance(Rooms.RoomPasses.Lifetime);
        var spent = party.Pass();
        party.Until(party.Stranger(spent).Has<RoomEvent.EnteredLobby>);

        Driver.BareClient[] refused =
        [
            party.Stranger(stale),
            party.Stranger(spent),
            party.Stranger(spent with { Code = "" }),
            party.Stranger(party.Pass(), version: "0"),
        ];

        party.Until(() => refused.All(stranger => stranger.IsDropped));
        Assert.All(refused, stranger => Assert.Empty(stranger.Received));
        Assert.All(refused, stranger => Assert.Equal(DisconnectReason.ConnectionRejected, stranger.DropReason));
    }

    [Fact]
    public void A_handshake_begun_anew_from_the_same_address_gets_in_again_with_its_pass()
    {
        var stranger = party.Stranger(party.Pass());
        party.Until(stranger.Has<RoomEvent.EnteredLobby>);

        stranger.Redial();
        // Either outcome ends the wait, so a refusal shows up as a drop reason and not as a wait
        // that ran out.
        party.Until(() => stranger.Has<RoomEvent.EnteredLobby>() || stranger.IsDropped);

        Assert.Null(stranger.DropReason);
    }

    /// <summary>
    /// Returns null once the guest is in the room, else the reason for the refusal. Call it with a
    /// guest outside any room, since IsInRoom alone ends the wait. Each call adds a handler with
    /// its own variable, so an earlier refusal is not taken for this one.
    /// </summary>
    private RoomRefusal? Join(Guest guest, string password, string room = "Arena")
    {
        RoomRefusal? refusal = null;
        guest.Rooms.JoinRefused += reason => refusal = reason;
        guest.Rooms.JoinRoom(room, password);
        party.Until(() => guest.Rooms.IsInRoom || refusal is not null);

        return refusal;
    }
}
