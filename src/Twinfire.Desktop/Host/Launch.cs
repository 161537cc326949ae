using Twinfire.Content;

namespace Twinfire.Desktop;

/// <summary>
/// What a launch has made ready before its window shows: the command line read, the data folder claimed, the log open,
/// the window's last place read and the content on its way.
/// </summary>
internal sealed class Launch : IDisposable
{
    private readonly IDisposable claim;

    public Launch(Uri? server, string dataFolder, IDisposable claim, LogFile log)
    {
        Server = server;
        DataFolder = dataFolder;
        this.claim = claim;
        Log = log;
        PlaceLeft = WindowPlace.Load(dataFolder);
        Content = DesktopGame.MakeContent();
    }

    public Uri? Server { get; }

    public string DataFolder { get; }

    public LogFile Log { get; }

    public WindowPlace? PlaceLeft { get; }

    public Task<AssetLibrary> Content { get; }

    public void Dispose()
    {
        Log.Dispose();
        claim.Dispose();
    }
}
