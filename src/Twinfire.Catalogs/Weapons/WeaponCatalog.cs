namespace Twinfire.Catalogs;

/// <summary>What the catalogs of guns and of second weapons have in common.</summary>
public abstract class WeaponCatalog
{
    /// <summary>As a limit: there is none.</summary>
    public const int Unlimited = -1;

    /// <summary>The fire rate or attack speed at which a weapon has no pause left between attacks.</summary>
    public const float TopSpeed = 100;

    public int MaxUpgradeTimes = 30;
    public int MaxBreakthroughTimes = 30;
    public PercentIncreasePerUpgrade percentIncreasePerUpgrade = new();
    public PercentIncreasePerBreakthrough percentIncreasePerBreakthrough = new();
    public float percentPriceIncreasePerUpgrade = 30;

    public abstract IReadOnlyList<WeaponBaseData> Weapons { get; }

    public abstract IReadOnlyList<FragsBox> Boxes { get; }

    /// <summary>
    /// A number for each of the four stats. Catalogs call a second weapon's attack speed FireRate too.
    /// </summary>
    public abstract class StatValues(float damage, float fireRate, float accuracy, float critical)
    {
        public float Damage = damage;
        public float FireRate = fireRate;
        public float Accuracy = accuracy;
        public float Critical = critical;

        public float Of(WeaponStat stat) => stat switch
        {
            WeaponStat.Damage => Damage,
            WeaponStat.Speed => FireRate,
            WeaponStat.Accuracy => Accuracy,
            _ => Critical,
        };
    }

    /// <summary>Percent of a stat's base value that each upgrade of it adds.</summary>
    public sealed class PercentIncreasePerUpgrade() : StatValues(damage: 3, fireRate: 0.5f, accuracy: 1, critical: 2);

    /// <summary>Percent of each stat's base value that a breakthrough adds.</summary>
    public sealed class PercentIncreasePerBreakthrough() : StatValues(damage: 4, fireRate: 1, accuracy: 1, critical: 2);

    public sealed class FragsData<TBox>
        where TBox : FragsBox
    {
        public List<TBox> ListFragsBox = [];
    }

    public abstract class FragsBox(string id, string name)
    {
        public string ID = id;
        public string Name = name;
        public int Price = 50;
        public string PriceCurrencyCode = CurrencyCatalog.GEMCODE;

        /// <summary>Seconds from one free opening to the next.</summary>
        public int TimeToFree = 3600;
        public RewardCatalog.RandomRewardData RandomFragsData = new();
    }
}
