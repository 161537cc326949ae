namespace Twinfire.Game.Frame;

/// <summary>
/// What the player has to be told once, such as a file of theirs that could not be used. A notice stays up until it is
/// answered: one that a scene change or another alert takes away comes back in the next scene.
/// </summary>
public sealed class PlayerNotices
{
    private readonly World world;
    private readonly Queue<Notice> unread = [];

    /// <summary>The answer of the notice last shown, by which its dialog is known.</summary>
    private Action? answer;

    public PlayerNotices(World world)
    {
        this.world = world;
        world.Scenes.Loaded += _ => ShowNextSoon();
    }

    /// <param name="title">A term.</param>
    /// <param name="content">A term with one place, {0}, for <paramref name="detail"/>.</param>
    public void Tell(string title, string content, string detail = "")
    {
        unread.Enqueue(new Notice(title, content, detail));
        ShowNextSoon();
    }

    /// <summary>After the step's own work, so that a dialog opened on the same step does not cover it.</summary>
    private void ShowNextSoon() => world.Inbox.Post(ShowNext);

    private void ShowNext()
    {
        if (world.Scenes.CurrentName.Length == 0 || unread.Count == 0 || IsShowing)
        {
            return;
        }

        var notice = unread.Peek();
        answer = () => Answered(notice);
        DialogController.ShowConfirmAlertDialog(
            Localization.Get(notice.Title),
            Localization.Format(notice.Content, notice.Detail),
            onClickYesButton: answer,
            yesButtonText: "Ok");
    }

    private bool IsShowing => answer is not null
        && world.Find<ConfirmAlertDialog>() is { isShowing: true } dialog
        && ReferenceEquals(dialog.onClickYesButton, answer);

    private void Answered(Notice notice)
    {
        if (unread.TryPeek(out var first) && ReferenceEquals(first, notice))
        {
            unread.Dequeue();
        }

        answer = null;
        ShowNextSoon();
    }

    private sealed record Notice(string Title, string Content, string Detail);
}
