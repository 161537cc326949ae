namespace Twinfire.Content.Audio;

/// <summary>Registers the recipes of one folder, each with its cue.</summary>
internal sealed class SoundBank(AssetLibrary assets, string folder, SoundKind kind = SoundKind.Effect)
{
    /// <param name="loudness">How loud the player is to hear it, in decibels below full scale.</param>
    /// <param name="playedAt">The volume that the game plays it at, which the clip makes up for.</param>
    public void Add(string name, float loudness, Func<Score> recipe, float playedAt = 1)
    {
        assets.Add(folder + name, () => new SoundCue(kind, playedAt));
        assets.Add(folder + name, () =>
        {
            var score = recipe();
            score.Loudness = loudness - 20 * MathF.Log10(playedAt);

            // Alone and nearby, no sound reaches the limiter: it is there for crowds.
            score.HighestPeak = Mixer.Ceiling / (playedAt * Mixer.MasterGain);

            return new SoundClip(name, score);
        });
    }
}
