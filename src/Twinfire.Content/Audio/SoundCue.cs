namespace Twinfire.Content.Audio;

/// <summary>What a sound is for, which sets how loud and how long it may be.</summary>
public enum SoundKind
{
    /// <summary>Buttons, panels and counters.</summary>
    Interface,

    /// <summary>What happens in a match or on a reward screen.</summary>
    Effect,

    Gun,

    Music,
}

/// <summary>
/// Beside each clip, under the same name: its kind, and the volume at which the game plays it. A tool or a test that
/// hears the game's sounds as the player does reads it.
/// </summary>
public sealed record SoundCue(SoundKind Kind, float Volume);
