using Twinfire.Services.Backend;

namespace Twinfire.Services.Rooms;

/// <summary>
/// A world's connection to the rooms, online or in offline mode. Whatever comes from the lobby is raised at the start
/// of a step. Losing the connection or leaving a room destroys nothing: networked objects end with their scene.
/// </summary>
public sealed partial class RoomClient : WorldSystem
{
    private IRoomLink? link;
    private object? attempt;

    /// <summary>Raised once for each connection, when its first room list has come.</summary>
    public event Action? Connected;

    /// <summary>
    /// Raised with the reason when <see cref="Connect"/> comes to nothing: a <see cref="BackendException"/> when the
    /// server refused the pass.
    /// </summary>
    public event Action<Exception>? ConnectFailed;

    /// <summary>Raised by every <see cref="Disconnect"/>, before it returns, and when the connection is lost.</summary>
    public event Action? Disconnected;

    public static RoomClient Current => World.Current.System<RoomClient>();

    public override StepPhase Phase => StepPhase.Network;

    /// <summary>True in offline mode too.</summary>
    public bool IsConnected => link is not null && !IsConnecting;

    public bool IsConnecting => attempt is not null;

    public int RoundTripMilliseconds => link?.RoundTripMilliseconds ?? 0;

    /// <summary>Connected to the relay, where calls reach other people.</summary>
    public bool IsOnline => IsConnected && !IsOffline;

    /// <summary>In offline mode the client has a lobby to itself, and counts as connected and as master.</summary>
    public bool IsOffline
    {
        get => link is LocalLink;
        set
        {
            if (value != IsOffline)
            {
                HangUp();
                link = value ? new LocalLink() : null;
            }
        }
    }

    /// <summary>Connects as the signed-in player, unless connected or on the way there.</summary>
    public void Connect(string version = RoomWire.Version)
    {
        if (IsConnected || IsConnecting)
        {
            return;
        }

        var mine = attempt = new object();
        var openings = World.Services.Find<OpenLinks>() ?? World.Services.Add(new OpenLinks());
        var opening = Open(World.Services.Get<BackendClient>(), version, openings.Latest);
        openings.Add(opening);

        World.Inbox.Await(opening, opened => Adopt(opened, mine), failure => Fail(failure, mine));
    }

    /// <summary>Leaves the room, gives up a connection under way and ends offline mode. Harmless at any time.</summary>
    public void Disconnect()
    {
        HangUp();
        Disconnected?.Invoke();
    }

    /// <param name="earlier">
    /// An opening given up on its way. The relay keeps whichever of an account's connections it lets in last, so this
    /// one waits for that one to be in or out.
    /// </param>
    private static async Task<RelayLink> Open(BackendClient backend, string version, Task? earlier)
    {
        if (earlier is not null)
        {
            await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        var pass = await backend.Send(RoomPass.Request, Protocol.Backend.Empty.Value).ConfigureAwait(false);

        return await RelayLink.Open(backend.Address!.DnsSafeHost, pass, version).ConfigureAwait(false);
    }

    private void Adopt(RelayLink opened, object wanted)
    {
        if (attempt == wanted)
        {
            link = opened;
            World.System<Sending>();
        }
        else
        {
            _ = opened.Close();
        }
    }

    private void Fail(Exception failure, object wanted)
    {
        if (attempt == wanted)
        {
            attempt = null;
            ConnectFailed?.Invoke(failure);
        }
    }

    private void HangUp()
    {
        _ = link?.Close();
        link = null;
        attempt = null;
        awaitedEntry = null;
        Room = null;
        IsHolding = false;
        listings.Clear();
        hasWholeList = false;
    }

    private void LoseConnection()
    {
        Log.Warning("The connection to the rooms is lost.");

        var unanswered = awaitedEntry;
        HangUp();

        if (unanswered is not null)
        {
            (unanswered is RoomRequest.CreateRoom ? CreateRefused : JoinRefused)?.Invoke(RoomRefusal.Unavailable);
        }

        // A handler of the refusal may have gone on in offline mode.
        if (link is null)
        {
            Disconnected?.Invoke();
        }
    }

    /// <summary>Closes the world's sockets with it, also one that is still being opened.</summary>
    private sealed class OpenLinks : IDisposable
    {
        private readonly List<Task<RelayLink>> openings = [];

        public Task? Latest => openings.LastOrDefault(each => !each.IsCompleted);

        public void Add(Task<RelayLink> opening)
        {
            openings.RemoveAll(each => each.IsCompleted && (!each.IsCompletedSuccessfully || LinkOf(each).IsBroken));
            openings.Add(opening);
        }

        public void Dispose()
        {
            foreach (var opening in openings)
            {
                opening.ContinueWith(
                    opened => LinkOf(opened).Dispose(),
                    TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
            }
        }

        private static RelayLink LinkOf(Task<RelayLink> opened) => opened.GetAwaiter().GetResult();
    }
}
