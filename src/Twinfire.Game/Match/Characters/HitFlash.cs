namespace Twinfire.Game.Match;

/// <summary>How a figure lights up when a blow lands on it, fighter or zombie alike.</summary>
public static class HitFlash
{
    /// <summary>
    /// A blow that is nothing to the player: it neither struck the player nor came from the player. Every blow on a
    /// zombie flashes so, since the zombie's number already tells the player's own.
    /// </summary>
    public static readonly Color Struck = Color.White.WithAlpha(0.85f);
}
