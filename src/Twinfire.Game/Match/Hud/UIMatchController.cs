/*
 * Copies the state of the running match into the HUD's widgets. The data belongs to
 * MatchController, and the methods here read it when they are called, so the clock, scores and
 * rows change on screen when a caller asks for it. OnPlayerEntered builds the rows and scores;
 * SetListPlayers then refreshes and reorders those same rows, while FirstSetListPlayers replaces
 * them. Kill and death alerts are separate objects that remove themselves. The fields of
 * assignObjects must be filled in before these methods use them.
 */
namespace Twinfire.Game.Match;

/// <summary>The HUD of a PvP map: the clock, the scores, the players and the news of the player's own fights.</summary>
public sealed class UIMatchController : Hud<UIMatchController>
{
    private const float MatchOverSeconds = 1.7f;

    public readonly AssignObjects assignObjects = new();

    /// <summary>
    /// Holds the rows of both columns in the order they were made; their order on screen is kept in
    /// the sibling indexes instead.
    /// </summary>
    private readonly List<ListPlayerInGameMatchItem> listPlayerInGameMatchItems = [];

    public override HudObjects Widgets => assignObjects;

    private static MatchController Match => MatchController.Instance;

    public override void OnPlayerEntered()
    {
        FirstSetListPlayers();
        SetMiniMap();
        SetMatchStats();
    }

    /// <summary>Builds the player rows anew.</summary>
    public void FirstSetListPlayers()
    {
        Match.GetListPlayer();
        listPlayerInGameMatchItems.Clear();

        // While the player has no character in the match, their own record is handed over as a
        // newcomer, so that the columns can take them into account.
        var (left, right) = Match.Columns(
            Match.characterController is null ? CharacterDataController.Instance.currentCharacterDataInMatch : null);
        FillColumn(assignObjects.listPlayerLeft, left, ListPlayerInGameMatchItem.LeftSide);
        FillColumn(assignObjects.listPlayerRight, right, ListPlayerInGameMatchItem.RightSide);
    }

    /// <summary>Brings the rows' kills and medals up to date. A row keeps its column and climbs within it.</summary>
    public void SetListPlayers()
    {
        Match.GetListPlayer();
        // The rows must be refreshed before they are ranked, because RankRows sorts by the kills
        // that SetInfo stores in each row.
        listPlayerInGameMatchItems.ForEach(row => row.SetInfo());
        RankRows(assignObjects.listPlayerLeft);
        RankRows(assignObjects.listPlayerRight);
    }

    public void SetTimeRemaining()
    {
        // 125 seconds divide into 2 and 5 and are shown as "2:05"; the minutes are not padded.
        var (minutes, seconds) = Math.DivRem(Match.remainingTimeOfThisMatch, 60);
        assignObjects.timeRemaining.Value = $"{minutes}:{seconds:D2}";
    }

    public void SetMatchStats()
    {
        // The totals are read after GetKills has run, so that the texts show what it leaves in
        // them.
        Match.GetKills();
        assignObjects.killedCountLeft.Value = $"{Match.totalKillsLeft}";
        assignObjects.killedCountRight.Value = $"{Match.totalKillsRight}";
    }

    public void ShowKilledEnemyAlert(string enemyName, float expEarned, int goldEarned) =>
        AddAlert("KilledEnemyAlert").SetKilledEnemy(enemyName, expEarned, goldEarned);

    public void ShowWereKilledByEnemyAlert(string enemyName) => AddAlert("WereKilledEnemyAlert").SetDead(enemyName);

    /// <summary>
    /// Needs a ReadyDialog in the world. Set fills it and starts either the countdown or the wait
    /// for the creator; Show then stores the callback, which the dialog runs half a second after it
    /// begins to close.
    /// </summary>
    public void ShowReadyAlert(Action? onComplete)
    {
        var dialog = World.Find<ReadyDialog>()!;
        dialog.Set();
        dialog.Show(onComplete);
    }

    /// <summary>Tells a guest who is in before the creator has started that nothing counts yet.</summary>
    public void ShowWarmUp(bool isShown) => assignObjects.waitingForHost.SetActive(isShown);

    /// <summary>Draws the HUD only while the scene's UI camera runs, as the dialogs over it are drawn.</summary>
    public void ChangeUICameraToScreenSpaceCamera() =>
        assignObjects.uiRoot.Camera = World.Find("UICamera")?.Get<Camera>();

    public void ShowMatchOverAlert(Action? onComplete) =>
        ShowBanner(assignObjects.matchOverAlert, MatchOverSeconds, onComplete);

    protected override void OnStarted()
    {
        base.OnStarted();
        SetTimeRemaining();
        SetMatchStats();
        assignObjects.matchID.Value = RoomManager.Instance.roomProperties.RoomName;
        NameTheScores();
    }

    // Blue against red reads as two teams, which a match of all against all is not.
    private void NameTheScores()
    {
        var isTeams = MatchController.currentGameMode == MatchCatalog.GameMode.TeamDeathmatch;
        assignObjects.killedCaptionLeft.Term = isTeams ? "Hud/Your team" : "Hud/You";
        assignObjects.killedCaptionRight.Term = isTeams ? "Hud/Enemies" : "Hud/Leader";
    }

    private static void RankRows(SceneObject column)
    {
        // Get gives null for a child without a row component, and OfType drops those.
        var rows = column.Children
            .Select(row => row.Get<ListPlayerInGameMatchItem>())
            .OfType<ListPlayerInGameMatchItem>();

        // The sort is stable, so rows with equal kills keep their present order: kills of 2, 5, 5
        // put the second row first, the third next and the first last. ToList finishes reading the
        // children before any of them is moved, and placing from index 0 upwards leaves the rows
        // already placed where they are.
        foreach (var (place, row) in rows.OrderByDescending(row => row.Kills).ToList().Index())
        {
            row.Object.SetSiblingIndex(place);
        }
    }

    /// <summary>
    /// The template must carry a KilledEnemyAndDeadAlert. Its SetDead, which SetKilledEnemy also
    /// calls, starts the timer that destroys the alert, so an alert that is added but not set would
    /// stay.
    /// </summary>
    private KilledEnemyAndDeadAlert AddAlert(string template) =>
        Extension.AddChild(assignObjects.killedDeadAlertRoot, template).Require<KilledEnemyAndDeadAlert>();

    private void FillColumn(SceneObject column, List<InMatchRecord> players, int side)
    {
        // Removes the old rows from the column alone. Their entries in the shared list are cleared
        // by the caller, once for both columns, as clearing here would lose the left rows when the
        // right column is filled.
        column.DestroyChildren();

        foreach (var player in players)
        {
            var row = Extension.AddChild(column, assignObjects.listPlayerInGameMatchItem)
                .Require<ListPlayerInGameMatchItem>();
            // Set is called once on each new row: for the right side it reverses the row's
            // children, and a second call would turn them back.
            row.Set(player, MatchController.RoleOf(player), side);
            listPlayerInGameMatchItems.Add(row);
        }
    }

    public sealed class AssignObjects : HudObjects
    {
        public SceneObject listPlayerLeft = null!;
        public SceneObject listPlayerRight = null!;
        public Template listPlayerInGameMatchItem = null!;
        public Text timeRemaining = null!;
        public Text killedCountLeft = null!;
        public Text killedCountRight = null!;
        public Text killedCaptionLeft = null!;
        public Text killedCaptionRight = null!;
        public SceneObject killedDeadAlertRoot = null!;
        public SceneObject matchOverAlert = null!;
        public SceneObject waitingForHost = null!;
        public Text matchID = null!;
    }
}
