namespace Twinfire.Game.Match;

/// <summary>
/// Runs a PvP match from its countdown to its end. Every client has one; the room's master drives the clock, the bots
/// and the items.
/// </summary>
public sealed partial class MatchController : Singleton<MatchController>, IMatch
{
    private const float ReadyDelay = 2.5f;

    /// <summary>Leaves for the sign-in scene when the map is opened with no connection service.</summary>
    public bool isAutoNavigateToLogin;

    public int remainingTimeOfThisMatch;

    private bool isClockRunning;

    public List<Vector3> listSpawnPoint { get; } = [];

    /// <summary>The local player's character. Null until the countdown is over.</summary>
    public CharacterControllerInMatch? characterController { get; private set; }

    public Vector3 overHeadPosition { get; private set; }

    public int RespawnSeconds => Rules.PlayerRespawnTime;

    private static MatchCatalog.BaseData Rules => MatchDataController.Instance.baseData;

    private static InMatchRecord MyRecord => CharacterDataController.Instance.currentCharacterDataInMatch;

    private static UIMatchController Hud => UIMatchController.Instance;

    private RoomClient Rooms => World.System<RoomClient>();

    /// <summary>Ends the wait of a private match. In any other the clock has run since the scene began.</summary>
    public void StartMatchTimer()
    {
        StartClock();
        Save.SetInt(MatchMatchingManager.PrivateMatchKey, 0);
    }

    /// <summary>One tick of the clock. A client that has lost its connection goes on counting by itself.</summary>
    public void SetRemainingTime()
    {
        var keepsTime = Rooms.IsMaster || !Rooms.IsInRoom;

        if (keepsTime)
        {
            GetRemainingTime(remainingTimeOfThisMatch - 1);
            photonView.Send(TimeCall, remainingTimeOfThisMatch);
        }

        // Somebody who joins just after the end has missed the master's call.
        if (keepsTime ? remainingTimeOfThisMatch <= 0 : RoomManager.Instance.roomProperties.IsOver)
        {
            MatchOver();
        }
    }

    public void CreatePlayer()
    {
        if (Rooms.IsMaster && useAI && isCreateAIFromStartMatch)
        {
            for (var bots = StartingBots(); bots > 0; bots--)
            {
                CreateAIPlayer(isOnline: false);
            }
        }

        CheckAndCreateAI();
        After(ReadyDelay, GetReady);
    }

    /// <summary>The upper bound is left out, as in every draw of the rules: equal bounds ask for none.</summary>
    public static int StartingBots()
    {
        var (fewest, limit) = (Rules.InitAIAmount[0], Rules.InitAIAmount[1]);

        return limit > fewest ? Chance.Range(fewest, limit) : 0;
    }

    /// <summary>Every client runs this loop and only the master acts on it, so the job moves with the role.</summary>
    public void StartSpawnItem(float time) => After(time, SpawnNextItem);

    protected override void OnCreated()
    {
        ItemDataController.Instance.ResetItem();
        Master.currentGameMode = Master.GameMode.Classic;
        status = Status.Ready;
        remainingTimeOfThisMatch = Rules.MaxTime;

        var stats = StatsDataController.Instance.statsInMatch;
        (stats.Kills, stats.Dead) = (0, 0);
        RewardDataController.Instance.currentRewardInMatch = new();

        EnergyDataController.Instance.UpdateEnergy(-Rules.EnergyRequire, true);
        overHeadPosition = World.Find("OverHeadPosition")!.Position;

        ListenToRoom();
    }

    protected override void OnStarted()
    {
        PlayScene.PlayMusic();

        if (isAutoNavigateToLogin && PhotonNetworkManager.Existing is null)
        {
            World.Scenes.Load(SceneNames.Login);
        }

        Run(PlayScene.FindSpawnPoints(listSpawnPoint, () =>
        {
            CreatePlayer();
            ScheduleItem();
        }));

        if (Save.GetInt(MatchMatchingManager.PrivateMatchKey) == 0)
        {
            StartClock();
        }

        StatsDataController.Instance.PlayedMatchTimes++;
    }

    private void StartClock()
    {
        if (!isClockRunning && status != Status.Over)
        {
            isClockRunning = true;
            Every(1, SetRemainingTime, first: 0);
        }
    }

    private void GetReady()
    {
        if (status != Status.Over)
        {
            // The fight is on show behind the countdown, so its sides must already be this player's.
            ChooseTeam();
            PaintSides();
            Hud.OnPlayerEntered();
            Hud.ShowReadyAlert(CreateLocalCharacter);
        }
    }

    private void ScheduleItem() => StartSpawnItem(Chance.Range(Rules.ItemSpawnTime[0], Rules.ItemSpawnTime[1]));

    private void SpawnNextItem()
    {
        if (status == Status.Over)
        {
            return;
        }

        if (Rooms.IsMaster)
        {
            var item = Chance.Pick(ItemDataController.Instance.baseData.listItem).ID;
            photonView.Send(ItemCall, item, Chance.Pick(listSpawnPoint));
        }

        ScheduleItem();
    }
}
