using static Twinfire.Catalogs.NoticeCatalog;

namespace Twinfire.Game.Frame;

/// <summary>What the server's host wants to tell the players.</summary>
public sealed class NoticeDataController : Singleton<NoticeDataController>
{
    public Notices notices = new();

    /// <summary>The game can do without notices, so this completes even when they cannot be read.</summary>
    public void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        Documents.ReadCatalog<Notices>(KEYDATAONSERVER, read => notices = read, onComplete, onFail: onComplete);

    public IEnumerable<Notice> ActiveIn(string countryCode) => notices.listNotice.Where(notice =>
        notice.IsActive
        && (notice.Region == "" || notice.Region.Equals(countryCode, StringComparison.OrdinalIgnoreCase)));

}
