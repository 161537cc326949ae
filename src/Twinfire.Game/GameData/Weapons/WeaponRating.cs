namespace Twinfire.Game.GameData;

/// <summary>
/// How a weapon's base stats stand among all weapons of its catalog: the lengths of its bars, 0 to 1.
/// </summary>
public sealed class WeaponRating : WeaponCatalog.StatValues
{
    private WeaponRating(string weaponID, Func<WeaponStat, float> rate)
        : base(rate(WeaponStat.Damage), rate(WeaponStat.Speed), rate(WeaponStat.Accuracy), rate(WeaponStat.Critical)) =>
        WeaponID = weaponID;

    public string WeaponID { get; }

    internal static WeaponRating Among(IReadOnlyList<WeaponData> weapons, WeaponData rated) => new(rated.ID, stat =>
    {
        var least = weapons.Min(weapon => weapon.Of(stat).Final);
        var most = weapons.Max(weapon => weapon.Of(stat).Final);
        var low = least - least * Margin(stat);
        var high = most + most * Margin(stat);

        return high == low ? 0 : (rated.Of(stat).Base - low) / (high - low);
    });

    /// <summary>Widens a stat's range at both ends, so that no bar is empty or full.</summary>
    private static float Margin(WeaponStat stat) => stat switch
    {
        WeaponStat.Damage => 0.5f,
        WeaponStat.Speed => 0.2f,
        WeaponStat.Accuracy => 0.3f,
        _ => 0.7f,
    };
}
