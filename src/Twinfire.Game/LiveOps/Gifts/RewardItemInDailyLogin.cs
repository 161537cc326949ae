/*
 * Draws one day's reward through the base row, then adds the day number and the marks for claimed
 * and next.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>One day of the login streak.</summary>
public sealed class RewardItemInDailyLogin : RewardItem
{
    public SceneObject bgClaimed = null!;
    public SceneObject bgIsCanClaim = null!;
    public SceneObject tickIcon = null!;
    public Text txtDay = null!;

    public void Set(RewardCatalog.RewardData rewardData, int day, bool isClaimed, bool isCanClaim)
    {
        // A claimed day drops the usual background, as bgClaimed takes its place.
        Set(rewardData, isShowBG: !isClaimed, isShowQuantity: true);
        txtDay.Value = $"{day}";
        bgClaimed.SetActive(isClaimed);
        tickIcon.SetActive(isClaimed);
        bgIsCanClaim.SetActive(isCanClaim);
    }
}
