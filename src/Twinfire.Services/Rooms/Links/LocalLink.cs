/*
 * Hands each request straight to a lobby in the same process, with itself as the peer. What the
 * lobby sends back waits in a queue until TryReceive takes it. Nothing is buffered on the way out,
 * so Flush has no work.
 */
using System.Diagnostics.CodeAnalysis;

namespace Twinfire.Services.Rooms;

/// <summary>Offline mode: a lobby of the client's own, with nobody else in it.</summary>
internal sealed class LocalLink() : RoomPeer(playerId: ""), IRoomLink
{
    private readonly Lobby lobby = new();
    private readonly Queue<RoomEvent> received = new();

    public bool IsBroken => false;

    public override void Send(RoomEvent message) => received.Enqueue(message);

    public override void Send(ViewPose pose)
    {
    }

    public void Send(RoomRequest request) => lobby.Handle(this, request);

    public bool Flush() => false;

    /// <summary>
    /// The lobby has handled the request by the time Send returns, so there is nothing to wait for.
    /// </summary>
    public Task Ask(RoomRequest request)
    {
        Send(request);

        return Task.CompletedTask;
    }

    public bool TryReceive([MaybeNullWhen(false)] out RoomEvent message) => received.TryDequeue(out message);

    public bool TryReceivePose(out ViewPose pose)
    {
        pose = default;

        return false;
    }

    public Task Close() => Task.CompletedTask;
}
