using static Twinfire.Catalogs.RankingCatalog;
using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.Store;

/// <summary>
/// The two leaderboards and their daily rewards. In every entry, <see cref="PublisherData.Kills"/> holds the value that
/// the board ranks by, whichever board it is.
/// </summary>
public sealed partial class RankingDataController()
    : DataService<RankingDataController, RankingCatalog.BaseData, RankingDataController.DataOnServer>(
        RankingCatalog.KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "RankingData_2.0";

    /// <summary>The position of a player whose own entry is not known.</summary>
    public const int Unranked = 0;

    public PublisherData myRankingDataPVP = new();
    public PublisherData myRankingDataZombie = new();
    public bool isCanGetRankingRewardsPVP;
    public bool isCanGetRankingRewardsZombie;

    public bool isClaimedRewardsPVP => DayStamp.IsToday(dataOnServer.DayClaimedRewardPVP);

    public bool isClaimedRewardsZombie => DayStamp.IsToday(dataOnServer.DayClaimedRewardZombie);

    public override void GetAndSetData(Action? onComplete = null, Action? onFail = null) =>
        base.GetAndSetData(() => CheckCanGetRankingRewards(onComplete), onFail);

    public bool IsClaimedReward(RankingType rankingType) => rankingType switch
    {
        RankingType.TotalKills => isClaimedRewardsPVP,
        RankingType.TotalScores => isClaimedRewardsZombie,
        _ => false,
    };

    /// <summary>
    /// Fetches and keeps the player's own entry. It always completes: a failed request means unranked.
    /// </summary>
    public void GetMyRanking(RankingType rankingType, Action<PublisherData>? onComplete = null)
    {
        void Keep(LeaderboardEntry? entry)
        {
            Own(rankingType) = OwnRow(entry);
            onComplete?.Invoke(Own(rankingType));
        }

        PlayFabManager.Instance.GetMyPositionInLeaderBoard(rankingType.ToString(), Keep, () => Keep(null));
    }

    /// <summary>Fetches both own entries, and sets both flags that say whether a reward can be claimed.</summary>
    public void CheckCanGetRankingRewards(Action? onComplete = null) => GetMyRanking(RankingType.TotalKills, _ =>
    {
        isCanGetRankingRewardsPVP = CanClaim(RankingType.TotalKills);

        GetMyRanking(RankingType.TotalScores, _ =>
        {
            isCanGetRankingRewardsZombie = CanClaim(RankingType.TotalScores);
            onComplete?.Invoke();
        });
    });

    /// <summary>The last bracket that contains a position.</summary>
    public Rewards? GetBracket(RankingType rankingType, int position) =>
        (rankingType == RankingType.TotalKills ? baseData.ListRewardPVP : baseData.ListRewardZombie).FindLast(bracket =>
            position != Unranked
            && bracket.Positions is [var first, var last, ..]
            && first <= position
            && position <= last);

    /// <summary>By the own entry as it was last fetched. A player who has never scored earns nothing.</summary>
    public bool CanClaim(RankingType rankingType)
    {
        var own = Own(rankingType);
        var hasScored = (rankingType == RankingType.TotalKills ? own.Kills : own.Scores) > 0;

        return hasScored && GetBracket(rankingType, own.RankPosition) is not null && !IsClaimedReward(rankingType);
    }

    /// <summary>Pays the player's bracket, once a day for each ranking. False if there is nothing to pay.</summary>
    public bool Claim(RankingType rankingType)
    {
        if (!CanClaim(rankingType))
        {
            return false;
        }

        if (rankingType == RankingType.TotalKills)
        {
            (dataOnServer.DayClaimedRewardPVP, isCanGetRankingRewardsPVP) = (DayStamp.Today, false);
        }
        else
        {
            (dataOnServer.DayClaimedRewardZombie, isCanGetRankingRewardsZombie) = (DayStamp.Today, false);
        }

        Commit();
        RewardDataController.Instance.GotRewards(GetBracket(rankingType, Own(rankingType).RankPosition)!.ListReward);

        return true;
    }

    private static PublisherData OwnRow(LeaderboardEntry? entry)
    {
        var character = CharacterDataController.Instance.currentCharacterData;
        var totals = StatsDataController.Instance.dataOnServer;

        return new PublisherData
        {
            PlayerID = PlayFabManager.Instance.playerProfile.PlayerId,
            RankPosition = entry?.Position + 1 ?? Unranked,
            DisplayName = character.Name,
            CountryCode = character.CountryCode,
            Level = character.Level,
            AchievementRank = character.AchievementRank,
            Kills = entry?.StatValue ?? 0,
            Dead = totals.TotalDead,
            Wins = totals.TotalWins,
            Losses = totals.TotalLosses,
            Scores = totals.TotalScores,
        };
    }

    private ref PublisherData Own(RankingType rankingType) =>
        ref rankingType == RankingType.TotalKills ? ref myRankingDataPVP : ref myRankingDataZombie;
}
