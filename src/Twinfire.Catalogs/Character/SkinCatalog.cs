namespace Twinfire.Catalogs;

/// <summary>The skins on sale, and the one every player starts in.</summary>
public static class SkinCatalog
{
    public const string KEYBASEDATAONSERVER = "CharacterSkinBaseData";

    public const string StarterSkin = "CharacterSkin_01";

    public sealed class BaseData
    {
        public List<CharacterSkinBaseData> listCharacterSkin = [];
    }

    /// <summary>The bonuses are percentages, and the price is in gems.</summary>
    public class CharacterSkinBaseData
    {
        public string ID = StarterSkin;
        public string Name = "Normal Skin";
        public float BonusHeatlh;
        public float BonusMoveSpeed;
        public float BonusArmor;
        public float BonusDodge;
        public int Price = 100;
    }
}
