/*
 * Fills the settings screen from the audio, language, account and game info services each time it
 * is shown, and passes each button on to the service behind it. The dialog keeps no settings of
 * its own. Logging out runs in two stages: the social account at once, then the rest after a short
 * wait behind a loading alert.
 */
namespace Twinfire.Game.Store;

/// <summary>Sound, language, the account, the host's links and the way out.</summary>
public sealed class SettingsDialog : DialogController
{
    private const float SecondsToLogOut = 1;

    public Toggle music = null!;
    public Toggle sound = null!;
    public Text currentLanguage = null!;
    public SceneObject facebookConnectedButton = null!;
    public SceneObject facebookNotConnectButton = null!;
    public SceneObject aboutButton = null!;
    public SceneObject moreGamesButton = null!;
    public SceneObject ratingButton = null!;

    private static AudioController Audio => AudioController.Instance;

    private static PlayFabManager Gateway => PlayFabManager.Instance;

    public void Set()
    {
        var links = Master.Instance.gameInfo;

        music.IsOn = Audio.isBackgroundMusicOn;
        sound.IsOn = Audio.isSoundOn;
        currentLanguage.Value = World.Localization.Current.Name;
        // A blank link hides its button, so AboutButton is not offered without an address to open.
        aboutButton.SetActive(!string.IsNullOrWhiteSpace(links.linkWebsite));
        moreGamesButton.SetActive(!string.IsNullOrWhiteSpace(links.linkGooglePlayDeveloperStore));
        ratingButton.SetActive(Master.Instance.HasStorePage);
        SetFacebook();
    }

    /// <summary>
    /// Shows exactly one of the two buttons. Set calls it, and it is also the callback of
    /// LinkAccountToFacebook, which swaps the buttons without reopening the dialog.
    /// </summary>
    public void SetFacebook()
    {
        facebookConnectedButton.SetActive(Gateway.isConnectedFacebook);
        facebookNotConnectButton.SetActive(!Gateway.isConnectedFacebook);
    }

    public void ToggleMusic() => Audio.ToggleBackgroundMusic();

    public void ToggleSound() => Audio.ToggleSound();

    public void FacebookButton()
    {
        if (!Gateway.isConnectedFacebook)
        {
            Gateway.LinkAccountToFacebook(SetFacebook);
        }
    }

    public void LanguageSelect() => Show<LanguageSelectionDialog>();

    public void AboutButton() => GamePage.Open(Master.Instance.gameInfo.linkWebsite);

    public void MoreGames() => Master.Instance.GoToDeveloperStore();

    public void Rating() => Master.Instance.GoToGameOnStore();

    public void Logout()
    {
        FacebookController.Instance.LogOut();
        ShowLoadingAlertDialog(Localization.Get("Loging out..."));

        Extension.WaitAndDo(SecondsToLogOut, () =>
        {
            // The flag is cleared and the gateway logged out before ReLogin starts, so the new
            // login does not begin with the old state.
            Save.SetInt(UILoginController.LoggedInBeforeKey, 0);
            Gateway.LogOut();
            Master.Instance.ReLogin(isReconnect: false);
        });
    }

    public void ExitGame() => World.Device.Quit();

    protected override void OnShowDialog() => Set();
}
