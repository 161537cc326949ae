namespace Twinfire.Catalogs;

/// <summary>The kinds of gemstone, how they grow, and the chests that hold them.</summary>
public static class GemstoneCatalog
{
    public const string KEYBASEDATAONSERVER = "GemstoneBaseData";

    public enum GemstoneType
    {
        Main,
        ExtraBase,
        ExtraAttack,
    }

    public sealed class BaseData
    {
        public int MaxLevelGemstone = 12;
        public List<Gemstone> ListGemstone = [];
        public List<GemstoneChest> ListGemstoneChest = [];

        /// <summary>A kind of gemstone.</summary>
        public sealed class Gemstone
        {
            public string ID = "Gemstone_Main_Damage";
            public string Type = nameof(GemstoneType.Main);
            public string Name = "Damage";
            public string Description = "Increase <value> damage";
            public float Value = 1;
            public bool IsPercentValue = true;
            public float IncreaseValue = 50;
            public bool IsPercentIncreaseValue = true;
            public int IncreasePriceForUpgrade = 1;

            /// <summary>Percent growth already applies at level 1; linear growth starts with level 2.</summary>
            public float ValueAt(int level) => IsPercentIncreaseValue
                ? Growth.IncreaseValues(Value, level, IncreaseValue)
                : Value + IncreaseValue * (level - 1);
        }

        public sealed class GemstoneChest
        {
            public string ID = "GemstoneChest_01";
            public string Name = "Gemstone Wood Chest";
            public string Description = "Contains gemstone lv1-3";

            /// <summary>Each entry is as likely as the others. The screen shows the first two as the range.</summary>
            public List<int> GemstoneLevels = [1, 2, 3];
            public int Price = 100;
            public string PriceCurrencyCode = CurrencyCatalog.GEMCODE;

            /// <summary>Seconds from one free opening to the next.</summary>
            public int TimeToFree = 3600;

            /// <summary>Its ids name only a type, as in "Gemstone_Main".</summary>
            public RewardCatalog.RandomRewardData RandomGemstoneData = new();
        }
    }
}
