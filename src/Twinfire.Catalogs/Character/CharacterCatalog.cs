namespace Twinfire.Catalogs;

/// <summary>The player's base stats, how they grow, and how bots differ from the player.</summary>
public static class CharacterCatalog
{
    /// <summary>
    /// Marks a gun's ability as a bonus to the character; other guns' abilities act on their targets.
    /// </summary>
    public const string BonusMark = "[BonusValue]";

    public const string KEYBASEDATAONSERVER = "CharacterBaseData";

    public sealed class BaseData
    {
        public int MaxLevel = 30;
        public float Health = 100;
        public float MoveSpeed = 7;
        public float Armor = 100;
        public float Dodge = 2;
        public int FirstMaxEXP = 100;

        /// <summary>In seconds.</summary>
        public int PowerUpTime = 5;
        public int MaxEnergyToPowerUpInMatch = 100;
        public float IncreasePercentPowerUp = 40;
        public float IncreasePercentEXPPerLevel = 20;
        public float IncreasePercentHealthPerUpgrade = 3;
        public float IncreaseMoveSpeedPerUpgrade = 1;
        public float IncreasePercentArmorPerUpgrade = 3;
        public float IncreaseDodgePerUpgrade = 1;
        public AIBaseData AIBaseData = new();
    }

    public sealed class AIBaseData
    {
        /// <summary>A bot's lead over the player is drawn from the first number up to, but never, the second.</summary>
        public int[] LevelDiff = [-5, 10];

        /// <summary>The fraction of each of the player's stats that a step of lead adds: 0.05 is 5%.</summary>
        public float PercentIncreasePerLevelDiff = 0.05f;

        /// <summary>
        /// Where bots' guns start, counted from the player's best, and how many numbers higher they reach.
        /// </summary>
        public int[] GunIndex = [-2, 4];
        public int[] SecondWeaponIndex = [-1, 2];
        public List<AIRatingForEachLevelData> RatingForEachLevel = [];
    }

    /// <summary>How badly bots aim while the player's level is in a range, both ends included.</summary>
    public sealed class AIRatingForEachLevelData
    {
        public int[] Level = [1, 5];
        public float DeflectionValue = 3.5f;
    }
}
