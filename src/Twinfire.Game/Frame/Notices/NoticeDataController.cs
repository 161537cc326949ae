namespace Twinfire.Game.Frame;

/// <summary>What the server's host wants to tell the players.</summary>
public sealed class NoticeDataController : Singleton<NoticeDataController>
{
    public const string KEYDATAONSERVER = "Notices";

    public Notices notices = new();

    /// <summary>The game can do without notices, so this completes even when they cannot be read.</summary>
    public void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        Documents.ReadCatalog<Notices>(KEYDATAONSERVER, read => notices = read, onComplete, onFail: onComplete);

    public IEnumerable<Notice> ActiveIn(string countryCode) => notices.listNotice.Where(notice =>
        notice.IsActive
        && (notice.Region == "" || notice.Region.Equals(countryCode, StringComparison.OrdinalIgnoreCase)));

    public sealed class Notices
    {
        public List<Notice> listNotice = [];
    }

    public sealed class Notice
    {
        public string Content = "";
        public string ImageLink = "";

        /// <summary>Opened by a click on the picture.</summary>
        public string AccessLink = "";

        /// <summary>A country's two letters, or empty for everybody.</summary>
        public string Region = "";
        public bool IsActive;
    }
}
