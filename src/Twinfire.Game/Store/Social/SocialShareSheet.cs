namespace Twinfire.Game.Store;

/// <summary>Shows a post and, if the player agrees, puts it on the clipboard.</summary>
public sealed class SocialShareSheet : SocialSheet
{
    private string post = "";
    private Action? onShared;

    public static void Show(string titleTerm, string post, Action? onShared, Action? onCancel)
    {
        var sheet = Open<SocialShareSheet>(onCancel);
        sheet.post = post;
        sheet.onShared = onShared;
    }

    public void Copy()
    {
        World.Device.Clipboard = post;
        Object.Destroy();
        onShared?.Invoke();
    }
}
