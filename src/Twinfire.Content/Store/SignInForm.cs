/*
 * Links the sign-in sheet to its widgets: LateUpdate copies the sheet's state to the texts and the
 * button, and Submit passes the typed name and password back. SocialSheets.SignIn fills the public
 * fields while it builds the layout, so they are null until then.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>Shows the state of the sign-in sheet, and hands it what the player typed.</summary>
internal sealed class SignInForm(SocialSignInSheet sheet) : Component
{
    public Text title = null!;
    public Text hint = null!;
    public TextField name = null!;
    public TextField password = null!;
    public Text message = null!;
    public Text switchLabel = null!;
    public Button submit = null!;
    public Text submitLabel = null!;

    public void Submit() => sheet.Submit(name.Value, password.Value);

    protected override void OnStarted()
    {
        // Submitting the name moves on to the password, and submitting the password sends the
        // form, so the sheet can be completed from the keyboard.
        name.Submitted += _ => password.Focus();
        password.Submitted += _ => Submit();
        name.Focus();
    }

    protected override void LateUpdate()
    {
        title.Term = submitLabel.Term = sheet.IsNewAccount ? "Social/Sign up" : "Social/Sign in";
        hint.Term = sheet.IsNewAccount ? "Social/Sign up hint" : "Social/Sign in hint";
        switchLabel.Term = sheet.IsNewAccount ? "Social/To sign in" : "Social/To sign up";
        message.Value = sheet.Message;
        submit.IsEnabled = !sheet.IsWaiting;
    }
}
