namespace Twinfire.Game.Frame;

/// <summary>
/// What the player has to be told once, such as a file of theirs that could not be used. A notice waits for a scene
/// with no other dialog up, and stays until it is answered: one that a scene change or another alert takes away comes
/// back when the screen is free again.
/// </summary>
public sealed class PlayerNotices : Singleton<PlayerNotices>
{
    private readonly Queue<Notice> unread = [];

    /// <param name="title">A term.</param>
    /// <param name="content">A term with one place, {0}, for <paramref name="detail"/>.</param>
    public void Tell(string title, string content, string detail = "") =>
        unread.Enqueue(new Notice(title, content, detail));

    protected override void Update()
    {
        if (unread.Count == 0 || World.Scenes.CurrentName.Length == 0 || World.All<DialogController>().Any(IsUp))
        {
            return;
        }

        var notice = unread.Peek();
        DialogController.ShowConfirmAlertDialog(
            Localization.Get(notice.Title),
            Localization.Format(notice.Content, notice.Detail),
            onClickYesButton: () => Answered(notice),
            yesButtonText: "OK");
    }

    private static bool IsUp(DialogController dialog) => dialog.isShowing;

    private void Answered(Notice notice)
    {
        if (unread.TryPeek(out var first) && ReferenceEquals(first, notice))
        {
            unread.Dequeue();
        }
    }

    private sealed record Notice(string Title, string Content, string Detail);
}
