/*
 * Ends the match and feeds the result screens. MatchOver runs when the clock runs out or some
 * seconds after the last wave is cleared; it closes the match, records progress, decides the
 * outcome and opens the reward cards or the result board after an alert. The dialogs get their
 * data through the IContest members, and Replay leads back into the level.
 */
namespace Twinfire.Game.Zombie;

public sealed partial class ZombieMatchController : IContest
{
    private const int ResultSeats = 5;
    private const int SoonestTeamAgain = 3;
    private const int LatestTeamAgain = 9;

    /// <summary>The first of these words in a level's id names its quest and its achievement.</summary>
    private static readonly string[] Regions = ["Forest", "City", "Desert"];

    public bool isVictory { get; private set; }

    RewardCatalog.BonusRewardsInMatchOver IContest.BonusCards => Difficulty.bonusRewardsWhenComplete;

    public void MatchOver()
    {
        // Both the clock and the last wave can call this; the first call settles the result.
        if (IsOver)
        {
            return;
        }

        listPlayer.ForEach(player => player.LockMove());
        AudioController.Instance.StopBackgroundMusic();
        // Timers and spawners throughout the match test this status, and stop or do nothing once
        // it is set.
        MatchController.status = MatchController.Status.Over;
        Hud.ClearForResults();
        RecordProgress(MyRecord.Stats.Score);

        // Clearing the last wave stops the clock, so time left means victory, while a clock run
        // down to 0 means defeat.
        isVictory = currentTime > 0;
        // Judge reads isVictory, so it must be set by now. Judge also sorts listPlayer through
        // GetPlayerRank.
        MatchEndSounds.PlaySting(((IContest)this).Judge());

        if (isVictory)
        {
            var cards = World.Find<PickRandomBonusRewardDialog>()!;
            cards.Set();
            Hud.ShowGameCompletedAlert(() =>
            {
                MatchEndSounds.PlayResultsMusic();
                cards.Show();
            });
        }
        else
        {
            var results = World.Find<MatchOverDialog>()!;
            results.Set();
            Hud.ShowGameOverAlert(() =>
            {
                MatchEndSounds.PlayResultsMusic();
                results.Show();
            });
        }
    }

    /// <summary>Plays the same level again, after a new search if it was played in a team.</summary>
    public void Replay()
    {
        // The level takes its energy as it starts, without asking, so the way back into it must ask.
        if (!HasEnergyFor(EnergyCost))
        {
            return;
        }

        if (maxPlayer < 2)
        {
            doReplay();
        }
        else
        {
            // The upper bound is excluded, hence the added one: the draw gives 3 to 9.
            TeamSearch.Start(Chance.Range(SoonestTeamAgain, LatestTeamAgain + 1), doReplay);
        }
    }

    Verdict IContest.Judge() =>
        new(isVictory, GetPlayerRank(MyRecord.ID), RewardDataController.Instance.baseData.rewardInZombieMatch);

    /// <summary>
    /// Rows follow the order of listPlayer, which the Judge call in MatchOver has left with the
    /// highest score first.
    /// </summary>
    void IContest.ListPlayers(MatchOverDialog.AssignObjects board) => SeatRow.Fill<ListPlayerInZombieMatchItem>(
        board.listPlayerLeftRoot,
        board.listPlayerItem,
        listPlayer.ConvertAll(player => player.data),
        ResultSeats,
        (row, player) => row.Set(player, MatchController.RoleOf(player)));

    void IContest.Describe(SettingsInMatchDialog.AssignObjects settings)
    {
        var info = settings.zombieMatchInfo;

        info.root.SetActive(true);
        info.map.Term = $"{levelData.LevelID}_Name";
        info.players.Value = $"{maxPlayer}";
    }

    /// <summary>
    /// Only names for the loading screen travel with this call. The new scene reads level,
    /// difficulty and team size from the static properties, which still hold the last choice.
    /// </summary>
    private void doReplay() => Load(levelData, isSilent: false);

    private void RecordProgress(int score)
    {
        var stats = StatsDataController.Instance;

        // The score is added inside the callback, to the total just fetched, and the ranking is
        // requested after the save so that it can include the new score.
        stats.GetStatisticsOnServer(() =>
        {
            stats.dataOnServer.TotalScores += score;
            stats.SaveDataOnServer(() =>
                RankingDataController.Instance.GetMyRanking(RankingDataController.RankingType.TotalScores));
        });

        // "Zombie_Level_Desert" gives "Desert", and so "DailyQuest_CompleteZombieLevelDesert". An
        // id with none of the words moves neither quest nor achievement.
        if (Array.Find(Regions, levelData.LevelID.Contains) is { } region)
        {
            DailyQuestDataController.Instance.IncreaseProgressDailyQuest($"DailyQuest_CompleteZombieLevel{region}");
            AchievementDataController.Instance.IncreaseProgressAchievement($"Achievement_CompleteZombieLevel{region}");
        }
    }
}
