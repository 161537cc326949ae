/*
 * Builds the lines that show briefly on a PvP HUD: feed lines and the alerts for a kill or a
 * death. Each line carries an Animator that plays a Passing clip on the line itself, timed by a
 * constant of the component that goes with it. Both alerts come from Alert, which lays out the
 * icon, term and enemy name; the kill alert then adds its rewards.
 */
namespace Twinfire.Content.Match;

/// <summary>The short-lived lines of a PvP HUD.</summary>
internal static class PvpNews
{
    /// <summary>
    /// Passing fades out over the last 0.4 s and in over the first 0.1 s, so a lifetime under 0.5 s
    /// would put its fade keys out of order.
    /// </summary>
    private static readonly ClipSet Alerting =
        ClipSet.Playing(MatchClips.Passing("Alert", KilledEnemyAndDeadAlert.Lifetime));

    private static readonly ClipSet Feeding =
        ClipSet.Playing(MatchClips.Passing("Line", MatchEventsLog.TimeShowOnScreen));

    /// <summary>On a solid ground, since an enemy's red name cannot be read against the map.</summary>
    public static SceneObject FeedLine(string icon) =>
        Row(6, Icon(icon, 20), HudCaption().Named("Content").WithColorTags())
            .With(new Image { Sprite = Skins.Plate(Ink, 14) }, new Animator(Feeding))
            .Padded(10, 0)
            .Tall(28);

    public static SceneObject KillAlert()
    {
        var alert = new KilledEnemyAndDeadAlert();

        // The out arguments fill the same alert that Alert attaches, so the reward numbers can be
        // written later; a death alert leaves both fields unset here.
        return Alert(alert, Tone.Go, "crosshair", "Hud/You killed").With(
            Row(2, Icon("experience", 26), Note().As(out alert.expEarn)),
            Row(2, Icon("coin", 26), Note().As(out alert.goldEarn)));
    }

    public static SceneObject DeathAlert() =>
        Alert(new KilledEnemyAndDeadAlert(), Tone.Cancel, "skull", "Hud/Killed by");

    private static SceneObject Alert(KilledEnemyAndDeadAlert alert, Tone tone, string icon, string term) =>
        Row(8, Icon(icon, 28), Note(term), Label().Tinted(Tone.Main.Face.Lighter(0.4f)).As(out alert.enemyName))
            .On(tone, radius: 16)
            .Padded(new Insets(14, 0, 16, Skins.Lip))
            .Tall(48)
            .With(alert, new Animator(Alerting));
}
