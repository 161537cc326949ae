namespace Twinfire.Content.Audio;

/// <summary>What a sound is for, which sets how loud and how long it may be.</summary>
public enum SoundKind
{
    /// <summary>Buttons, panels and counters.</summary>
    Interface,

    /// <summary>What happens in a match or on a reward screen.</summary>
    Effect,

    /// <summary>The HUD's beeps and ticks, which must be noticed in a fight without shouting over it.</summary>
    Signal,

    /// <summary>A reward, an upgrade or a prize, played over the menu's or the results' music.</summary>
    Jingle,

    Gun,

    Music,
}

/// <summary>
/// Beside each clip, under the same name: its kind, and the volume at which the game plays it. A tool or a test that
/// hears the game's sounds as the player does reads it.
/// </summary>
public sealed record SoundCue(SoundKind Kind, float Volume);
