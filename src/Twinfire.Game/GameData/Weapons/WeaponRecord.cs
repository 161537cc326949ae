namespace Twinfire.Game.GameData;

/// <summary>What the player's records of guns and of second weapons have in common. Their keys differ.</summary>
public abstract class WeaponRecord
{
    public List<DateTimeToOpenFragsBoxFree> ListDateTimeToOpenFragsBoxFree = [];

    public abstract string EquippedID { get; set; }

    /// <summary>One entry for each weapon that the player owns or holds frags of.</summary>
    public abstract IReadOnlyList<Entry> Entries { get; }

    public Entry? Find(string weaponID) => Entries.FirstOrDefault(entry => entry.WeaponID == weaponID);

    public Entry FindOrAdd(string weaponID) => Find(weaponID) ?? Add(weaponID);

    /// <summary>Replaces the weapons with those of a record in the old layout, if it has any.</summary>
    internal void Migrate(ILegacyRecord legacy)
    {
        if (!legacy.Weapons.Any())
        {
            return;
        }

        Clear();
        EquippedID = legacy.EquippedID;

        foreach (var (weaponID, upgrades) in legacy.Weapons)
        {
            var entry = Add(weaponID);
            entry.UpgradedTimes = [upgrades, upgrades, upgrades, upgrades];
            entry.IsUnlocked = true;
        }
    }

    protected abstract Entry Add(string weaponID);

    protected abstract void Clear();

    /// <summary>The old layout, in which a weapon had one count of upgrades for all of its stats.</summary>
    public interface ILegacyRecord
    {
        string EquippedID { get; }

        IEnumerable<(string WeaponID, int Upgrades)> Weapons { get; }
    }

    public abstract class Entry
    {
        /// <summary>By <see cref="WeaponStat"/>.</summary>
        public int[] UpgradedTimes = [0, 0, 0, 0];
        public int BreakthroughTimes;
        public int Frags;
        public bool IsUnlocked;

        public abstract string WeaponID { get; }
    }

    public sealed class DateTimeToOpenFragsBoxFree : FreeOpeningWait
    {
        public string FragsBoxID = "GemstoneChest_01";

        public override string BoxID
        {
            get => FragsBoxID;
            set => FragsBoxID = value;
        }
    }
}
