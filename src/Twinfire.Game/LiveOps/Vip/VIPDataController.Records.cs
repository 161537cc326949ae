/*
 * Keeps the stored VIP state that VIPDataController raises, claims against and saves.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

public sealed partial class VIPDataController
{
    public sealed class DataOnServer
    {
        /// <summary>
        /// Counts from 1, with 0 for none: level 3 is ListVIP[2].
        /// </summary>
        public int CurrentVIP;

        /// <summary>A <see cref="DayStamp"/>.</summary>
        public string ClaimedRewardDay = "";
    }
}
