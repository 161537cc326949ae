namespace Twinfire.Catalogs;

/// <summary>What a reward id stands for. See <see cref="RewardIds.KindOf"/>.</summary>
public enum RewardKind
{
    Unknown,
    Gold,
    Gem,
    BuffItem,
    Item,
    Ticket,
    EXP,
    GiftPack,
    CharacterSkin,
    GunFragsBox,
    GunFrags,
    Gun,
    SecondWeaponFragsBox,
    SecondWeaponFrags,
    SecondWeapon,
    GemstoneChest,
    Gemstone,
}
