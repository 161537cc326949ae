namespace Twinfire.Catalogs;

/// <summary>The items picked up in a match, and the buffs bought for the next ones.</summary>
public static class ItemCatalog
{
    public sealed class BaseData
    {
        public List<ItemBaseData> listItem = [];
        public List<ItemBaseData> listBuffItem = [];
    }

    [Encodable]
    public class ItemBaseData
    {
        public string ID = "Item_01";
        public string Name = "Item 01";
        public string Description = "";

        /// <summary>The first is the item's strength: damage, seconds or a percentage.</summary>
        public List<float> Parameters = [];

        /// <summary>In gems.</summary>
        public float Price = 10;

        /// <summary>The energy pickup takes effect when it is touched, and is never held.</summary>
        public bool IsEnergy => ID.Contains("Energy", StringComparison.Ordinal);

        public T CopyInto<T>(T item)
            where T : ItemBaseData
        {
            item.ID = ID;
            item.Name = Name;
            item.Description = Description;
            item.Parameters = Parameters;
            item.Price = Price;

            return item;
        }
    }

    public const string KEYBASEDATAONSERVER = "ItemBaseData";
}
