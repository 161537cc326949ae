using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Catalogs;

/// <summary>The packs of the day, and what a first top-up earns.</summary>
public static class TopUpCatalog
{
    public const string KEYBASEDATAONSERVER = "TopUpBaseData";

    public sealed class BaseData
    {
        /// <summary>Seven packs, Sunday's first.</summary>
        public List<TodayPack> ListTodayPack = [];
        public FirstTopUp FirstTopUp = new();
    }

    public sealed class TodayPack
    {
        public string SKU = "";
        public float Price;
        public List<RewardData> ListReward = [];
    }

    public sealed class FirstTopUp
    {
        public string Description = "";
        public List<RewardData> ListReward = [];
    }
}
