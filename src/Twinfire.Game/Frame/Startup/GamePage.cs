namespace Twinfire.Game.Frame;

/// <summary>
/// The game's own page, which a server shows at a link such as "/about". The server inside a game played alone goes
/// when the game closes, and its address with it, so there the page is read in the game instead.
/// </summary>
public static class GamePage
{
    public const string Dialog = "GamePageDialog";

    /// <param name="onRead">Called when the page read in the game is closed; a browser gives no such moment.</param>
    public static void Open(string? link, Action? onRead = null)
    {
        if (IsOnOwnServer(link))
        {
            if (DialogController.Show(Dialog) is { } page)
            {
                page.Require<DialogController>().onCloseComplete = onRead;
            }

            return;
        }

        ServerLinks.Open(link);
    }

    private static bool IsOnOwnServer(string? link)
    {
        var backend = World.Current.Services.Get<BackendClient>();

        return backend.IsOwnServer
            && ServerLinks.Absolute(link) is { } address
            && Uri.TryCreate(address, UriKind.Absolute, out var page)
            && backend.Address is { } server
            && page.Authority == server.Authority;
    }
}
