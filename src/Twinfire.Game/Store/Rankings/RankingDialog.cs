/*
 * Shows one of two leaderboards together with the player's own row and reward bracket. ShowRanking
 * stores the chosen board, draws the player's part from the entry that RankingDataController
 * already holds, then asks for the first page of rows. ClaimReward pays through the same
 * controller and redraws only the player's part, so the list keeps its page.
 */
using static Twinfire.Catalogs.RankingCatalog;
using static Twinfire.Game.Store.RankingDataController;

namespace Twinfire.Game.Store;

/// <summary>The two leaderboards, page by page, with the player's own place and what it earns each day.</summary>
public sealed partial class RankingDialog : DialogController
{
    private const int Week = 7;
    private const int Month = 30;

    public readonly AssignObjects assignObjects = new();
    public RankingType currentRankingType;

    private static RankingDataController Rankings => RankingDataController.Instance;

    public void ShowPVPRanking() => ShowRanking(RankingType.TotalKills);

    public void ShowZombieRanking() => ShowRanking(RankingType.TotalScores);

    public void Refresh() => ShowRanking(currentRankingType);

    public void ClaimReward()
    {
        // The result is not needed: the redraw reads the claim state again, so a paid reward swaps
        // the claim button for the claimed one and a refused claim changes nothing.
        Rankings.Claim(currentRankingType);
        SetMyRanking();
    }

    protected override void OnShowDialog()
    {
        var period = Rankings.baseData.ResetAfterDays;

        // A period of zero or less hides the line. Otherwise 7 picks the weekly text, 30 the
        // monthly one and any other number the general one.
        assignObjects.resetAfterDaysDescription.Object.SetActive(period > 0);
        assignObjects.resetAfterDaysDescription.Term = period switch
        {
            Week => "RankingResetWeeklyDescription",
            Month => "RankingResetMonthlyDescription",
            _ => "Ranking/Resets",
        };

        ShowPVPRanking();
    }

    private void ShowRanking(RankingType rankingType)
    {
        // Set first, because SetMyRanking and GetPage both read the board from this field.
        currentRankingType = rankingType;
        SetMyRanking();
        GetPage(0);
    }

    private void SetMyRanking()
    {
        var isPvp = currentRankingType == RankingType.TotalKills;
        var own = isPvp ? Rankings.myRankingDataPVP : Rankings.myRankingDataZombie;
        var hasScored = RankingPlayerItem.ValueOf(own, currentRankingType) > 0;
        // A value of 0 earns no bracket whatever the position, and GetBracket itself gives null
        // for an unranked player. Either way the alert replaces the reward.
        var bracket = hasScored ? Rankings.GetBracket(currentRankingType, own.RankPosition) : null;

        assignObjects.valueHeader.Term = isPvp ? "Ranking/Kills" : "Ranking/Score";
        assignObjects.me.Set(own, currentRankingType);
        // Both alerts are refreshed whichever board is open, so a reward waiting on the other one
        // still shows.
        assignObjects.alertCanClaimRewardPVPRanking.SetActive(Rankings.CanClaim(RankingType.TotalKills));
        assignObjects.alertCanClaimRewardZombieRanking.SetActive(Rankings.CanClaim(RankingType.TotalScores));
        assignObjects.notRankingAlert.SetActive(bracket is null);
        assignObjects.rewardRoot.SetActive(bracket is not null);

        if (bracket is not null)
        {
            SetListReward(bracket);
        }
    }

    private void SetListReward(Rewards bracket)
    {
        var isClaimed = Rankings.IsClaimedReward(currentRankingType);

        Rows<RewardItem>.Fill(
            assignObjects.listRewardRoot, bracket.ListReward, (cell, reward) => cell.Set(reward, true, true));
        // Indexing is in range because GetBracket only returns a bracket with at least two
        // positions. A bracket of [1, 1] is worded as a single place, and [2, 10] as a range.
        var (first, last) = (bracket.Positions[0], bracket.Positions[1]);
        assignObjects.position.Value = first == last
            ? Localization.Format("Ranking/Place", first)
            : Localization.Format("Ranking/Places", first, last);
        assignObjects.claimButton.SetActive(!isClaimed);
        assignObjects.claimedButton.SetActive(isClaimed);
    }

    public sealed class AssignObjects
    {
        public Text valueHeader = null!;
        public Text resetAfterDaysDescription = null!;
        public SceneObject alertCanClaimRewardPVPRanking = null!;
        public SceneObject alertCanClaimRewardZombieRanking = null!;

        public SceneObject listPlayerRoot = null!;
        public ScrollView scroll = null!;
        public Text currentSelectPositions = null!;
        public SceneObject gettingIcon = null!;

        /// <summary>Says why there are no rows.</summary>
        public Text emptyPlayersAlert = null!;

        public RankingPlayerItem me = null!;
        public SceneObject notRankingAlert = null!;
        public SceneObject rewardRoot = null!;
        public SceneObject listRewardRoot = null!;
        public Text position = null!;
        public SceneObject claimButton = null!;
        public SceneObject claimedButton = null!;
    }
}
