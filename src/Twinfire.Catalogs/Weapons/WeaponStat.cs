namespace Twinfire.Catalogs;

/// <summary>The four stats of any weapon. The value is the index into a weapon's <c>UpgradedTimes</c>.</summary>
public enum WeaponStat
{
    Damage,

    /// <summary>A gun's fire rate, a second weapon's attack speed.</summary>
    Speed,
    Accuracy,
    Critical,
}
