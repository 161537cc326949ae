/*
 * Shapes the gemstone controller's data twice over: as the player's record stores it, and as the
 * screens see it. SetData computes a GemstoneData from each stored gemstone whose kind the catalog
 * knows, so a change must be made in the stored entry, or the next rebuild loses it. Chest waits
 * are stored apart from the chests, and FreeOpenTimer joins the two by id.
 */
using static Twinfire.Catalogs.GemstoneCatalog;

namespace Twinfire.Game.GameData;

public sealed partial class GemstoneDataController
{
    public sealed class DataOnServer
    {
        public List<Gemstone> ListGemstone = [];
        public List<DateTimeToOpenGemstoneChestFree> ListDateTimeToOpenGemstoneChestFree = [];

        /// <summary>A stack in the bag, or one gemstone in a slot.</summary>
        public sealed class Gemstone
        {
            /// <summary>
            /// GemstoneIds.Owned builds this from the kind, level and slot below, so a change to
            /// one of them needs a new ID too.
            /// </summary>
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
        /// <summary>
        /// The value of one copy at this level, not multiplied by Quantity.
        /// </summary>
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
        public RewardCatalog.RandomRewardData RandomGemstoneData = new();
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
