namespace Twinfire.Game.GameData;

public sealed partial class CharacterDataController
{
    public enum UpgradeableTypes
    {
        Health,
        MoveSpeed,
        Armor,
        Dodge,
    }

    public sealed class DataOnServer
    {
        public int Level = 1;

        /// <summary>Gathered inside the current level.</summary>
        public int EXP;

        /// <summary>Stat points not yet spent.</summary>
        public int Points;
        public int UpgradedHealth;
        public int UpgradedMoveSpeed;
        public int UpgradedArmor;
        public int UpgradedDodge;
        public GameContrants.WeaponTypes DefaultWeapon;
    }

    /// <summary>A character with every lasting bonus worked in.</summary>
    [Encodable]
    public class CharacterData
    {
        public string ID = "Player_01";
        public string Name = "Player 01";
        public int Level = 1;
        public int CurrentEXP;
        public int MaxEXP = 100;

        /// <summary>The energy gathered towards a power-up.</summary>
        public int CurrentEnergy;
        public int MaxEnergyToPowerUp = 100;
        public float MaxHealth = 200;
        public float CurrentHealth = 200;

        /// <summary>In tenths of a unit a second.</summary>
        public float MoveSpeed = 7;
        public float Armor = 100;
        public float Dodge = 10;
        public int AchievementRank = 1;
        public string CharacterSkinID = SkinCatalog.StarterSkin;
        public string EquippedGunID = "Gun_01";
        public string EquippedSecondWeaponID = "Sword_01";

        /// <summary>The weapon in hand.</summary>
        public GameContrants.WeaponTypes DefaultWeapon;
        public string CountryCode = "";
    }

    /// <summary>A player or bot in a match, buffs included. Peers use its values as they were sent.</summary>
    [Encodable]
    public sealed class CharacterDataInMatch : CharacterData
    {
        public int Team = 1;
        public int RankPosition;
        public List<ItemDataController.BuffItemData> BuffItemsUsing = [];
        public List<ItemDataController.ItemData> ItemsHaving = [];
        public StatsDataController.StatsInMatch Stats = new();
    }
}
