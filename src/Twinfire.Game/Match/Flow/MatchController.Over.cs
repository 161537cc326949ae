/*
 * Ends the match and works out its outcome for the local player. MatchOver stops the clock, locks
 * the characters, records progress, prepares the bonus cards and plays a sting chosen by the
 * verdict; the results music and the cards follow when the alert calls back. An online master also
 * marks the room as over and sends OverCall. The IContest members supply the dialogs with the
 * verdict, the player columns and the settings text.
 */
using static Twinfire.Catalogs.AchievementCatalog;
using static Twinfire.Catalogs.MatchCatalog;
using static Twinfire.Catalogs.QuestCatalog;

namespace Twinfire.Game.Match;

public sealed partial class MatchController : IContest
{
    RewardCatalog.BonusRewardsInMatchOver IContest.BonusCards => Rules.bonusRewardsInMatchOver;

    /// <summary>Ends the match, once, whether or not the local player ever got into it.</summary>
    public void MatchOver()
    {
        if (status == Status.Over)
        {
            return;
        }

        // Set before the rest, so that a repeated call returns above. The code that creates the
        // local character and the late bots checks this status too, and adds nobody from here on.
        status = Status.Over;
        Cancel(SetRemainingTime);
        GetRemainingTime(0);

        // Refreshes the list first, so that characters who joined lately are locked as well.
        GetListPlayer();
        ListPlayer.ForEach(character => character.LockMove());
        RecordProgress(MyKills);

        var cards = World.Find<PickRandomBonusRewardDialog>()!;
        cards.Set();

        World.Find<ReadyDialog>()!.Abort();
        Hud.ClearForResults();
        MatchEndSounds.PlaySting(((IContest)this).Judge());
        // Music and cards wait for the alert's callback, so that the results do not cover it.
        Hud.ShowMatchOverAlert(() =>
        {
            AudioController.Instance.StopBackgroundMusic();
            MatchEndSounds.PlayResultsMusic();
            cards.Show();
        });

        // Players who reach their results sooner hang up sooner, and must stay on this one's scoreboard.
        Rooms.Room?.KeepsDepartedObjects = true;

        // Only the master writes the room's status and sends the call, so the clients do not all
        // announce the same end.
        if (Rooms is { IsOnline: true, IsMaster: true })
        {
            RoomManager.Instance.roomProperties.Status = RoomManager.RoomStatus.Over;
            RoomManager.Instance.SetRoomProperties();
            photonView.Send(OverCall);
        }
    }

    Verdict IContest.Judge()
    {
        GetKills();

        // Without a kill the rank is 0, whatever the standings, so a player on 0 cannot win a
        // free-for-all.
        var rank = MyKills > 0 ? MedalOf(MyRecord) : 0;
        // A team win also takes a kill of one's own: at 10 to 7, a player with 2 kills wins and a
        // teammate with 0 does not. The left total is the local player's side.
        var isTeamWin = currentGameMode == GameMode.TeamDeathmatch && MyKills > 0 && totalKillsLeft > totalKillsRight;
        // Any rank above 0 wins here, not first place alone.
        var isLoneWin = currentGameMode == GameMode.FreeKilling && rank > 0;

        // Level scores, or a match where nobody scored at all, beat nobody: a lone team left on 0 to 0 is no defeat.
        // Somebody who never got into the match has lost it, though.
        var isDraw = characterController is not null && (currentGameMode == GameMode.TeamDeathmatch
            ? totalKillsLeft == totalKillsRight
            : ListPlayer.TrueForAll(character => Kills(character) == 0));

        return new Verdict(isTeamWin || isLoneWin, rank, RewardDataController.Instance.baseData.rewardInMatch)
        {
            EarnsVictoryBonus = isTeamWin,
            IsDraw = isDraw,
        };
    }

    void IContest.ListPlayers(MatchOverDialog.AssignObjects board) => ListPlayerInMatchOverItem.FillColumns(
        board.listPlayerLeftRoot, board.listPlayerRightRoot, board.listPlayerItem, Columns());

    void IContest.Describe(SettingsInMatchDialog.AssignObjects settings)
    {
        var room = RoomManager.Instance.roomProperties;
        var mode = MatchDataController.Instance.GetGameModeBaseDataByID(currentGameMode.ToString(), false);
        var info = settings.matchInfo;

        info.root.SetActive(true);
        info.matchID.Value = room.RoomName;
        info.gameMode.Term = $"Gamemodes/{mode?.Name}";
        info.players.Value = $"{ListPlayer.Count}/{room.MaxPlayers}";
    }

    private static void RecordProgress(int kills)
    {
        var stats = StatsDataController.Instance;

        // Adds the kills to freshly fetched statistics, and asks for the ranking only after the
        // save, so that it can reflect the new total.
        stats.GetStatisticsOnServer(() =>
        {
            stats.dataOnServer.TotalKills += kills;
            stats.SaveDataOnServer(() =>
                RankingDataController.Instance.GetMyRanking(RankingDataController.RankingType.TotalKills));
        });

        var (quests, achievements) = (DailyQuestDataController.Instance, AchievementDataController.Instance);

        quests.IncreaseProgressDailyQuest(DailyQuestID.DailyQuest_KillEnemy, kills);
        quests.IncreaseProgressDailyQuest(DailyQuestID.DailyQuest_CompleteMatch);
        achievements.IncreaseProgressAchievement(AchievementID.Achievement_KillEnemy, kills);
        achievements.IncreaseProgressAchievement(AchievementID.Achievement_CompleteMatch);

        CharacterDataController.Instance.SetPublisherData();
    }
}
