namespace Twinfire.Game.Store;

/// <summary>Shows a post and, if the player agrees, puts it on the clipboard.</summary>
public sealed class SocialShareSheet : ForegroundSheet
{
    private Action? onShared;

    public string Title { get; private set; } = "";

    public string Post { get; private set; } = "";

    public static void Show(string titleTerm, string post, Action? onShared, Action? onCancel)
    {
        var sheet = Open<SocialShareSheet>(onCancel);
        sheet.Title = Localization.Get(titleTerm);
        sheet.Post = post;
        sheet.onShared = onShared;
    }

    public void Copy()
    {
        if (IsAlive)
        {
            World.Device.Clipboard = Post;
            Object.Destroy();
            onShared?.Invoke();
        }
    }
}
