/*
 * Builds the settings dialog that is opened during a match: facts about the match, switches for
 * music and sound, and buttons to quit or resume. The component that Dialog supplies handles the
 * clicks, and its assignObjects receives the texts, icons and roots as the elements are made.
 */
namespace Twinfire.Content.Match;

internal static class MatchSettings
{
    public static SceneObject Build() => Dialog<SettingsInMatchDialog>("MatchSettings/Title", width: 520, dialog =>
    {
        var refs = dialog.assignObjects;
        var (pvp, zombie) = (refs.matchInfo, refs.zombieMatchInfo);

        // There is a well of facts for each kind of match. Both start hidden, and each root is
        // handed over so that the fitting one can be shown.
        return Column(
            16,
            Well(
                8,
                Fact("Match ID", out pvp.matchID),
                Fact("MatchSettings/Mode", out pvp.gameMode),
                Fact("MatchSettings/Players", out pvp.players)).Hidden().As(out pvp.root),
            Well(
                8,
                Fact("MatchSettings/Mode", out zombie.gameMode, "MatchSettings/Zombies"),
                Fact("MatchSettings/Map", out zombie.map),
                Fact("MatchSettings/Players", out zombie.players)).Hidden().As(out zombie.root),
            Row(
                16,
                Knob("music", "MatchSettings/Music", dialog.ToggleMusic, out refs.musicOnIcon, out refs.musicOffIcon),
                Knob("sound", "MatchSettings/Sound", dialog.ToggleSound, out refs.soundOnIcon, out refs.soundOffIcon)),
            Row(
                16,
                Button(Tone.Cancel, "MatchSettings/Quit", dialog.QuitMatch).Flexible(),
                Button(Tone.Main, "MatchSettings/Resume", dialog.ResumeMatch).Flexible()));
    });

    /// <summary>
    /// With a valueTerm the value has its text from the start, as the zombie mode does; without one
    /// it waits to be filled in through the out parameter.
    /// </summary>
    private static SceneObject Fact(string term, out Text value, string? valueTerm = null) =>
        Row(16, Note(term).Tinted(Muted).LeftAligned(), Label(valueTerm).RightAligned().Flexible().As(out value));

    /// <summary>
    /// Both marks are built into the button and handed out, so that the state can be shown by
    /// switching between them; the click itself only calls flip.
    /// </summary>
    private static SceneObject Knob(string icon, string term, Action flip, out SceneObject on, out SceneObject off) =>
        Button(
                Tone.Quiet,
                flip,
                Icon(icon, 36),
                Note(term).LeftAligned().Flexible(),
                Icon("tick", 30).Named("On").As(out on),
                Icon("close", 30).Named("Off").Tinted(Tone.Cancel.Face).As(out off))
            .Named(icon)
            .Flexible();
}
