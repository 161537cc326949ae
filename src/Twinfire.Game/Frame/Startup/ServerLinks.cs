using System.Diagnostics.CodeAnalysis;

namespace Twinfire.Game.Frame;

/// <summary>
/// A link in a title document may be a path, such as "/about", on whichever server the game plays on.
/// </summary>
public static class ServerLinks
{
    [return: NotNullIfNotNull(nameof(link))]
    public static string? Absolute(string? link) =>
        link is null ? null : World.Current.Services.Get<BackendClient>().Resolve(link)?.AbsoluteUri ?? link;

    /// <summary>
    /// Opens the link in the player's browser. Where no browser can be started the page's address is put on the
    /// clipboard and shown, so that a click is never met with silence.
    /// </summary>
    public static void Open(string? link) => Open(link, ShowAddress);

    /// <summary>
    /// Opens the link in the player's browser, or runs the other way where no browser can be started.
    /// </summary>
    public static void Open(string? link, Action<string?> withoutBrowser)
    {
        var backend = World.Current.Services.Get<BackendClient>();

        // A page on the game's own server, which starts only when something first needs it.
        if (link is not null && link.StartsWith('/') && backend.Address is null)
        {
            World.Current.Inbox.Await(
                backend.ServerAddress(),
                _ => OpenNow(link, withoutBrowser),
                _ => withoutBrowser(null));
            return;
        }

        OpenNow(link, withoutBrowser);
    }

    private static void OpenNow(string? link, Action<string?> withoutBrowser)
    {
        var address = Absolute(link);

        if (!Links.Open(address))
        {
            withoutBrowser(address);
        }
    }

    private static void ShowAddress(string? address)
    {
        if (Links.TryParse(address, out var page))
        {
            World.Current.Device.Clipboard = page.AbsoluteUri;
            DialogController.ShowConfirmAlertDialog(
                Localization.Get("AlertDialog/No browser"),
                Localization.Format("AlertDialog/No browser content", page.AbsoluteUri),
                yesButtonText: "OK");
        }
    }
}
