namespace Twinfire.Game.Store;

// To share is to copy a text and a link, for the player to paste wherever their friends are. Pictures are not shared.
public sealed partial class FacebookController
{
    public string titleShareLink = "";
    public string descriptionShareLink = "";

    private const string ProductName = "Twinfire";

    private static string GameLink => Shareable(Master.Existing?.gameInfo.deepLink);

    public void FeedShare(Action? onComplete = null, Action? onFail = null)
    {
        var post = Post(ProductName, Localization.Get("Social/Join me"), GameLink);
        SocialShareSheet.Show("Social/Share", post, onComplete, onFail);
    }

    /// <summary>Invites friends. Nobody counts how many.</summary>
    public void AppRequest(Action? onComplete = null, Action? onFail = null)
    {
        var post = Post(Or(descriptionShareLink, Localization.Get("Social/Invitation")), GameLink);
        SocialShareSheet.Show("Social/Invite", post, onComplete, onFail);
    }

    /// <summary>An empty argument stands for the game's own link, title or description.</summary>
    public void ShareLink(
        string link,
        string title,
        string description,
        Action? onComplete = null,
        Action? onFail = null)
    {
        link = Or(link, GameLink);
        title = Or(title, titleShareLink);
        description = Or(description, descriptionShareLink);
        Log.Info($"ShareFacebook: Title: {title}| Des: {description} | Link: {link} | AppID: {BackendRules.TitleId}");

        SocialShareSheet.Show(
            "Social/Share",
            Post(title, description, link),
            Logged("ShareLink success without postID!", onComplete),
            Logged("ShareLink Error: ", onFail));
    }

    /// <summary>Shares the caption. While nobody is signed in it does nothing, and calls neither callback.</summary>
    public void ShareScreenShot(string caption, Action? onComplete = null, Action? onFail = null)
    {
        if (IsLoggedIn())
        {
            SocialShareSheet.Show(
                "Social/Share",
                Post(caption, GameLink),
                Logged("Share screenshot success!", onComplete),
                Logged("Share screenshot Error: ", onFail));
        }
    }

    /// <summary>A link to the server that runs inside this game would take a friend nowhere, so it is left out.</summary>
    private static string Shareable(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.IsLoopback ? "" : link ?? "";

    private static string Or(string text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private static string Post(params string[] lines) => string.Join('\n', lines.Where(line => line.Length > 0));

    private static Action Logged(string line, Action? then) => () =>
    {
        Log.Info(line);
        then?.Invoke();
    };
}
