/*
 * Sets bare clients, which can send raw bytes and forged requests, against a room with two
 * ordinary guests. The constructor brings in host and guest, and each test adds strangers that
 * misbehave. A test ends with AssertTheRoomGoesOn, which needs the strangers gone and the host's
 * calls still reaching the guest.
 */
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using LiteNetLib;
using Twinfire.Driver;
using Twinfire.Protocol.Rooms;
using Twinfire.Services.Rooms;
using static Twinfire.Protocol.Rooms.RoomRequest;

namespace Twinfire.Server.Tests;

/// <summary>Whatever a peer does costs at most its own connection.</summary>
public sealed class HostilePeerTests : IDisposable
{
    /// <summary>
    /// Must equal the fixed view number in Guest's Stage, since bare clients address a view by
    /// number.
    /// </summary>
    private const int Stage = 123;

    private readonly Party party = new();
    private readonly Guest host;
    private readonly Guest guest;

    public HostilePeerTests()
    {
        // The host enters first and acts as master: its Tick, a call reserved for the master, is
        // what the guest must hear at the end of each test.
        host = party.InRoom();
        guest = party.InRoom();
    }

    public void Dispose() => party.Dispose();

    [Fact]
    public void Garbage_oversize_and_floods_end_only_that_connection()
    {
        var noise = new byte[900];
        // A fixed seed makes the same noise on each run, so a failure can be repeated.
        new Random(1).NextBytes(noise);

        // The attacks run from unreadable bytes and a wrong delivery method, through missing
        // values and a payload one byte too long, to sheer volume in the last two.
        Action<BareClient>[] attacks =
        [
            peer => peer.SendBytes(noise),
            peer => peer.SendBytes([0xC0]),
            peer => peer.SendBytes([1, Stage, 0, 0xC4, 0]), // the relay's own form of a call, naming another sender
            peer => peer.SendBytes([1, 2, 3], DeliveryMethod.Sequenced),
            peer => peer.Send(new Spawn(null!)),
            peer => peer.Send(new SetMemberProperties(new() { ["Status"] = null! })),
            peer => peer.Send(new Call(Stage, 0, new byte[RoomLimits.PayloadBytes + 1])),
            peer => Repeat(2000, () => peer.Send(new Call(Stage, 0, noise))),
            peer => Repeat(200, () => peer.Send(new LeaveRoom(), new JoinRoom("Arena", ""))),
        ];

        foreach (var attack in attacks)
        {
            // Each attack costs its peer the connection, so the next one needs a new stranger.
            var peer = party.StrangerInRoom();
            attack(peer);
            party.Until(() => peer.IsDropped);
        }

        using var socket = new UdpClient();
        var relay = new IPEndPoint(IPAddress.Loopback, party.Pass().Port);
        // These datagrams belong to no connection. Their first bytes run through 0 to 255 and
        // their lengths through 1 to 256, as value n is followed by n bytes of noise.
        Assert.All(Enumerable.Range(0, 256), first => socket.Send([(byte)first, .. noise[..first]], relay));

        AssertTheRoomGoesOn();
    }

