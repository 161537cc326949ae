/*
 * Keeps the second weapons and their frags boxes in lists of their own types, and hands both out
 * through WeaponCatalog's abstract properties, so that code written for the base class can read
 * them.
 */
namespace Twinfire.Catalogs;

/// <summary>The blades and axes, their frags boxes, and those every player starts with.</summary>
public static class SecondWeaponCatalog
{
    public sealed class BaseData : WeaponCatalog
    {
        public List<SecondWeaponBaseData> listSecondWeapon = [];
        public FragsData<SecondWeaponFragsBox> fragsData = new();

        /// <summary>
        /// The same list seen through its base type, not a copy, so a weapon added to
        /// listSecondWeapon shows here too.
        /// </summary>
        public override IReadOnlyList<WeaponBaseData> Weapons => listSecondWeapon;

        public override IReadOnlyList<FragsBox> Boxes => fragsData.ListFragsBox;
    }

    [Encodable]
    public sealed class SecondWeaponBaseData() : WeaponBaseData("Sword_01", "Lase Sword");

    public sealed class SecondWeaponFragsBox()
        : WeaponCatalog.FragsBox("SecondWeaponFragsBoxID_01", "SecondWeapon Frags Box Normal");

    public const string KEYBASEDATAONSERVER = "SecondWeaponBaseData_2.0";

    /// <inheritdoc cref="GunCatalog.StarterGuns"/>
    public static readonly IReadOnlyList<string> StarterBlades = ["Sword_01", "Axe_01"];
}
