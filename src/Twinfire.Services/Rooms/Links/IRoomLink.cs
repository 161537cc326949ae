using System.Diagnostics.CodeAnalysis;

namespace Twinfire.Services.Rooms;

/// <summary>A client's line to a lobby. What it is given waits until <see cref="Flush"/>.</summary>
internal interface IRoomLink
{
    /// <summary>True once the line is dead. What came before that can still be received.</summary>
    bool IsBroken { get; }

    int RoundTripMilliseconds => 0;

    void Send(RoomRequest request);

    void Send(ViewPose pose);

    /// <returns>Whether there was anything to send.</returns>
    bool Flush();

    /// <summary>
    /// Sends at once. Completes, and never fails, when the answer can be received or the line is dead.
    /// </summary>
    Task Ask(RoomRequest request);

    bool TryReceive([MaybeNullWhen(false)] out RoomEvent message);

    bool TryReceivePose(out ViewPose pose);

    /// <summary>Hangs up once all that was sent has arrived.</summary>
    Task Close();
}
