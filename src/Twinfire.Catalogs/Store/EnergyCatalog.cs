namespace Twinfire.Catalogs;

/// <summary>How much energy a player holds, and how it comes back.</summary>
public static class EnergyCatalog
{
    public const string KEYBASEDATAONSERVER = "EnergyBaseData";

    public sealed class BaseData
    {
        public int MaxEnergies = 100;
        public int EnergiesRechargeEachTime = 5;

        /// <summary>Seconds from one recharge to the next.</summary>
        public int TimeToRecharge = 3600;

        /// <summary>Gems for one unit.</summary>
        public int PricePerEngery = 1;
    }
}
