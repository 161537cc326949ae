/*
 * Registers two scenes and three dialog templates with the asset library, giving a build method
 * for each. A scene's method makes its controller first, because the buttons take their handlers
 * from it. It then builds the screen, whose As calls store the finished elements in the
 * controller's fields, and attaches the controller to the screen last. Consent and EnterName wire
 * their elements in the same way to the dialog object that their lambda receives.
 */
using Twinfire.Game.Account;

namespace Twinfire.Content.Account;

/// <summary>The two scenes before the game proper, and their dialogs.</summary>
public static class SignInScenes
{
    private const float BarWidth = 640;

    public static void Register(AssetLibrary assets)
    {
        // Both scenes pass TitleStage.Prepare, because both put that stage behind their screen.
        assets.AddScene(SceneNames.Login, Login, TitleStage.Prepare);
        assets.AddScene(SceneNames.FirstSetCharacterInfo, NickName, TitleStage.Prepare);
        assets.AddTemplate(nameof(PrivacyPolicyDialog), Consent);
        assets.AddTemplate(PrivacyPolicyDialog.PolicyTextDialog, Policy);
        assets.AddTemplate(nameof(EnterCharacterNameDialog), EnterName);
    }

    private static SceneObject[] Login()
    {
        var login = new UILoginController();

        // The buttons, the download bar and the loading bar share the bottom of the screen and
        // start hidden, so none of them shows until it is revealed through the controller's
        // fields.
        var screen = Screen(0,
            TitleLogo.Build().Pinned(Anchor.Top, y: -12),
            Row(gap: 24,
                Button(Tone.Main, "Login/Guest", login.LoginWithCustomID).Large().Wide(360)
                    .OnKey(Key.Enter, Key.PadSouth),
                Button(Tone.Premium, login.LoginWithFacebook, Icon("friends", 44), Label("Login/Account"))
                    .Named("Account").Tall(72).Wide(280))
                .Pinned(Anchor.Bottom, y: 36).Hidden().As(out login.loginButtons),
            Column(gap: 8,
                Label().As(out login.downloadingAssetTitle),
                Bar(Tone.Go, out login.downloadingAssetForceground, out login.downloadingProgress, height: 36))
                .Named("Download").Wide(BarWidth).Pinned(Anchor.Bottom, y: 48).Hidden()
                .As(out login.downloadingAssetBar),
            Column(gap: 8, Label("Loading"), Bar(Tone.Main, out login.loadingForceground, height: 36))
                .Named("Progress").Wide(BarWidth).Pinned(Anchor.Bottom, y: 48).Hidden().As(out login.loadingBar));

        // Has to come after the screen is built, because the Bar call above is what assigns this
        // field.
        login.loadingForceground.Glides = false;

        // The Master object is made here only; the nickname scene returns just the stage and its
        // screen.
        return [new SceneObject(nameof(Master)).With(new Master()), TitleStage.Build(), screen.With(login)];
    }

    private static SceneObject[] NickName()
    {
        var form = new UIFirstSetCharacterInfoController();

        var screen = Screen(0,
            Column(gap: 4, Headline("Login/Welcome").FontSized(64).Tinted(Tone.Main.Face), Heading("Login/Ask name"))
                .Pinned(Anchor.Top, y: -56),
            Panel(gap: 8,
                Row(gap: 16,
                    Field("Login/Nick name", maxLength: 32).Named("NickName").Tall(64).Flexible()
                        .As(out form.if_nickName),
                    Button(Tone.Main, "Login/Go", form.GoButtonOnClick).Tall(68).Wide(200).FontSized(30).InCapitals()),
                Note().Named("Alert").Tinted(Tone.Main.Face).Tall(28).As(out form.txt_alert))
                .Padded(new Insets(24, 24, 24, 14)).Wide(680).Pinned(Anchor.Bottom, y: 24));

        return [TitleStage.Build(), screen.With(form)];
    }

    /// <summary>
    /// Null for onClose gives the window no close handler, which leaves reading the policy or
    /// agreeing to it.
    /// </summary>
    private static SceneObject Consent() => Dialog<PrivacyPolicyDialog>(dialog =>
        Window(Banner("Privacy/Title"), width: 720, onClose: null, Column(gap: 20,
            Well(gap: 0, Row(gap: 20, Icon("shield", 72), Paragraph("Privacy/Summary").LeftAligned().Flexible())),
            Row(gap: 16,
                Button(Tone.Quiet, "Privacy/Read", dialog.ReadPrivacyPolicyDialog).Flexible(),
                Button(Tone.Confirm, "Privacy/Agree", dialog.AgreeButton).Flexible().OnKey(Key.Enter, Key.PadSouth))))
            .Pinned(Anchor.Bottom, y: 24))
        .Set<Image>(backdrop => backdrop.Color = Ink.WithAlpha(0.25f));

    /// <summary>
    /// The dialog's type is the general DialogController, so its name is set by hand, to the same
    /// constant under which Register adds the template.
    /// </summary>
    private static SceneObject Policy() => Dialog<DialogController>("Privacy/Title", width: 860, _ =>
            ScrollList(Column(gap: 14, [.. PolicyParagraphs.Select(term => Paragraph(term).LeftAligned())]))
                .Tall(420))
        .Named(PrivacyPolicyDialog.PolicyTextDialog);

    /// <summary>
    /// Yields "Privacy/Policy 1" to "Privacy/Policy 4". A fifth paragraph needs the count raised as
    /// well as its text.
    /// </summary>
    private static IEnumerable<string> PolicyParagraphs =>
        Enumerable.Range(1, 4).Select(part => $"Privacy/Policy {part}");

    private static SceneObject EnterName() =>
        Dialog<EnterCharacterNameDialog>("Login/Nick name", width: 520, dialog => Column(gap: 24,
            Field("Login/Nick name").Named("NickName").As(out dialog.nameIF),
            Button(Tone.Confirm, "OK", dialog.OKButtonOnclick).Wide(200)));
}
