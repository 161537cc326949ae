/*
 * Sets up a zombie level and runs its clock and item drops. The static properties hold the choice
 * of level, difficulty and team, made before the scene loads. OnCreated resets the match state and
 * copies the level; OnStarted takes the energy, finds spawn points and then creates the team and
 * prepares the waves. StartMatch, run by the ready alert, starts the clock, the first wave and the
 * items, and MatchOver ends it all.
 */
using static Twinfire.Catalogs.ZombieLevelCatalog;
using LevelData = Twinfire.Catalogs.ZombieLevelCatalog.BaseData.LevelData;

namespace Twinfire.Game.Zombie;

/// <summary>Runs a zombie level on this device alone: the player and any bots against timed waves.</summary>
public sealed partial class ZombieMatchController : Singleton<ZombieMatchController>, IMatch
{
    /// <summary>
    /// Kept apart from the instance, because the choice is made before this scene's controller
    /// exists.
    /// </summary>
    private static readonly WorldLocal<Choice> Chosen = new(() => new Choice());

    public readonly List<CharacterControllerInMatch> listPlayer = [];

    /// <summary>A copy, in which the waves grow with the team.</summary>
    public LevelData levelData = new();

    /// <summary>Seconds left.</summary>
    public int currentTime = 300;

    public static string levelID
    {
        get => Chosen.Value.LevelID;
        set => Chosen.Value.LevelID = value;
    }

    public static DifficultMode difficultMode
    {
        get => Chosen.Value.Difficulty;
        set => Chosen.Value.Difficulty = value;
    }

    /// <summary>The size of the team, the player included.</summary>
    public static int maxPlayer
    {
        get => Chosen.Value.TeamSize;
        set => Chosen.Value.TeamSize = value;
    }

    public List<Vector3> listSpawnPoint { get; } = [];

    public CharacterControllerInMatch? characterController { get; private set; }

    public Vector3 overHeadPosition { get; private set; }

    public IReadOnlyList<CharacterControllerInMatch> Characters => listPlayer;

    public int RespawnSeconds => Rules.PlayerRespawnTime;

    /// <summary>
    /// The enum's number is the index, so ListDetailData must follow the order of DifficultMode and
    /// have an entry for each mode in use.
    /// </summary>
    public LevelData.DetailData Difficulty => levelData.ListDetailData[(int)difficultMode];

    private int EnergyCost => maxPlayer == 1 ? Difficulty.EnergyRequireForSOLO : Difficulty.EnergyRequireForTeam;

    private static BaseData Rules => ZombieMatchDataController.Instance.baseData;

    private static InMatchRecord MyRecord => CharacterDataController.Instance.currentCharacterDataInMatch;

    private static ZombieUIMatchController Hud => ZombieUIMatchController.Instance;

    private static bool IsOver => MatchController.status == MatchController.Status.Over;

    /// <summary>Goes to a level, at the difficulty and with the team that have been set.</summary>
    public static void Load(LevelData level, bool isSilent) => LoadScene.Load(
        level.MapID,
        Localization.Get($"{level.LevelID}_Name"),
        Localization.Get($"{difficultMode}"),
        $"{level.LevelID}_Feature",
        turnOffSoundUntilLoadCompleted: isSilent);

    /// <summary>Whether the player has the energy for a start. If not, offers more instead.</summary>
    public static bool HasEnergyFor(int energyCost)
    {
        // Having exactly the cost is enough.
        if (EnergyDataController.Instance.dataOnServer.CurrentEnegies >= energyCost)
        {
            return true;
        }

        DialogController.Show("BuyEnergyDialog");

        return false;
    }

    public CharacterControllerInMatch? GetPlayerByID(string playerID) =>
        listPlayer.Find(player => player.data.ID == playerID);

    CharacterControllerInMatch? IMatch.GetPlayerById(string characterID) => GetPlayerByID(characterID);

    /// <summary>Highest score first. Equal scores keep their order.</summary>
    public void SortPlayerRank()
    {
        // It runs at every hit on a list that is all but sorted, so it neither allocates nor writes without need.
        for (var next = 1; next < listPlayer.Count; next++)
        {
            // Moves each player up past lower scores. 10, 30, 20 becomes 30, 10, 20 and then 30,
            // 20, 10. The strict comparison is what leaves equal scores in place.
            for (var i = next; i > 0 && listPlayer[i].data.Stats.Score > listPlayer[i - 1].data.Stats.Score; i--)
            {
                (listPlayer[i], listPlayer[i - 1]) = (listPlayer[i - 1], listPlayer[i]);
            }
        }
    }

    /// <summary>Counted from 1, or 0 for a stranger.</summary>
    public int GetPlayerRank(string playerID)
    {
        // Reorders listPlayer itself, so do not ask for a rank from inside a loop over that list.
        SortPlayerRank();

        // FindIndex gives -1 for an unknown id, which the added one turns into 0.
        return listPlayer.FindIndex(player => player.data.ID == playerID) + 1;
    }

