using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

public sealed partial class GiftCenterDataController
{
    /// <summary>Each day is a <see cref="DayStamp"/>, and empty means never.</summary>
    public sealed class DataOnServer
    {
        public List<string> listDailyOnlineGiftClaimedID = [];
        public string firstDayCheckIn = "";
        public string lastDayCheckIn = "";
        public string lastDayShareFacebook = "";
        public string lastDayInviteFriend = "";
        public bool likedUseOnFacebook;

        /// <summary>A <see cref="StoredTime"/>.</summary>
        public string timeToGetTreasureChest = "";
    }
}
