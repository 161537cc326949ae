/*
 * Tests what members of a room see of each other through a real server: objects, calls, roles and
 * departures. Guests join through Party, the first as creator and master, and then spawn objects
 * or send calls through their StageView. The tests wait with Until for another guest to show the
 * effect, since a change on one side arrives elsewhere after some steps. Heard gathers received
 * calls and noted events in order, so one comparison checks content and order together.
 */
using System.Numerics;
using Twinfire.Driver;
using Twinfire.Engine;
using Twinfire.Services.Rooms;

namespace Twinfire.Server.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void A_late_joiner_gets_objects_where_they_stand_now_and_held_calls_in_its_next_scene()
    {
        var host = party.InRoom();
        var witness = party.InRoom();
        var pawn = host.Spawn();
        // An object that is gone before the late guest joins must not be replayed to it; the
        // single pawn found at the end shows that.
        host.Rooms.Destroy(host.Spawn());
        host.Rooms.SetMyProperties(new() { ["Status"] = "Playing" });
        pawn.Object.Position = new Vector3(-12.5f, 0, 40.25f);
        pawn.Object.Rotation = Rotations.Euler(0, 135, 0);
        // Once the witness sees the new position the server has passed it on, so the late guest
        // can be given it.
        party.Until(() => witness.Pawns is [{ Object.Position.X: -12.5f }]);

        var late = party.InLobby();
        late.Rooms.JoinedRoom += late.Rooms.HoldUntilNextScene;
        late.Rooms.JoinRoom("Arena");
        party.Until(() => late.Rooms.IsInRoom && host.Rooms.Room!.Members.Count == 3);
        host.StageView.Send(Guest.Tick, 42);
        // The witness has the call while the late guest, which holds from the moment it joined,
        // shows neither the call nor the pawn until it loads a scene.
        party.Until(() => witness.Heard is [42]);
        Assert.Empty(late.Pawns);
        Assert.Empty(late.Heard);

        pawn.Object.SetActive(false);
        late.World.Scenes.Load("Stage");
        party.Until(() => late.Heard is [42]);

        var copy = Assert.Single(late.Pawns);
        Assert.Equal(pawn.Object.Position, copy.Object.Position);
        Assert.InRange(Rotations.Angle(pawn.Object.Rotation, copy.Object.Rotation), 0, 0.1f);
        Assert.Equal([7], copy.Data);
        Assert.False(copy.IsMine);
        Assert.Equal("Playing", late.Rooms.Room!.Members[0].Properties["Status"]);
    }

    [Fact]
    public void The_rooms_objects_pass_from_master_to_master_and_a_leavers_own_go_after_its_leave_is_reported()
    {
        var (first, second, third) = (party.InRoom(), party.InRoom(), party.InRoom());
        first.Spawn(ownedByRoom: true);
        third.Spawn();
        party.Until(() => second.Pawns.Count == 2 && third.Pawns.Count == 2 && first.Rooms.Room!.Members.Count == 3);

        // Members stand in the order they joined, so index 2 is the third guest.
        first.Rooms.HandOverMaster(first.Rooms.Room!.Members[2]);
        party.Until(() => third.Rooms.IsMaster && !first.Rooms.IsMaster);
        Assert.All(third.Pawns, pawn => Assert.True(pawn.IsMine));
        Assert.All(first.Pawns, pawn => Assert.False(pawn.IsMine));

        // Notes the state at the moment of the report: the leaver's pawn still counts, which makes
        // 2, and the master's role has already passed to the first guest.
        first.Rooms.MemberLeft += _ => first.Heard.Add((first.Pawns.Count, first.Rooms.IsMaster));
        third.Rooms.Disconnect();
        party.Until(() => first.Heard.Count > 0);
        Assert.Equal([(2, true)], first.Heard);

        // After that step the leaver's pawn is gone. Moving the room's pawn and seeing it move at
        // the second guest shows that the new master really steers it.
        Assert.Single(first.Pawns).Object.Position = new Vector3(9, 0, 0);
        party.Until(() => second.Pawns is [{ Object.Position.X: 9 }]);
    }

    [Fact]
    public void Over_a_slow_and_lossy_line_every_call_arrives_in_order_even_from_one_who_hangs_up_at_once()
    {
        var delay = TimeSpan.FromMilliseconds(100);
        var host = party.InRoom(new LossyProxy(delay, loss: 0.05, seed: 1));
        var guest = party.InRoom(new LossyProxy(delay, loss: 0.05, seed: 2));
        // Without this the host's pawn would go with the host, and the last assertion would find
        // none.
        guest.Rooms.Room!.KeepsDepartedObjects = true;
        host.Spawn();

        var sent = 0;
        // The condition itself does the sending: each round sends one call, 0 to 199, and the
        // 200th ends the wait before another step. The host thus hangs up right behind its last
        // call.
        party.Until(() =>
        {
            host.StageView.Send(Guest.Tick, sent++);
            return sent == 200;
        });
        host.Rooms.Disconnect();
        party.Until(() => guest.Rooms.IsMaster);

        Assert.Equal(Enumerable.Range(0, sent).Cast<object>(), guest.Heard);
        Assert.Single(guest.Pawns);
    }

    [Fact]
    public void A_connection_given_up_on_its_way_does_not_keep_out_the_next_one()
    {
        var game = party.Invite();

        // The first opening, given up, may well be let in by the relay after the second.
        game.Rooms.Connect();
        game.Rooms.Disconnect();
        game.Rooms.Connect();

        party.Until(() => game.Rooms.IsConnected);
    }

    [Fact]
    public void When_the_server_vanishes_objects_and_roles_stay_and_nothing_waits()
    {
        var host = party.InRoom();
        var browser = party.InLobby();
        var bot = host.Spawn(ownedByRoom: true);
        host.Rooms.Disconnected += () => host.Heard.Add("lost");
        browser.Rooms.JoinRefused += _ => browser.Heard.Add("refused");

        party.StopServer();
        // Asked of a server that is already gone, so the join must end in a refusal and not stay
        // open.
        browser.Rooms.JoinRoom("Arena");
        party.Until(() => host.Heard.Count > 0 && browser.Heard.Count > 0);
        host.StageView.Send(Guest.Shout, "still here");

        Assert.Equal(["lost", "still here"], host.Heard);
        Assert.True(bot is { IsAlive: true, IsMine: true });
        Assert.False(host.Rooms.IsConnected);
    }
}
