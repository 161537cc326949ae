/*
 * Sends the player's statistics to the backend and reads statistics and leaderboards back. Nothing
 * is kept here: each answer is unwrapped to the list or entry the caller wants and passed on. Only
 * the update logs its outcome; the reads go through Send and report a failure by onFail alone,
 * without the error.
 */
namespace Twinfire.Game.Account;

public sealed partial class PlayFabManager
{
    public void UpdatePlayerStatistics(List<StatisticUpdate> updates, Action? onComplete = null, Action? onFail = null)
    {
        Request(
            "UpdatePlayerStatistics",
            Operations.UpdatePlayerStatistics,
            new UpdatePlayerStatisticsRequest(updates),
            Succeeds<Empty>("UpdatePlayerStatistics Done!", onComplete),
            error =>
            {
                Log.Info("UpdatePlayerStatistics Fail! - " + error.Message);
                onFail?.Invoke();
            });
    }

    public void GetPlayerStatistics(Action<List<StatisticValue>>? onComplete, Action? onFail = null)
    {
        Send(
            Operations.GetPlayerStatistics,
            Empty.Value,
            answer => onComplete?.Invoke(answer.Statistics),
            _ => onFail?.Invoke());
    }

    public void GetLeaderBoard(
        string statisticName,
        int startPosition,
        int maxCount,
        Action<List<LeaderboardEntry>>? onComplete,
        Action? onFail = null)
    {
        // The position and count are passed on unchecked, and the list may hold fewer entries than
        // maxCount if the board is short.
        Send(
            Operations.GetLeaderboard,
            new LeaderboardRequest(statisticName, startPosition, maxCount),
            answer => onComplete?.Invoke(answer.Leaderboard),
            _ => onFail?.Invoke());
    }

    public void GetMyPositionInLeaderBoard(
        string statisticName,
        Action<LeaderboardEntry>? onComplete,
        Action? onFail = null)
    {
        Send(
            Operations.GetLeaderboardAroundPlayer,
            new LeaderboardAroundPlayerRequest(statisticName, MaxResultsCount: 1),
            answer =>
            {
                // With one result asked for around the player, the first entry is taken as the
                // player's own. A null or empty list does not match the pattern and goes to
                // onFail, so onComplete always gets an entry taken from the list.
                if (answer.Leaderboard is [var own, ..])
                {
                    onComplete?.Invoke(own);
                }
                else
                {
                    onFail?.Invoke();
                }
            },
            _ => onFail?.Invoke());
    }
}
