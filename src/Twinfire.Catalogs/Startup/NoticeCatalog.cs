namespace Twinfire.Catalogs;

/// <summary>The notices that the host shows at start.</summary>
public static class NoticeCatalog
{
    public const string KEYDATAONSERVER = "Notices";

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
