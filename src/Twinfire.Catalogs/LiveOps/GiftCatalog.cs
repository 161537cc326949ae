using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Catalogs;

/// <summary>The gifts for playing: online time, daily sign-in, sharing and the treasure chest.</summary>
public static class GiftCatalog
{
    public const string KEYBASEDATAONSERVER = "GiftCenterBaseData";

    public sealed class BaseData
    {
        public DailyOnlineBaseData dailyOnline = new();
        public DailyLoginBaseData dailyLogin = new();
        public DailyShareBaseData dailyShare = new();
        public DailyInviteFriendBaseData dailyInviteFriends = new();
        public LikeUseOnFacebookBaseData likeUseOnFacebook = new();
        public TreasureChestBaseData treasureChest = new();
    }

    public sealed class DailyOnlineBaseData
    {
        public List<Gift> listGift = [];
        public float IncreasePercentQuantityPerLevel = 5;

        public sealed class Gift
        {
            public string GiftID = "DailyGift_01";

            /// <summary>The minutes online today that it needs.</summary>
            public int Time = 15;
            public List<RewardData> listReward = [];
        }
    }

    public sealed class DailyLoginBaseData
    {
        /// <summary>One reward for each day of a streak.</summary>
        public List<RewardData> listReward = [];
    }

    public sealed class DailyShareBaseData
    {
        public string GiftPackID = "GiftPack_01";
    }

    public sealed class DailyInviteFriendBaseData
    {
        public string GiftPackID = "GiftPack_02";
        public int MinNumberOfFriendRequire = 10;
    }

    public sealed class LikeUseOnFacebookBaseData
    {
        public string GiftPackID = "GiftPack_03";
    }

    public sealed class TreasureChestBaseData : RewardCatalog.RandomRewardData
    {
        /// <summary>The wait between two chests. A VIP level overwrites it.</summary>
        public int MinutesToGet = 60;
    }
}
