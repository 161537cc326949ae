namespace Twinfire.Catalogs;

/// <summary>The two currencies, and the packs of them on sale.</summary>
public static class CurrencyCatalog
{
    public const string GEMCODE = "GE";

    public const string GOLDCODE = "GO";

    public const string KEYCURRENCYPACKSBASEDATAONSERVER = "CurrencyPacks";

    public sealed class CurrencyPacks
    {
        public List<CurrencyPack> listCurrencyPack = [];
    }

    public sealed class CurrencyPack
    {
        public string ID = "";
        public string SKU = "";

        /// <summary>The currency that the pack grants.</summary>
        public string CurrencyCode = "";
        public string DisplayName = "";
        public string Description = "";

        /// <summary>Money for a pack of gems, gems for a pack of gold.</summary>
        public float Price;
        public int Value;
    }
}
