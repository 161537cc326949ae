/*
 * Builds the settings dialog and the request for a rating, and registers both for StoreScreens.
 * Each settings line comes from Setting, which puts an icon and a label before whatever controls
 * it is given. The widgets that the dialog must update are written into its fields during the
 * build, and clicks go straight to its methods.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>The menu's settings, and the request for a rating.</summary>
internal static class SettingsScreens
{
    private const int Stars = 5;

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(SettingsDialog), Settings);
        assets.AddTemplate(nameof(RateGameDialog), Rate);
    }

    /// <summary>
    /// The switches throw away their new value and call a toggle without arguments, so the dialog
    /// flips its own state. A switch that starts out of step with that state would stay out of
    /// step. The account line holds both the link button and the linked pill, and the dialog has a
    /// field for each so that it can choose between them.
    /// </summary>
    private static SceneObject Settings() => Dialog<SettingsDialog>("Settings/Title", 680, dialog => Column(gap: 8,
        Setting("music", "Settings/Music", Switch(_ => dialog.ToggleMusic()).Named("Music").As(out dialog.music)),
        Setting("sound", "Settings/Sound", Switch(_ => dialog.ToggleSound()).Named("Sound").As(out dialog.sound)),
        Setting("globe", "Language/Title",
            Button(Tone.Go, dialog.LanguageSelect, Label().As(out dialog.currentLanguage))
                .Named("Language").Small().Wide(200)),
        Setting("friends", "Settings/Account",
            Button(Tone.Premium, "Settings/Link", dialog.FacebookButton).Small().Wide(200)
                .As(out dialog.facebookNotConnectButton),
            Pill(Ink, Icon("tick", 28), Note("Settings/Linked")).Named("Linked")
                .As(out dialog.facebookConnectedButton)),
        Paragraph("Settings/Link hint").Tinted(Muted).WithMargin(new Insets(0, 0, 0, 8)),
        Row(gap: 8,
            Button(Tone.Quiet, "Settings/About", dialog.AboutButton).Small().Flexible().As(out dialog.aboutButton),
            Button(Tone.Quiet, "Settings/More", dialog.MoreGames).Small().Flexible().As(out dialog.moreGamesButton),
            Button(Tone.Quiet, "Settings/Rate", dialog.Rating).Small().Flexible().As(out dialog.ratingButton)),
        Row(gap: 8,
            Button(Tone.Go, "Settings/Log out", dialog.Logout).Flexible(),
            Button(Tone.Cancel, "Settings/Quit", dialog.ExitGame).Flexible())));

    /// <summary>
    /// The controls arrive as a span, which cannot be captured by a lambda or kept in a field, so
    /// they are added to the card straight away.
    /// </summary>
    private static SceneObject Setting(string icon, string term, params ReadOnlySpan<SceneObject> controls) =>
        Card(gap: 16, Icon(icon, 44), Label(term).Inked().LeftAligned().Flexible())
            .With(controls)
            .Padded(new Insets(16, 0, 12, Skins.Lip))
            .Tall(72);

    /// <summary>
    /// The stars get no click handler and are decoration here; the button alone calls the dialog.
    /// Five stars of 80 with four gaps of 8 take 432 of the 600 width.
    /// </summary>
    private static SceneObject Rate() => Dialog<RateGameDialog>("Settings/Enjoying", 600, dialog => Column(gap: 24,
        Row(gap: 8).With(Enumerable.Range(0, Stars).Select(_ => Icon("star", 80))),
        Label("Settings/Rate text").Wrapping(),
        Button(Tone.Confirm, "Settings/Rate", dialog.RateButtonOnClick).Wide(260)));
}
