/*
 * Draws one gift for time online and claims it. Set binds the gift and fills the parts that stay
 * the same, while ShowState redraws only what time and claims change, so it can be repeated
 * cheaply.
 */
using Gift = Twinfire.Catalogs.GiftCatalog.DailyOnlineBaseData.Gift;

namespace Twinfire.Game.LiveOps;

/// <summary>One gift for time online. Its state is read from the record, which midnight clears.</summary>
public sealed class DailyOnlineGiftContainerItem : Component
{
    public readonly ClaimButtons buttons = new();

    public Image bg = null!;
    public Text onlineTimeRequire = null!;
    public SceneObject rewardRoot = null!;
    public Color enableColor;

    private Gift giftData = new();

    private static GiftCenterDataController Gifts => GiftCenterDataController.Instance;

    public void Set(Gift gift)
    {
        giftData = gift;
        Object.Named(gift.GiftID);
        onlineTimeRequire.Value = $"{gift.Time}m";
        RewardItem.Fill(rewardRoot, gift.listReward, RewardItem.SmallSide);
        ShowState();
    }

    public void ShowState()
    {
        // The online time is in seconds and the division drops the remainder: a 10-minute gift is
        // not reached at 599 seconds, but is at 600.
        var isReached = StatsDataController.Instance.onlineTime.DailyOnlineTime / 60 >= giftData.Time;

        bg.Color = isReached ? enableColor : Color.White;
        buttons.Show(isReached, Gifts.dataOnServer.listDailyOnlineGiftClaimedID.Contains(giftData.GiftID));
    }

    public void ClaimGift()
    {
        Gifts.ClaimDailyOnlineGift(giftData.GiftID);
        // The record is read again, so a refused claim leaves the row as it was.
        ShowState();
    }
}
