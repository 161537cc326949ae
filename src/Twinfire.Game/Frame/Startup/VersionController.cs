using System.Globalization;
using static Twinfire.Catalogs.VersionCatalog;

namespace Twinfire.Game.Frame;

/// <summary>Tells the player when the server has published a newer build than this one.</summary>
public sealed class VersionController : Singleton<VersionController>
{
    private const int ComparedNumbers = 3;

    public string applicationVersion = VersionCatalog.ThisBuild;
    public VersionCatalog.Version versionOnServer = new();
    public bool hasNewVersion;

    /// <param name="onComplete">Told whether there is a newer version, whose message is then showing.</param>
    public void CheckVersion(Action<bool>? onComplete = null, Action? onFail = null)
    {
        hasNewVersion = false;
        Documents.ReadCatalog<VersionCatalog.Version>(
            KEYBASEDATAONSERVER, version => versionOnServer = version, Compare, onFail);

        void Compare()
        {
            hasNewVersion = checkVersionNumber();

            if (hasNewVersion)
            {
                DialogController.ShowConfirmAlertDialog(
                    Localization.Get("AlertDialog/New version"),
                    Localization.Get("AlertDialog/New version content"),
                    onClickYesButton: () => Master.Instance.GoToGameOnStore(),
                    yesButtonText: "OK");
            }

            onComplete?.Invoke(hasNewVersion);
        }
    }

    /// <summary>
    /// Whether the server's version is the newer. A number that is missing or unreadable counts as 0.
    /// </summary>
    public bool checkVersionNumber() =>
        Numbers(versionOnServer.CurrentVersion).SequenceCompareTo(Numbers(applicationVersion)) > 0;

    private static int[] Numbers(string version) =>
    [
        .. Enumerable.Range(0, ComparedNumbers)
            .Select(index => version.Split('.').ElementAtOrDefault(index))
            .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0),
    ];

}
