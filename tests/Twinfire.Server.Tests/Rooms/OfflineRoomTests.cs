/*
 * Tests rooms on a lone guest that has no server. The first test walks an offline room from
 * creation to disconnecting and checks roles, calls and events. The second sends calls addressed
 * to all and compares the arguments that come back to the sender with those that went out.
 */
using System.Numerics;
using Twinfire.Engine;
using Twinfire.Protocol.Rooms;
using Twinfire.Services.Rooms;

namespace Twinfire.Server.Tests;

public sealed class OfflineRoomTests
{
    private readonly Guest guest = new();

    [Fact]
    public void The_client_is_master_of_its_own_room_and_hears_only_its_calls_to_all()
    {
        guest.Rooms.IsOffline = true;
        guest.Rooms.LeftRoom += () => guest.Heard.Add("left");
        guest.Rooms.CreateRoom("1234", new RoomOptions(8, new() { ["Map"] = "City" }));
        guest.World.Step();

        Assert.True(guest.Rooms is { IsConnected: true, IsOnline: false, IsMaster: true, Room.Name: "1234" });
        Assert.True(guest.Spawn(ownedByRoom: true).IsMine);

        // Tick does not come back to its sender but Shout does, so Heard holds "hello" and no 1.
        guest.StageView.Send(Guest.Tick, 1);
        guest.StageView.Send(Guest.Shout, "hello");
        guest.Rooms.LeaveRoom();
        guest.Rooms.LeaveRoom();
        guest.World.Step();
        Assert.Equal(["hello", "left", "left"], guest.Heard);

        guest.Rooms.Disconnect();
        Assert.True(guest.Rooms is { IsConnected: false, IsOffline: false, IsMaster: false });
    }

    [Fact]
    public void Every_kind_of_argument_survives_the_wire()
    {
        RemoteCall<int, bool, float, DayOfWeek, string> plain = new("Plain", From.AnyMember, To.All);
        RemoteCall<Quaternion, Vector3[], string[], byte[]> compound = new("Compound", From.AnyMember, To.All);
        var turn = Rotations.Euler(10, 200, 30);

        guest.StageView.On(plain, (count, flag, roll, day, name) => guest.Heard.Add((count, flag, roll, day, name)));
        guest.StageView.On(compound, (rotation, points, names, record) =>
        {
            // The rotation may lose a little precision on its way, so it is held to a tenth of a
            // degree, while the other values must match exactly.
            Assert.InRange(Rotations.Angle(turn, rotation), 0, 0.1f);
            guest.Heard.AddRange([.. points, .. names, record.Length]);
        });
        guest.StageView.Send(plain, -300, true, 0.1f, DayOfWeek.Friday, "Ñandú");
        guest.StageView.Send(compound, turn, [Vector3.One, -Vector3.UnitZ], ["a", ""], new byte[1000]);

        Assert.Equal(
            [(-300, true, 0.1f, DayOfWeek.Friday, "Ñandú"), Vector3.One, -Vector3.UnitZ, "a", "", 1000],
            guest.Heard);
    }
}
