/*
 * Shows the login streak as one cell per day, and checks the player in for today's reward.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>The streak of days on which the player has checked in.</summary>
public sealed class DailyLoginGiftPanel : GiftPage
{
    public readonly ClaimButtons buttons = new();

    public SceneObject listRewardRoot = null!;

    public override string TitleTerm => "Daily Login";

    public override bool HasGift => Gifts.IsCanGetDailyLoginReward();

    public override void Set()
    {
        // This may end the streak, so it comes before the count, which is then 0.
        Gifts.CheckDailyLogin();
        var daysTaken = Gifts.GetTimesClaimedDailyLoginReward();

        // With two days taken, days 1 and 2 are drawn as claimed and day 3 as the next.
        Rows<RewardItemInDailyLogin>.Fill(listRewardRoot, Gifts.baseData.dailyLogin.listReward.Index(), (cell, day) =>
            cell.Set(day.Item, day.Index + 1, isClaimed: day.Index < daysTaken, isCanClaim: day.Index == daysTaken));
        buttons.Show(isReached: true, isClaimed: !HasGift);
    }

    public void CheckIn()
    {
        if (Gifts.CheckIn() is { } grant)
        {
            DialogController.ShowCongratulationDialog(CongratulationDialog.Type.GotReward, grant.Rewards);
        }

        // Redraws even without a grant, since CheckIn may have ended the streak.
        Set();
    }
}