    [Fact]
    public void Forged_rights_and_bad_arguments_change_nothing()
    {
        var pawn = host.Spawn();
        party.Until(() => guest.Pawns.Count == 1);
        pawn.Object.SetActive(false);

        var peer = party.StrangerInRoom();
        // View numbers are dealt out in blocks per member, and this is the first of the peer's
        // block. The requests below use it both for the peer's one rightful pawn and, with small
        // offsets, for spawns refused on other grounds.
        var own = peer.Number * RoomLimits.ViewsPerMember;
        peer.Send(ViewPose.Of(pawn.Number, Vector3.Zero, Quaternion.Identity));
        // Two requests here are rightful: the spawn of a Pawn under the peer's own number and, at
        // the very end, the Jump of 5 on it. The others lack the right, name a wrong owner,
        // template or view, or carry bad arguments: not a number, far too large, 3 bytes or 5
        // instead of 4. The good call comes last so that hearing it marks the end of the batch.
        peer.Send(
            new HandOverMaster(peer.Number),
            new SetRoomProperties(new() { ["Map"] = "Forged" }, IsFull: true),
            new Despawn(pawn.Number),
            Spawning("Pawn", pawn.Number + 1, pawn.Owner),
            Spawning("Pawn", own + 1, pawn.Owner),
            Spawning("Pawn", own + 2, RoomObject.TheRoom),
            Spawning("Dialog", own + 3, peer.Number),
            Spawning("../Unknown", own + 4, peer.Number),
            Spawning("Pawn", own, peer.Number),
            new Call(Stage, Guest.Tick.Code, [2]),
            new Call(Stage, Guest.Jump.Code, Height(1)),
            new Call(Stage, Guest.Shout.Code, [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF]),
            new Call(pawn.Number, Guest.Jump.Code, Height(1)),
            new Call(99_000, Guest.Jump.Code, Height(1)),
            new Call(own, Guest.Jump.Code, Height(float.NaN)),
            new Call(own, Guest.Jump.Code, Height(float.MaxValue)),
            new Call(own, Guest.Jump.Code, Height(1)[..3]),
            new Call(own, Guest.Jump.Code, [.. Height(1), 0]),
            new Call(own, Guest.Jump.Code, Height(5)));
        party.Until(() => guest.Heard.Count > 0);

        Assert.Equal([5f], guest.Heard);
        // The host's pawn has survived the forged Despawn, and of the spawns just the rightful one
        // has come through.
        Assert.Equal([pawn.Number, own], guest.Pawns.Select(each => each.Number));
        Assert.Equal(Vector3.One, guest.Pawns[0].Object.Position);
        Assert.Null(guest.World.Find("Dialog"));
        Assert.Equal("City", guest.Rooms.Room!.Properties["Map"]);

        // The peer has not been dropped for its refused requests, so it must leave before the
        // check that two members remain.
        peer.Dispose();
        AssertTheRoomGoesOn();
    }

    [Fact]
    public void A_peer_that_stops_reading_is_dropped_before_its_backlog_grows_without_end()
    {
        RemoteCall<byte[]> bulk = new("Bulk", From.AnyMember);
        using var sleeper = party.StrangerInRoom();
        // The host must first see three members, or the count of two awaited below could be met
        // before the sleeper was ever in the room.
        party.Until(() => host.Rooms.Room!.Members.Count == 3);
        party.StopReading(sleeper);

        // The condition does the work as it is polled: each turn adds a 4000-byte call to the
        // sleeper's backlog and moves the clock a second, until the host sees it gone.
        party.Until(() =>
        {
            // It keeps talking, so only its backlog can give it away.
            sleeper.Send(new ViewPose());
            sleeper.Write();
            host.StageView.Send(bulk, new byte[4000]);
            party.Clock.Advance(TimeSpan.FromSeconds(1));

            return host.Rooms.Room!.Members.Count == 2;
        });

        AssertTheRoomGoesOn();
    }

    /// <summary>
    /// A float is 4 bytes, so the slices and the added zero in the forged calls give 3 and 5.
    /// </summary>
    private static byte[] Height(float value) => BitConverter.GetBytes(value);

    private static Spawn Spawning(string template, int view, int owner) =>
        new(new RoomObject(owner, template, new ViewPose { View = view }, []));

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    /// <summary>
    /// Call it once the strangers have left or are bound to be dropped, since it waits for exactly
    /// two members as well as for the Tick. The value 99 differs from what the tests send before,
    /// so an earlier entry cannot satisfy it.
    /// </summary>
    private void AssertTheRoomGoesOn()
    {
        host.StageView.Send(Guest.Tick, 99);
        party.Until(() => guest.Heard.Contains(99) && guest.Rooms.Room!.Members.Count == 2);
    }
}
