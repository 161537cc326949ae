namespace Twinfire.Catalogs;

/// <summary>The kinds of zombie, and how they grow with their level.</summary>
public static class ZombieCatalog
{
    public const string KEYBASEDATAONSERVER = "ZombieBaseData";

    public sealed class BaseData
    {
        public IncreaseValueEachLevel IncreaseValueEachLevel = new();

        /// <summary>The health that each further team member adds to a zombie that asks for it.</summary>
        public float PercentHealthAdjustByPlayerAmount = 60;

        /// <summary>The zombies that each further team member adds to a group of two or more.</summary>
        public float PercentAmountByPlayerAmount = 50;
        public List<ZombieData> ListZombieData = [];

        /// <summary>A copy of a kind, grown linearly to a level; null if there is no such kind.</summary>
        public ZombieData? Grown(string zombieID, int level)
        {
            var zombie = ListZombieData.Find(kind => kind.ID == zombieID)?.Copy();

            if (zombie is null || level <= 1)
            {
                return zombie;
            }

            float Growth(float value, float percent) => (level - 1) * percent * value / 100;

            var perLevel = IncreaseValueEachLevel;
            zombie.MaxHealth += Growth(zombie.MaxHealth, perLevel.MaxHealth);
            zombie.Damage += Growth(zombie.Damage, perLevel.Damage);
            zombie.AttackSpeed += Growth(zombie.AttackSpeed, perLevel.AttackSpeed);
            zombie.MoveSpeed += Growth(zombie.MoveSpeed, perLevel.MoveSpeed);
            zombie.Armor += Growth(zombie.Armor, perLevel.Armor);
            zombie.Dodge += Growth(zombie.Dodge, perLevel.Dodge);
            zombie.EXP += Growth(zombie.EXP, perLevel.EXP);
            zombie.GoldDrop = Array.ConvertAll(zombie.GoldDrop, coins => coins + (int)Growth(coins, perLevel.Gold));
            zombie.CurrentHealth = zombie.MaxHealth;

            return zombie;
        }
    }

    /// <summary>Percent of a kind's own value that each level above 1 adds.</summary>
    public sealed class IncreaseValueEachLevel
    {
        public float MaxHealth = 1;
        public float Damage = 1;
        public float AttackSpeed = 1;
        public float MoveSpeed = 1;
        public float Armor = 1;
        public float Dodge = 1;
        public float EXP = 1;
        public float Gold = 100;
    }

    /// <summary>A kind of zombie, or, copied and grown, one zombie in a match.</summary>
    [Encodable]
    public sealed class ZombieData
    {
        /// <summary>Also the name of the kind's template.</summary>
        public string ID = "Zombie_01";
        public string Name = "Zombie Common";
        public string Ability = "None";
        public float MaxHealth = 100;
        public float CurrentHealth = 100;
        public float Damage = 10;

        /// <summary>Attacks are (100 - this) / 10 seconds apart.</summary>
        public float AttackSpeed = 70;

        /// <summary>In tenths of a unit a second.</summary>
        public float MoveSpeed = 7;

        /// <summary>Takes this / 500 off every hit.</summary>
        public float Armor = 100;
        public float Dodge = 2;
        public float MaxAttackRange = 3;
        public float EXP = 1;

        /// <summary>The coins that it drops: one of these, each as likely as the others.</summary>
        public int[] GoldDrop = [0, 1];

        public ZombieData Copy()
        {
            var copy = (ZombieData)MemberwiseClone();
            copy.GoldDrop = [.. GoldDrop];

            return copy;
        }
    }
}
