namespace Twinfire.Catalogs;

/// <summary>The products that the store sells.</summary>
public static class IapCatalog
{
    public const string KEYBASEDATAONSERVER = "IAPBaseData";

    public sealed class BaseData
    {
        /// <summary>A product that is not listed here cannot be bought.</summary>
        public List<IAPProduct> ListIAPProduct = [];
    }

    public sealed class IAPProduct
    {
        public string SKU = "";
        public string DisplayName = "";

        /// <summary>0 is consumable, 1 non-consumable, 2 a subscription.</summary>
        public int Type = 1;
    }
}
