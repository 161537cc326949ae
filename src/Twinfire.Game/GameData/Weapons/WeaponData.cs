namespace Twinfire.Game.GameData;

/// <summary>A weapon with the player's upgrades and gemstones worked in. Peers receive it as it is.</summary>
public abstract class WeaponData
{
    public string ID = "";
    public string Name = "";
    public ValueDetail Damage = new();
    public ValueDetail Accuracy = new();
    public ValueDetail Critical = new();
    public string Ability = WeaponBaseData.NoAbility;
    public float[] OtherParameters = [];
    public int LevelRequire;
    public int Price;

    /// <summary>By <see cref="WeaponStat"/>.</summary>
    public List<int> UpgradedTimes = [0, 0, 0, 0];
    public int BreakthroughTimes;
    public int Frags;
    public bool RequireFragsToUnlock = true;
    public int FirstPriceUpgrade = 100;
    public int FirstPriceBreakthrough = 5;
    public int IncreasePricePerBreakthough = 1;
    public bool IsUnlocked;

    public static IReadOnlyList<WeaponStat> Stats { get; } = Enum.GetValues<WeaponStat>();

    /// <inheritdoc cref="WeaponStat.Speed"/>
    public abstract ValueDetail Speed { get; set; }

    public ValueDetail Of(WeaponStat stat) => stat switch
    {
        WeaponStat.Damage => Damage,
        WeaponStat.Speed => Speed,
        WeaponStat.Accuracy => Accuracy,
        WeaponStat.Critical => Critical,
        _ => throw new ArgumentOutOfRangeException(nameof(stat)),
    };

    /// <summary>One stat, and the shares that it is made of.</summary>
    public sealed class ValueDetail
    {
        public float Final;
        public float Base;

        /// <summary>What upgrades and gemstones add.</summary>
        public float Upgrade;
        public float Breakthrough;
    }
}
