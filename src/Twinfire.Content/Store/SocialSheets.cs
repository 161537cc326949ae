/*
 * Builds the sign-in and share screens, each from a sheet that holds the state and a form that
 * displays it. The form receives the sheet in its constructor, the layout fills the form's fields,
 * and Sheet attaches both to one screen. State flows from sheet to form in LateUpdate, while the
 * buttons call the sheet directly or through the form.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>The social network's two screens. They stand over any dialog, and need no game time.</summary>
public static class SocialSheets
{
    /// <summary>
    /// AdScreen uses this order as well, so changing it also moves the ads.
    /// </summary>
    internal const int Order = 25000;

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(SocialSignInSheet), SignIn);
        assets.AddTemplate(nameof(SocialShareSheet), Share);
    }

    private static SceneObject SignIn()
    {
        var sheet = new SocialSignInSheet();
        var form = new SignInForm(sheet);

        // The banner and the content are arguments, so they are built, and the form's fields
        // filled, before Sheet attaches the form. The submit button is captured twice: the type of
        // each out field picks the Button or the Text inside it.
        return Sheet(sheet, form, Banner(tone: Tone.Premium).As(out form.title), Column(gap: 12,
            Paragraph().Tinted(Muted).AtLeast(height: 52).As(out form.hint),
            Field("Social/Name").As(out form.name),
            Field("Social/Password", maxLength: 256, isSecret: true).As(out form.password),
            Paragraph().Tinted(Tone.Main.Face).AtLeast(height: 32).As(out form.message),
            Row(gap: 16,
                Button(Tone.Quiet, sheet.SwitchMode, Note()).Named("Switch").Flexible().As(out form.switchLabel),
                Button(Tone.Confirm, form.Submit, Label()).Named("Submit").Flexible()
                    .As(out form.submit).As(out form.submitLabel))));
    }

    private static SceneObject Share()
    {
        var sheet = new SocialShareSheet();
        var form = new ShareForm(sheet);

        return Sheet(sheet, form, Banner(tone: Tone.Premium).As(out form.title), Column(gap: 20,
            Paragraph("Social/Share hint").Tinted(Muted),
            Card(gap: 16, Icon("share", 56), Paragraph().Inked().LeftAligned().Flexible().As(out form.post)),
            Button(Tone.Confirm, "Social/Copy", sheet.Copy).Wide(240).As(out form.copyLabel)));
    }

    private static SceneObject Sheet(ForegroundSheet sheet, Component form, SceneObject banner, SceneObject content) =>
        Screen(Order, Backdrop(), Window(banner, width: 600, sheet.Cancel, content)).With(sheet, form);

    /// <summary>
    /// Copies the sheet's state to the widgets on every LateUpdate, so the sheet needs no reference
    /// to them. The copy button's label changes as soon as IsCopied does.
    /// </summary>
    private sealed class ShareForm(SocialShareSheet sheet) : Component
    {
        public Text title = null!;
        public Text post = null!;
        public Text copyLabel = null!;

        protected override void LateUpdate()
        {
            (title.Value, post.Value) = (sheet.Title, sheet.Post);
            copyLabel.Term = sheet.IsCopied ? "Social/Copied" : "Social/Copy";
        }
    }
}
