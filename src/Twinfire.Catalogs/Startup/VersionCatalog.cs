namespace Twinfire.Catalogs;

/// <summary>The build that the server has published.</summary>
public static class VersionCatalog
{
    public const string KEYBASEDATAONSERVER = "Version";

    /// <summary>This build's own version, in the three numbers that are compared with the published one.</summary>
    public static string ThisBuild { get; } = typeof(VersionCatalog).Assembly.GetName().Version!.ToString(3);

    public sealed class Version
    {
        public string CurrentVersion = "";
    }
}
