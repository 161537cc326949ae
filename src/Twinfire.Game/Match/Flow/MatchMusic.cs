/*
 * Picks bg_gameplay_1 or bg_gameplay_2 at random, as the draw leaves out its upper bound of 3.
 */
namespace Twinfire.Game.Match;

public static class MatchMusic
{
    private const int Tracks = 2;
    private const float Volume = 0.7f;

    /// <summary>Starts one of the fighting tunes.</summary>
    public static void Play() =>
        AudioController.Instance.PlayBackgroundMusic($"bg_gameplay_{Chance.Range(1, Tracks + 1)}", Volume);
}
