/*
 * Checks that room operations connect by themselves when needed, and that callbacks of failed or
 * abandoned attempts do not reach later ones. Note turns a word into a callback that adds it to
 * the calls list, so one comparison at the end covers which callbacks ran, how often and in what
 * order. The first test sets a host against a guest, and the second breaks off connections in one
 * game.
 */
using Twinfire.Game.Online;
using Twinfire.Protocol.Rooms;
using Twinfire.Services.Rooms;

namespace Twinfire.Game.Tests.Online;

public sealed class ConnectionTests : IDisposable
{
    private readonly Realm realm = new();
    private readonly List<string> calls = [];

    public void Dispose() => realm.Dispose();

    [Fact]
    public void Room_operations_connect_first_and_call_only_their_own_callback_once()
    {
        var host = realm.NewGame().SignIn();
        var hosting = host.Get<PhotonNetworkManager>();
        // The host's room must exist before the guest acts. It makes the guest's attempt to create
        // the same name fail as taken, and its password gives the later joins something to get
        // wrong and then right.
        host.Complete((done, fail) => hosting.CreateRoom("1234", new RoomOptions(2, [], "hunter2"), done, fail));

        var guest = realm.NewGame().SignIn();
        var network = guest.Get<PhotonNetworkManager>();
        network.CreateRoom("1234", new RoomOptions(2, []), Note("created"), Note("taken"));
        guest.WaitUntil(() => calls.Count == 1);
        // The first join gives no password and the second gives the right one. The reason is
        // written down as its enum name, which is how WrongPassword gets into the list.
        network.JoinRoom("1234", Note("joined"), reason => calls.Add($"{reason}"));
        guest.WaitUntil(() => calls.Count == 2);
        network.JoinRoom("1234", Note("joined"), reason => calls.Add($"{reason}"), "hunter2");
        guest.WaitUntil(() => calls.Count == 3);

        network.Connect(Note("connected"));
        network.LeaveRoom(Note("left"));
        guest.Step();
        network.Disconnect(Note("disconnected"));
        RoomClient.Current.Disconnect();

        Assert.Equal(["taken", "WrongPassword", "joined", "connected", "left", "disconnected", "disconnected"], calls);
        Assert.DoesNotContain(host.Log.Lines.Concat(guest.Log.Lines), line => line.Contains("hunter2"));
    }

    [Fact]
    public void A_failed_or_abandoned_connection_leaves_nothing_for_the_next_one()
    {
        var game = realm.NewGame().SignIn();
        var network = game.Get<PhotonNetworkManager>();

        // The room pass request fails only inside this block. The list listener and the connection
        // callback set here must stay silent when later attempts succeed.
        using (realm.Network.Fail(RoomPass.Request.Path))
        {
            network.onReceivedRoomListUpdate = Note("stale list");
            network.Connect(Note("stale connection"), Note("failed"));
            game.WaitUntil(() => calls.Count > 0);
        }

        game.Complete((done, fail) => network.Connect(done, fail));
        // The connection is dropped right after it was made, and again while a room is being
        // created, so neither callback of that room may run.
        network.Disconnect();
        network.CreateRoom("1234", new RoomOptions(2, []), Note("stale room"), Note("stale refusal"));
        network.Disconnect();
        // The extra second gives a late callback the time to show itself before the list is
        // compared.
        game.Step().Complete((done, fail) => network.Connect(done, fail)).Wait(1);

        Assert.Equal(["failed"], calls);
        Assert.False(RoomClient.Current.IsInRoom);
    }

    private Action Note(string call) => () => calls.Add(call);
}
