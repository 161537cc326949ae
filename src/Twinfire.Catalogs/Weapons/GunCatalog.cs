namespace Twinfire.Catalogs;

/// <summary>The guns, their frags boxes, and the guns every player starts with.</summary>
public static class GunCatalog
{
    public sealed class BaseData : WeaponCatalog
    {
        public List<GunBaseData> listGun = [];
        public FragsData<GunFragsBox> fragsData = new();

        public override IReadOnlyList<WeaponBaseData> Weapons => listGun;

        public override IReadOnlyList<FragsBox> Boxes => fragsData.ListFragsBox;
    }

    [Encodable]
    public sealed class GunBaseData() : WeaponBaseData("Gun_01", "Lase Gun");

    public sealed class GunFragsBox()
        : WeaponCatalog.FragsBox("GunFragsBoxID_01", "Gun Frags Box Normal");

    public const string KEYBASEDATAONSERVER = "GunBaseData_2.0";

    /// <summary>What a new player owns. The first is equipped.</summary>
    public static readonly IReadOnlyList<string> StarterGuns = ["Gun_01", "Gun_02"];
}