    /// <summary>A player's place, or 0 while they have not scored.</summary>
    public int MedalOf(InMatchRecord player) => player.Stats.Score > 0 ? GetPlayerRank(player.ID) : 0;

    protected override void OnCreated()
    {
        ItemDataController.Instance.ResetItem();
        Master.currentGameMode = Master.GameMode.Zombie;
        MatchController.status = MatchController.Status.Ready;

        var stats = StatsDataController.Instance.statsInMatch;
        (stats.Score, stats.Kills, stats.Dead) = (0, 0, 0);
        RewardDataController.Instance.currentRewardInMatch = new();

        // The waves are enlarged in place later. Done on the catalog's own data, that growth would
        // add up from one match to the next.
        levelData = Master.CloneObject(ZombieMatchDataController.Instance.GetLevelDataByLevelID(levelID)
            ?? throw new InvalidOperationException($"The catalog has no level \"{levelID}\"."))!;
        // Difficulty reads levelData, so the copy must be in place first.
        currentTime = Difficulty.LimitTime;
        overHeadPosition = World.Find("OverheadPosition")!.Position;
    }

    protected override void OnStarted()
    {
        PlayScene.PlayMusic();

        EnergyDataController.Instance.UpdateEnergy(-EnergyCost, true);

        // The order in the callback matters: players need the spawn points, the player list on
        // screen needs the players, and the wave sizes depend on how many there are. The alert
        // comes last, since it leads to StartMatch.
        Run(PlayScene.FindSpawnPoints(listSpawnPoint, () =>
        {
            CreatePlayers();
            Hud.FirstSetListPlayer();
            GetZombiePrefab();
            AdjustZombieAmountByPlayers();
            World.Find<ReadyAlert>()!.Show(StartMatch);
        }));
    }

    private void CreatePlayers()
    {
        // A skin without a figure falls back to the starter skin's.
        var figure = SkinFigures.Of(MyRecord.CharacterSkinID)
            ?? SkinFigures.Of(SkinCatalog.StarterSkin);

        characterController = PlayScene.CreateCharacter($"{figure}InZombieMatch", listSpawnPoint);

        // A team of twins would leave the player guessing who is who: each teammate wears a hero of its own.
        List<string> worn = [MyRecord.CharacterSkinID];

        // Makes one bot fewer than the team size: two for a team of three, none for a solo game.
        while (listPlayer.Count < maxPlayer - 1)
        {
            var skin = SkinFigures.PickSkinForBot(worn);
            worn.Add(skin);

            var bot = PlayScene.CreateCharacter($"{SkinFigures.Of(skin)}AIInZombieMatch", listSpawnPoint);
            // The draw is given the bots made so far. Skin and team are then overwritten before
            // SetInfoByData, so that it works from the finished record.
            bot.data = PlayScene.DrawBotRecord(listPlayer);
            bot.data.CharacterSkinID = skin;
            bot.data.Team = MyRecord.Team;
            bot.SetInfoByData();
            listPlayer.Add(bot);
        }

        // The player joins last and so ranks behind the bots while scores are equal: in a team of
        // three without points, third.
        listPlayer.Add(characterController);
        CameraPlayerController.Instance.character = characterController.Object;
        World.Find<WeaponSelectionDialog>()!.Set();
    }

    private void StartMatch()
    {
        Every(1, TimeInterval);
        // Bots stand still until this status is set.
        MatchController.status = MatchController.Status.Started;
        StartInitZombie();
        ScheduleItem();
    }

    /// <summary>
    /// Takes one second off per call and ends the match at 0. Once the last wave is cleared it
    /// cancels itself instead, which preserves the time left that MatchOver reads as victory.
    /// </summary>
    private void TimeInterval()
    {
        if (IsOver || isClearedAllZombies)
        {
            Cancel(TimeInterval);
        }
        else if (--currentTime <= 0)
        {
            MatchOver();
        }
    }

    /// <summary>
    /// Schedules a single item. SpawnItem calls this again after each drop, so every gap is drawn
    /// anew, and the chain breaks once the match is over.
    /// </summary>
    private void ScheduleItem() => After(Chance.Range(Rules.ItemSpawnTimes[0], Rules.ItemSpawnTimes[1]), SpawnItem);

    private void SpawnItem()
    {
        if (!IsOver)
        {
            var item = Chance.Pick(ItemDataController.Instance.baseData.listItem).ID;
            ItemShowInMatchController.SpawnItem(item, Chance.Pick(listSpawnPoint));
            ScheduleItem();
        }
    }

    /// <summary>
    /// A class, so the static properties change the one shared object. Its defaults let the scene
    /// start, solo, before anything has been chosen.
    /// </summary>
    private sealed class Choice
    {
        public string LevelID = "Zombie_Level_Desert";
        public DifficultMode Difficulty;
        public int TeamSize = 1;
    }
}
