/*
 * Runs the zombie HUD from the state of ZombieMatchController. FirstSetListPlayer builds a panel
 * for each player, and SetListPlayer later ranks the players and refreshes those same panels. The
 * clock and wave text refresh on a timer of their own, while the alerts are banners shown on call.
 */
namespace Twinfire.Game.Zombie;

/// <summary>The HUD of a zombie level: the clock, the waves and a panel for each player.</summary>
public sealed class ZombieUIMatchController : Hud<ZombieUIMatchController>
{
    private const float WaveAlertSeconds = 4;
    private const float EndAlertSeconds = 1;

    public readonly AssignObjects assignObjects = new();

    private readonly List<PlayerInfoInZombieMatch> listPlayerInfo = [];

    public override HudObjects Widgets => assignObjects;

    private static ZombieMatchController Match => ZombieMatchController.Instance;

    /// <summary>
    /// The wave index counts from 0, so index 0 of 5 waves reads as wave 1 of 5.
    /// </summary>
    private static string WaveText => Localization.Format("Zombie/Wave", Match.currentWaveIndex + 1, Match.WaveCount);

    public void ShowWaveAlert()
    {
        AudioController.Instance.PlaySound("snd_showHide_2");
        assignObjects.waveAlertText.Value = WaveText;
        ShowBanner(assignObjects.waveAlert, WaveAlertSeconds);
    }

    /// <summary>
    /// The callback goes to ShowBanner along with the banner and its duration.
    /// </summary>
    public void ShowGameCompletedAlert(Action? onComplete) =>
        ShowBanner(assignObjects.gameCompletedAlert, EndAlertSeconds, onComplete);

    public void ShowGameOverAlert(Action? onComplete) =>
        ShowBanner(assignObjects.gameOverAlert, EndAlertSeconds, onComplete);

    /// <summary>Builds the players' panels anew.</summary>
    public void FirstSetListPlayer()
    {
        assignObjects.playerRoot.DestroyChildren();
        assignObjects.listOtherPlayerRoot.DestroyChildren();
        // Cleared along with the objects, or SetListPlayer would go on updating panels that were
        // destroyed.
        listPlayerInfo.Clear();

        foreach (var player in Match.listPlayer)
        {
            // The local player's panel has a root of its own, apart from the others.
            var root = player.isMine ? assignObjects.playerRoot : assignObjects.listOtherPlayerRoot;
            var panel = Extension.AddChild(root, assignObjects.playerInfoItem).Require<PlayerInfoInZombieMatch>();
            panel.Set(player);
            listPlayerInfo.Add(panel);
        }

        // Setting a panel's player does not fill in health, score or medal; this first refresh
        // does.
        SetListPlayer();
    }

    /// <summary>Brings the panels' scores and medals up to date, leaving each where it is.</summary>
    public void SetListPlayer()
    {
        // Must come before the loop, which takes each rank from the list order: index 0 becomes
        // position 1. Players with equal scores still get different positions.
        Match.SortPlayerRank();

        foreach (var (index, player) in Match.listPlayer.Index())
        {
            player.data.RankPosition = index + 1;
        }

        // Runs after every position is written, because SetInfo reads RankPosition for the medal.
        listPlayerInfo.ForEach(panel => panel.SetInfo());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Starts at once, then repeats each second, so the clock is not blank at first.
        Every(1, CurrentMatchInfo, first: 0);
    }

    private void CurrentMatchInfo()
    {
        assignObjects.timeRemaining.Value = Master.ConvertSecondsToMinutes(Match.currentTime);
        assignObjects.currentWave.Value = WaveText;
    }

    public sealed class AssignObjects : HudObjects
    {
        public SceneObject playerRoot = null!;
        public SceneObject listOtherPlayerRoot = null!;
        public Template playerInfoItem = null!;
        public Text timeRemaining = null!;
        public Text currentWave = null!;
        public SceneObject gameCompletedAlert = null!;
        public SceneObject gameOverAlert = null!;
        public SceneObject waveAlert = null!;
        public Text waveAlertText = null!;
    }
}
