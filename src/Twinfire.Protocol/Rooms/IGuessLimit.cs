namespace Twinfire.Protocol.Rooms;

/// <summary>
/// Who may still try a room's password. Only the guessers are counted, never the room, so that no crowd of them can
/// keep the room's friends out. A lobby without one lets anyone guess.
/// </summary>
public interface IGuessLimit
{
    /// <summary>False while the peer, or its address, has guessed wrong too often, here or anywhere.</summary>
    bool MayGuess(RoomPeer peer, string room);

    void CountWrong(RoomPeer peer, string room);

    /// <summary>The peer knew the password: what it guessed wrong for this room is forgotten.</summary>
    void CountRight(RoomPeer peer, string room);
}
