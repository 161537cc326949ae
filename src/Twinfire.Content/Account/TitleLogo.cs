/*
 * Builds the logo as a row of icons and words above a tagline, with one animator on the whole
 * column so that its parts float together.
 */
namespace Twinfire.Content.Account;

/// <summary>The game's name between a gun and a sword.</summary>
internal static class TitleLogo
{
    /// <summary>
    /// Clip.Self targets the object that holds the animator, so the clip depends on no child's
    /// name.
    /// </summary>
    private static readonly ClipSet Floating = ClipSet.Playing(
        new Clip("Float", 4, IsLoop: true).Move(Clip.Self, phase => Vector3.UnitY * 5 * Curves.Wave(phase)));

    public static SceneObject Build() => Column(gap: -8,
        Row(gap: 0,
            Icon("gun", 128).Turned(z: 14).WithMargin(new Insets(0, 0, 20, 0)),
            Word("TWIN", Color.White),
            Word("FIRE", Tone.Main.Face).WithMargin(new Insets(-18, 0, 0, 0)),
            Icon("sword", 128).WithMargin(new Insets(20, 0, 0, 0))),
        Pill(Ink, Label("Login/Tagline")).Padded(24, 6))
        .Named("Logo")
        .With(new Animator(Floating) { UsesRealTime = true });

    private static SceneObject Word(string word, Color color) => Headline().Saying(word).FontSized(132).Tinted(color);
}
