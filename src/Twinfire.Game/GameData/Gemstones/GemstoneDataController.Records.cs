namespace Twinfire.Game.GameData;

public sealed partial class GemstoneDataController
{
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
                ? Master.IncreaseValues(Value, level, IncreaseValue)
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
            public string PriceCurrencyCode = CurrencyController.GEMCODE;

            /// <inheritdoc cref="FreeOpening.TimeToFree"/>
            public int TimeToFree = 3600;

            /// <summary>Its ids name only a type, as in "Gemstone_Main".</summary>
            public RewardDataController.RandomRewardData RandomGemstoneData = new();
        }
    }

    public sealed class DataOnServer
    {
        public List<Gemstone> ListGemstone = [];
        public List<DateTimeToOpenGemstoneChestFree> ListDateTimeToOpenGemstoneChestFree = [];

        /// <summary>A stack in the bag, or one gemstone in a slot.</summary>
        public sealed class Gemstone
        {
            public string ID = "Gemstone_Main_Damage_1_-1";
            public string BaseID = "Gemstone_Main_Damage";
            public int Level = 1;
            public int Quantity = 1;
            public int Slot = 1;
        }

        public sealed class DateTimeToOpenGemstoneChestFree : FreeOpeningWait
        {
            public string GemstoneChestID = "GemstoneChest_01";

            public override string BoxID
            {
                get => GemstoneChestID;
                set => GemstoneChestID = value;
            }
        }
    }

    /// <summary>An owned gemstone, as the screens see it.</summary>
    public sealed class GemstoneData
    {
        public string ID = "";
        public string BaseID = "";
        public GemstoneType Type;
        public string Name = "";
        public string Description = "";
        public bool IsPercentValue;
        public float Value;
        public int Level;
        public int Quantity;

        /// <summary>The copies that make one of the next level.</summary>
        public int PriceForNextUpgrade;
        public int Slot;
    }

    public sealed class GemstoneChestData : FreeOpening
    {
        public string Description = "";
        public List<int> GemstoneLevels = [];
        public RewardDataController.RandomRewardData RandomGemstoneData = new();
    }

    /// <summary>What the gemstones in slots add up to.</summary>
    public sealed class TotalValuesGet
    {
        public float Damage;
        public float AttackSpeed;
        public float Accuracy;
        public float Critical;
        public float Health;
        public float Armor;
        public float MoveSpeed;
        public float Dodge;
    }
}
