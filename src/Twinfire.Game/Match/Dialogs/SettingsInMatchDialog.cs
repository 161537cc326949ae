/*
 * Fills the in-match settings dialog whenever it is shown: OnShowDialog calls Set, which lets the
 * current contest describe itself in assignObjects and then sets the sound icons. The toggles
 * change AudioController and redraw the icons from its flags, so the dialog keeps no sound state
 * of its own. Quitting asks first, then leaves the room and loads the menu once that is done.
 */
namespace Twinfire.Game.Match;

/// <summary>Facts about the match, the sound switches and the way out. The match goes on behind it.</summary>
public sealed class SettingsInMatchDialog : DialogController
{
    public readonly AssignObjects assignObjects = new();

    private static AudioController Audio => AudioController.Instance;

    public void Set()
    {
        // Without a contest nothing is written, and both information blocks stay as they are.
        IContest.Current?.Describe(assignObjects);
        SetMusicSound();
    }

    public void SetMusicSound()
    {
        assignObjects.musicOnIcon.SetActive(Audio.isBackgroundMusicOn);
        assignObjects.musicOffIcon.SetActive(!Audio.isBackgroundMusicOn);
        assignObjects.soundOnIcon.SetActive(Audio.isSoundOn);
        assignObjects.soundOffIcon.SetActive(!Audio.isSoundOn);
    }

    public void ToggleMusic()
    {
        Audio.ToggleBackgroundMusic();
        // Must follow the toggle, because the icons are drawn from the flag that it changes.
        SetMusicSound();
    }

    public void ToggleSound()
    {
        Audio.ToggleSound();
        SetMusicSound();
    }

    public void ResumeMatch() => Close();

    /// <summary>Quitting pays nothing and counts for nothing, and the energy stays spent. Training costs none.</summary>
    public void QuitMatch() => ShowConfirmAlertDialog(
        Localization.Get("AlertDialog/Quit match"),
        Localization.Get(IsTraining ? "AlertDialog/Quit training content" : "AlertDialog/Quit match content"),
        showNoButton: true,
        onClickYesButton: () => PhotonNetworkManager.Instance.LeaveRoom(() => LoadScene.Load(SceneNames.Menu)));

    /// <summary>
    /// Affects only the wording of the question; a confirmed quit takes the same steps in either
    /// case.
    /// </summary>
    private static bool IsTraining => Master.currentGameMode == Master.GameMode.Training;

    protected override void OnShowDialog() => Set();

    public sealed class AssignObjects
    {
        public readonly MatchInfo matchInfo = new();
        public readonly ZombieMatchInfo zombieMatchInfo = new();

        public SceneObject musicOnIcon = null!;
        public SceneObject musicOffIcon = null!;
        public SceneObject soundOnIcon = null!;
        public SceneObject soundOffIcon = null!;

        public sealed class MatchInfo
        {
            public SceneObject root = null!;
            public Text matchID = null!;
            public Text gameMode = null!;
            /// <summary>
            /// Those present over the room's limit, for example 3/8.
            /// </summary>
            public Text players = null!;
        }

        public sealed class ZombieMatchInfo
        {
            public SceneObject root = null!;
            public Text gameMode = null!;
            public Text map = null!;
            public Text players = null!;
        }
    }
}
