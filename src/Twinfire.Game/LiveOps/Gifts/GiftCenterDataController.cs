using static Twinfire.Catalogs.GiftCatalog;

namespace Twinfire.Game.LiveOps;

/// <summary>The free gifts and their schedules. Each one's operation refuses a gift that is not due.</summary>
public sealed partial class GiftCenterDataController()
    : DataService<GiftCenterDataController, GiftCatalog.BaseData,
        GiftCenterDataController.DataOnServer>(KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "GiftCenterData";

    /// <summary>Measured against the held server time.</summary>
    public int SecondsToTreasureChest => StoredTime.SecondsUntil(dataOnServer.timeToGetTreasureChest, Stats.serverTime);

    private static StatsDataController Stats => StatsDataController.Instance;

    public DailyOnlineBaseData.Gift? GetDailyOnlineGiftByID(string giftID) =>
        baseData.dailyOnline.listGift.Find(gift => gift.GiftID == giftID);

    public bool IsCanGetDailyOnlineGift() => baseData.dailyOnline.listGift.Exists(IsClaimable);

    public bool IsCanGetShareFacebookGift() => !DayStamp.IsToday(dataOnServer.lastDayShareFacebook);

    public bool IsCanGetInviteFriendsGift() => !DayStamp.IsToday(dataOnServer.lastDayInviteFriend);

    public bool IsCanGetSocialGift() => !dataOnServer.likedUseOnFacebook;

    public bool IsClaimable(DailyOnlineBaseData.Gift gift) =>
        gift.Time <= Stats.onlineTime.DailyOnlineTime / 60
        && !dataOnServer.listDailyOnlineGiftClaimedID.Contains(gift.GiftID);

    public bool ClaimDailyOnlineGift(string giftID)
    {
        if (GetDailyOnlineGiftByID(giftID) is not { } gift || !IsClaimable(gift))
        {
            return false;
        }

        dataOnServer.listDailyOnlineGiftClaimedID.Add(giftID);
        Commit();
        RewardDataController.Instance.GotRewards(gift.listReward);

        return true;
    }

    /// <summary>For the start of a new day.</summary>
    public void ResetDailyOnlineGifts()
    {
        dataOnServer.listDailyOnlineGiftClaimedID.Clear();
        Commit();
    }

    /// <summary>The gift pack that the screen then opens, or null if the gift has been taken.</summary>
    public string? TakeShareGift() => Take(
        IsCanGetShareFacebookGift(),
        () => dataOnServer.lastDayShareFacebook = DayStamp.Today,
        baseData.dailyShare.GiftPackID);

    /// <inheritdoc cref="TakeShareGift"/>
    public string? TakeInviteFriendsGift() => Take(
        IsCanGetInviteFriendsGift(),
        () => dataOnServer.lastDayInviteFriend = DayStamp.Today,
        baseData.dailyInviteFriends.GiftPackID);

    /// <inheritdoc cref="TakeShareGift"/>
    public string? TakeSocialGift() => Take(
        IsCanGetSocialGift(),
        () => dataOnServer.likedUseOnFacebook = true,
        baseData.likeUseOnFacebook.GiftPackID);

    /// <summary>Starts the wait for the next chest from the held server time.</summary>
    public void StartTreasureChestWait()
    {
        var due = Stats.serverTime.AddMinutes(baseData.treasureChest.MinutesToGet);
        dataOnServer.timeToGetTreasureChest = StoredTime.Format(due);
        Commit();
    }

    private string? Take(bool isDue, Action markTaken, string giftPackID)
    {
        if (!isDue)
        {
            return null;
        }

        markTaken();
        Commit();

        return giftPackID;
    }
}
