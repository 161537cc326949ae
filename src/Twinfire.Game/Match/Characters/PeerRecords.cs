using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Game.Match;

/// <summary>
/// Checks the records that peers send against the catalogs. It does not catch cheats: it sees to it that a record
/// cannot break this client.
/// </summary>
public static class PeerRecords
{
    private const int LongestText = 64;
    private const float LargestNumber = 1_000_000;
    private const float FastestSpeed = 1000;

    /// <summary>Null for bytes that are no record.</summary>
    public static object? Decode(byte[] bytes)
    {
        try
        {
            return Master.ByteArrayToObject(bytes);
        }
        catch (RecordFormatException)
        {
            return null;
        }
    }

    /// <summary>Decodes and checks a character's record; null when it is not sound.</summary>
    public static InMatchRecord? Character(byte[] bytes) =>
        Decode(bytes) is InMatchRecord record && Accepts(record) ? record : null;

    /// <summary>Also blanks a country code that is not two letters.</summary>
    public static bool Accepts(InMatchRecord record)
    {
        if (record.CountryCode is not { Length: 2 } code || !code.All(char.IsAsciiLetter))
        {
            record.CountryCode = "";
        }

        return IsText(record.ID)
            && IsText(record.Name)
            && IsEquipment(record)
            && record is { MaxHealth: > 0, MoveSpeed: <= FastestSpeed, Stats: { Kills: >= 0, Dead: >= 0 } }
            && AreAmounts(record.MaxHealth, MathF.Abs(record.CurrentHealth), record.MoveSpeed)
            && AreAmounts(record.Armor, record.Dodge, record.Stats.Kills, record.Stats.Dead)
            && AreAmounts(record.Level, record.CurrentEnergy, record.MaxEnergyToPowerUp)
            && World.Current.Assets.Has<Sprite>($"achievement_rank_{record.AchievementRank}_icon");
    }

    public static bool IsWeapon(WeaponTypes weaponType, byte[] bytes) =>
        Decode(bytes) is WeaponData { ID: { } id, OtherParameters: { } parameters } weapon
        && Known(weaponType, id) is { } known
        && known.GetType() == weapon.GetType()
        && parameters.Length == known.OtherParameters.Length
        && AreAmounts(parameters)
        && WeaponData.Stats.All(stat => weapon.Of(stat) is { } value && AreAmounts(value.Final));

    private static bool IsEquipment(InMatchRecord record) =>
        record is { CharacterSkinID: { } skin, EquippedGunID: { } gun, EquippedSecondWeaponID: { } blade }
        && SkinFigures.Of(skin) is not null
        && Known(WeaponTypes.Gun, gun) is not null
        && Known(WeaponTypes.SecondWeapon, blade) is not null
        && Enum.IsDefined(record.DefaultWeapon)
        && record.ItemsHaving?.TrueForAll(item =>
            item?.ID is { } id && ItemDataController.Instance.GetItemBaseDataByID(id) is not null) == true
        && record.BuffItemsUsing?.TrueForAll(buff => buff is not null) == true;

    private static WeaponData? Known(WeaponTypes weaponType, string id) => weaponType == WeaponTypes.Gun
        ? GunDataController.Instance.GetGunDataByID(id)
        : SecondWeaponDataController.Instance.GetSecondWeaponDataByID(id);

    private static bool IsText(string? text) => text is { Length: > 0 and <= LongestText } && !text.Any(char.IsControl);

    // Not a number fails both comparisons.
    private static bool AreAmounts(params float[] values) => values.All(value => value is >= 0 and <= LargestNumber);
}
