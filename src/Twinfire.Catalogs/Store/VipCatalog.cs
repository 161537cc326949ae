using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Catalogs;

/// <summary>The VIP levels: what each costs, and what it grants.</summary>
public static class VipCatalog
{
    /// <summary>A benefit's position in its level's list decides what it does.</summary>
    public enum Benefit
    {
        PercentEXP,
        PercentGold,
        RespawnSeconds,
        TreasureChestMinutes,
    }

    public sealed class BaseData
    {
        public int MaxVip = 5;

        /// <summary>The total top-up that reaches each level, level 1's first.</summary>
        public List<int> TopUpValueOfEachVIP = [100, 500, 1000, 2000];
        public List<VIPBaseData> ListVIP = [];
    }

    public sealed class VIPBaseData
    {
        public string ID = "VIP_01";

        /// <summary>Claimable once a day.</summary>
        public List<RewardData> ListReward = [];
        public List<VIPBenefit> ListBenefit = [];

        public float? ValueOf(Benefit benefit) => ListBenefit.ElementAtOrDefault((int)benefit)?.Value;
    }

    public sealed class VIPBenefit
    {
        public string ID = "VIPBenefit_IncreaseEXP";
        public string Description = "Increase <value>% EXP earn in match";
        public float Value = 20;
    }

    public const string KEYBASEDATAONSERVER = "VIPBaseData";
}
