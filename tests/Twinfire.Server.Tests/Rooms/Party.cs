/*
 * Gives the tests a server in a temporary folder, with clients that run on the test's own thread.
 * SignIn makes an account over the backend; Invite, InLobby and InRoom each take a guest one stage
 * further, and Pass and Stranger do the same for bare connections. Until drives it all: nothing
 * moves in a guest or a stranger unless it is stepped there or by the test itself. The server and
 * Until share one fake clock, which the tests may also push forward.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Twinfire.Driver;
using Twinfire.Protocol.Backend;
using Twinfire.Protocol.Rooms;
using Twinfire.Services.Backend;

namespace Twinfire.Server.Tests;

/// <summary>A real server on loopback, and bare worlds that are signed in to it and stepped in turn.</summary>
internal sealed class Party : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twinfire-party-");
    private readonly List<Guest> guests = [];
    private readonly List<BareClient> strangers = [];
    /// <summary>
    /// Null once the server is stopped, after which nobody can sign in any more.
    /// </summary>
    private TwinfireServer? server;

    public Party()
    {
        server = Wait(() => TwinfireServer.Start(new ServerOptions { DataFolder = folder.FullName, Clock = Clock }));
    }

    public FakeTimeProvider Clock { get; } = new();

    /// <summary>
    /// Each call makes a new account under a random secret. The ticket has to be set before the
    /// name, which is changed on the signed-in account.
    /// </summary>
    public BackendClient SignIn(string? name, HttpMessageHandler? handler = null)
    {
        var backend = new BackendClient(Task.FromResult(server!.Address), handler);
        var request = new LoginWithCustomIDRequest(Accounts.Secrets.NewSecret(), CreateAccount: true);
        backend.Ticket = Wait(() => backend.Send(Operations.LoginWithCustomID, request)).SessionTicket;

        if (name is not null)
        {
            Wait(() => backend.Send(Operations.UpdateUserTitleDisplayName, new DisplayNameRequest(name)));
        }

        return backend;
    }

    public Guest Invite(string? name = null, HttpMessageHandler? handler = null)
    {
        guests.Add(new Guest(SignIn(name, handler)));

        return guests[^1];
    }

    public Guest InLobby(HttpMessageHandler? handler = null)
    {
        var guest = Invite(handler: handler);
        guest.Rooms.Connect();
        Until(() => guest.Rooms.IsConnected);

        return guest;
    }

    /// <summary>A guest in the room "Arena", which the first one creates.</summary>
    public Guest InRoom(HttpMessageHandler? handler = null, int seats = 8, string password = "")
    {
        // The seats count for the guest who creates the room; those who join bring just the
        // password.
        var guest = InLobby(handler);

        if (guests.Exists(other => other.Rooms.IsInRoom))
        {
            guest.Rooms.JoinRoom("Arena", password);
        }
        else
        {
            guest.Rooms.CreateRoom("Arena", new RoomOptions(seats, new() { ["Map"] = "City" }, password));
        }

        Until(() => guest.Rooms.IsInRoom);

        return guest;
    }

    public RoomPass Pass()
    {
        using var backend = SignIn(name: null);

        return Wait(() => backend.Send(RoomPass.Request, Empty.Value));
    }

    public BareClient Stranger(RoomPass pass, string version = RoomWire.Version)
    {
        strangers.Add(new BareClient(pass, version));

        return strangers[^1];
    }

    public BareClient StrangerInRoom()
    {
        var stranger = Stranger(Pass());
        Until(stranger.Has<RoomEvent.EnteredLobby>);
        stranger.Send(new RoomRequest.JoinRoom("Arena", ""));
        Until(stranger.Has<RoomEvent.Joined>);

        return stranger;
    }

    /// <summary>
    /// From here on Until no longer pumps the stranger and Dispose no longer disposes it, so that
    /// falls to the caller.
    /// </summary>
    public void StopReading(BareClient stranger) => strangers.Remove(stranger);

    /// <summary>Steps everybody until something has come about, and fails if it never does.</summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();

        while (!condition())
        {
            // Patience is real time, not the fake clock's, which this loop itself pushes on.
            Assert.True(waited.Elapsed < Patience, "It never came about.");
            guests.ForEach(guest => guest.World.Step());
            strangers.ForEach(stranger => stranger.Pump());
            // A fake minute would take 6,000 rounds and at least 18 real seconds of sleep, so
            // tests that need one advance the clock themselves.
            Clock.Advance(TimeSpan.FromMilliseconds(10));
            Thread.Sleep(3);
        }
    }

    public void StopServer()
    {
        // The exchange lets a test stop the server and Dispose call this again without disposing
        // it twice.
        if (Interlocked.Exchange(ref server, null) is { } running)
        {
            Task.Run(() => running.DisposeAsync().AsTask()).Wait();
        }
    }

    public void Dispose()
    {
        // Clients go before the server, and the folder after the server that keeps its data there.
        // The check for errors comes last, so that a failure leaves nothing behind.
        strangers.ForEach(stranger => stranger.Dispose());
        guests.ForEach(guest => guest.World.Dispose());
        StopServer();
        folder.Delete(recursive: true);
        Assert.Empty(guests.SelectMany(guest => guest.Errors));
    }

    /// <summary>
    /// Runs the work on the thread pool, so that its continuations do not need the test's thread,
    /// which is blocked here.
    /// </summary>
    private static T Wait<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();
}
