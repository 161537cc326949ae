namespace Twinfire.Game.Match;

/// <summary>How a match's end sounds: a sting for its outcome, then quiet music under the cards and results.</summary>
public static class MatchEndSounds
{
    public const string Won = "snd_matchWon";
    public const string Lost = "snd_matchLost";
    public const string Drawn = "snd_matchDrawn";
    public const string ResultsMusic = "msc_results";

    public static void PlaySting(Verdict verdict) => AudioController.Instance.PlaySound(
        verdict.IsVictory ? Won
        : verdict.IsDraw ? Drawn
        : Lost);

    /// <summary>In place of the match's own music, which has stopped by now.</summary>
    public static void PlayResultsMusic() =>
        AudioController.Instance.PlayBackgroundMusic(ResultsMusic, Sounds.MusicVolume);
}
