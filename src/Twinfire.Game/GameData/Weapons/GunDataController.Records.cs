/*
 * Fits guns into the shared weapon rules: a computed gun whose speed stat is FireRate, the
 * player's record of guns, and the old record that WeaponRecord.Migrate reads. The records answer
 * the abstract members of WeaponRecord from their own gun-named fields, so code shared with the
 * second weapons can work on either kind.
 */
namespace Twinfire.Game.GameData;

public sealed partial class GunDataController
{
    /// <summary><see cref="WeaponStat"/>, with this kind's word for its speed.</summary>
    public enum ValueType
    {
        /// <summary>
        /// The order must match WeaponStat, because GunDataController casts from one to the other
        /// by number: FireRate is 1, so 1 must also be the speed there.
        /// </summary>
        Damage,
        FireRate,
        Accuracy,
        Critical,
    }

    [Encodable]
    public sealed class GunData : WeaponData
    {
        public ValueDetail FireRate = new();

        public override ValueDetail Speed
        {
            get => FireRate;
            set => FireRate = value;
        }
    }

    public sealed class DataOnServer : WeaponRecord
    {
        public string EquippedGunID = "";
        public List<GunDataOnServer> ListGun = [];

        public override string EquippedID
        {
            get => EquippedGunID;
            set => EquippedGunID = value;
        }

        public override IReadOnlyList<Entry> Entries => ListGun;

        protected override Entry Add(string weaponID)
        {
            ListGun.Add(new() { GunID = weaponID });

            return ListGun[^1];
        }

        protected override void Clear() => ListGun.Clear();
    }

    public sealed class GunDataOnServer : WeaponRecord.Entry
    {
        public string GunID = "";

        public override string WeaponID => GunID;
    }

    public sealed class OldGunDataOnServer : WeaponRecord.ILegacyRecord
    {
        public string EquippedGunID = "";
        public List<GunData> ListGun = [];

        public string EquippedID => EquippedGunID;

        /// <summary>
        /// Migrate copies a gun's single count to its four stats, so 3 becomes 3, 3, 3, 3.
        /// </summary>
        public IEnumerable<(string WeaponID, int Upgrades)> Weapons =>
            ListGun.Select(each => (each.GunID, each.UpgradedTimes));

        public sealed class GunData
        {
            public string GunID = "";
            public int UpgradedTimes;
        }
    }
}
