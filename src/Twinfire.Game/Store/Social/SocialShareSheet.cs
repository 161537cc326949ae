namespace Twinfire.Game.Store;

/// <summary>Shows a post and, if the player agrees, puts it on the clipboard.</summary>
public sealed class SocialShareSheet : ForegroundSheet
{
    /// <summary>How long "Copied!" shows before the sheet goes, so that the player sees the copy was made.</summary>
    public const float CopiedSeconds = 0.8f;

    private Action? onShared;

    public string Title { get; private set; } = "";

    public string Post { get; private set; } = "";

    public bool IsCopied { get; private set; }

    public static void Show(string titleTerm, string post, Action? onShared, Action? onCancel)
    {
        var sheet = Open<SocialShareSheet>(onCancel);
        sheet.Title = Localization.Get(titleTerm);
        sheet.Post = post;
        sheet.onShared = onShared;
    }

    public void Copy()
    {
        if (IsAlive && !IsCopied)
        {
            World.Device.Clipboard = Post;
            IsCopied = true;
            Delay(CopiedSeconds, () => Object.Destroy(), realTime: true);
            onShared?.Invoke();
        }
    }
}
