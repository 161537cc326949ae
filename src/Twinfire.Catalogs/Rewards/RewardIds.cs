namespace Twinfire.Catalogs;

/// <summary>Reads reward ids, whose wording says what they grant.</summary>
public static class RewardIds
{
    public const string Gold = "Gold";
    public const string Gem = "Gem";
    public const string Ticket = "MiniGameTicket";

    /// <summary>In a random table: any buff item.</summary>
    public const string AnyBuffItem = "BuffItem";

    /// <summary>In a random table: any item but the energy pickup.</summary>
    public const string AnyItem = "Item";

    /// <summary>The first word that an id contains decides, so a word comes before the words inside it.</summary>
    private static readonly (string Word, RewardKind Kind)[] Words =
    [
        (AnyBuffItem, RewardKind.BuffItem),
        (AnyItem, RewardKind.Item),
        ("Ticket", RewardKind.Ticket),
        ("EXP", RewardKind.EXP),
        ("GiftPack", RewardKind.GiftPack),
        ("CharacterSkin", RewardKind.CharacterSkin),
        ("GunFragsBox", RewardKind.GunFragsBox),
        ("GunFrags", RewardKind.GunFrags),
        ("Gun", RewardKind.Gun),
        ("SecondWeaponFragsBox", RewardKind.SecondWeaponFragsBox),
        ("SecondWeaponFrags", RewardKind.SecondWeaponFrags),
        ("Axe", RewardKind.SecondWeapon),
        ("Sword", RewardKind.SecondWeapon),
        ("GemstoneChest", RewardKind.GemstoneChest),
        ("Gemstone", RewardKind.Gemstone),
    ];

    public static RewardKind KindOf(string rewardID) => rewardID switch
    {
        Gold => RewardKind.Gold,
        Gem => RewardKind.Gem,
        _ => Array.Find(Words, each => rewardID.Contains(each.Word, StringComparison.Ordinal)).Kind,
    };

    /// <summary>The weapon that frags belong to: "GunFrags_Gun_01" gives "Gun_01".</summary>
    public static string WeaponOf(string fragsID) => string.Join('_', fragsID.Split('_').Skip(1).Take(2));
}
