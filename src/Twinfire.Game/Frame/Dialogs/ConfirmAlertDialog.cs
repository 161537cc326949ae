namespace Twinfire.Game.Frame;

/// <summary>A title, a message and up to two answers.</summary>
public sealed class ConfirmAlertDialog : DialogController
{
    public AssignObjects assignObjects = new();
    public Action? onClickYesButton;
    public Action? onClickNoButton;

    /// <summary>A button text that is itself a term, as "Yes" and "No" are, shows in the player's language.</summary>
    public void Set(
        string title,
        string content,
        bool showYesButton = true,
        bool showNoButton = true,
        Action? onClickYesButton = null,
        Action? onClickNoButton = null,
        string yesButtonText = "Yes",
        string noButtonText = "No")
    {
        assignObjects.title.Value = title.ToUpperInvariant();
        assignObjects.content.Value = content;
        assignObjects.yesButtonText.Value = Translated(yesButtonText);
        assignObjects.noButtonText.Value = Translated(noButtonText);

        this.onClickYesButton = onClickYesButton;
        this.onClickNoButton = onClickNoButton;

        assignObjects.yesButton.SetActive(showYesButton);
        assignObjects.noButton.SetActive(showNoButton);
    }

    public void YesButtonOnClick() => Answer(onClickYesButton);

    public void NoButtonOnClick() => Answer(onClickNoButton);

    private string Translated(string text) => World.Localization.HasTerm(text) ? Localization.Get(text) : text;

    private void Answer(Action? callback)
    {
        if (IsClosed)
        {
            return;
        }

        var answered = Showing;
        Guard.Run(() => callback?.Invoke());

        // A question that the callback asked in this same dialog must stay up.
        if (Showing == answered)
        {
            Close();
        }
    }

    public sealed class AssignObjects
    {
        public Text title = null!;
        public Text content = null!;
        public Text yesButtonText = null!;
        public Text noButtonText = null!;
        public SceneObject yesButton = null!;
        public SceneObject noButton = null!;
    }
}
