namespace Twinfire.Game.GameData;

/// <summary>
/// What a player's record keeps of one box's wait for its free opening. Each record stores the box's id under a key
/// of its own, and answers to <see cref="BoxID"/> for it.
/// </summary>
public abstract class FreeOpeningWait
{
    /// <summary>A <see cref="StoredTime"/>.</summary>
    public string DateTimeToOpenFree = "";

    public abstract string BoxID { get; set; }
}
