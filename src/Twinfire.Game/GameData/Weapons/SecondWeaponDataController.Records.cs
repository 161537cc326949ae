/*
 * Fits swords and axes into the shared weapon rules: a computed weapon with a type and an
 * AttackSpeed, the player's record, and the old record that WeaponRecord.Migrate reads. The
 * records answer WeaponRecord's abstract members from their own fields, so shared code can work on
 * them without those names.
 */
namespace Twinfire.Game.GameData;

public sealed partial class SecondWeaponDataController
{
    /// <summary><see cref="WeaponStat"/>, with this kind's word for its speed.</summary>
    public enum ValueType
    {
        /// <summary>
        /// Cast by number to WeaponStat in SecondWeaponDataController, so a member added or moved
        /// here alone would make the calls price or upgrade the wrong stat.
        /// </summary>
        Damage,
        AttackSpeed,
        Accuracy,
        Critical,
    }

    public enum Types
    {
        Sword,
        Axe,
    }

    [Encodable]
    public sealed class SecondWeaponData : WeaponData
    {
        public Types Type;
        public ValueDetail AttackSpeed = new();

        public override ValueDetail Speed
        {
            get => AttackSpeed;
            set => AttackSpeed = value;
        }
    }

    public sealed class DataOnServer : WeaponRecord
    {
        /// <summary>
        /// A new record names this sword as equipped though its list is still empty. Migrate
        /// overwrites it only if the old record holds weapons.
        /// </summary>
        public string EquippedSecondWeaponID = "Sword_01";
        public List<SecondWeaponDataOnServer> ListSecondWeapon = [];

        public override string EquippedID
        {
            get => EquippedSecondWeaponID;
            set => EquippedSecondWeaponID = value;
        }

        public override IReadOnlyList<Entry> Entries => ListSecondWeapon;

        protected override Entry Add(string weaponID)
        {
            ListSecondWeapon.Add(new() { SecondWeaponID = weaponID });

            // The entry just added is the last one; FindOrAdd and Migrate go on to use or fill it.
            return ListSecondWeapon[^1];
        }

        protected override void Clear() => ListSecondWeapon.Clear();
    }

    public sealed class SecondWeaponDataOnServer : WeaponRecord.Entry
    {
        public string SecondWeaponID = "";

        public override string WeaponID => SecondWeaponID;
    }

    public sealed class OldSecondWeaponDataOnServer : WeaponRecord.ILegacyRecord
    {
        public string EquippedSecondWeaponID = "";
        public List<SecondWeaponData> ListSecondWeapon = [];

        public string EquippedID => EquippedSecondWeaponID;

        public IEnumerable<(string WeaponID, int Upgrades)> Weapons =>
            ListSecondWeapon.Select(each => (each.SecondWeaponID, each.UpgradedTimes));

        public sealed class SecondWeaponData
        {
            public string SecondWeaponID = "";
            public int UpgradedTimes;
        }
    }
}
