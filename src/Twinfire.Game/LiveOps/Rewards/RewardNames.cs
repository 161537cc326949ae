/*
 * Turns a reward into display text by its kind. Currencies and packs have fixed terms, items and
 * boxes look for a term built from their id, and weapons and skins take the name held by their
 * data controller. RewardItem.ShowName writes the result under a cell.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

/// <summary>What a reward is called, for where an icon alone would leave the player guessing.</summary>
public static class RewardNames
{
    /// <summary>The reward's own name where it has one, else the name of its kind; empty for an unknown id.</summary>
    public static string Of(RewardData reward)
    {
        var id = reward.RewardID;

        // A gun, second weapon or skin whose id is not found gives an empty name, whereas items,
        // boxes and frags fall back to the name of their kind.
        return reward.Kind switch
        {
            RewardKind.Gold => Localization.Get("Gold"),
            RewardKind.Gem => Localization.Get("Gem"),
            RewardKind.EXP => Localization.Get("Rewards/EXP"),
            RewardKind.Ticket => Localization.Get("Rewards/Ticket"),
            RewardKind.GiftPack => Localization.Get("Rewards/Gift pack"),
            RewardKind.Item => Named($"Items/{id}_Name", "Item"),
            RewardKind.BuffItem => Named($"BuffItems/{id}_Name", "Buff Item"),
            RewardKind.GunFragsBox or RewardKind.SecondWeaponFragsBox => Named($"{id}_Name", "Rewards/Box"),
            RewardKind.GunFrags => Frags(GunDataController.Instance, id, "Gun Frags"),
            RewardKind.SecondWeaponFrags => Frags(SecondWeaponDataController.Instance, id, "Second Weapon Frags"),
            RewardKind.Gun => GunDataController.Instance.Find(id)?.Name ?? "",
            RewardKind.SecondWeapon => SecondWeaponDataController.Instance.Find(id)?.Name ?? "",
            RewardKind.CharacterSkin => CharacterSkinDataController.Instance.GetDataByID(id)?.Name ?? "",
            RewardKind.Gemstone or RewardKind.GemstoneChest => Localization.Get("Gemstone"),
            _ => "",
        };
    }

    /// <summary>
    /// Checks for the term before asking for it: an item without its own "Items/…_Name" entry is
    /// simply called by the "Item" term.
    /// </summary>
    private static string Named(string term, string kindTerm) =>
        Localization.Get(World.Current.Localization.HasTerm(term) ? term : kindTerm);

    /// <summary>
    /// Frags are named after their weapon, so the frags' id is first turned into the weapon's id.
    /// </summary>
    private static string Frags(IArmory armory, string fragsID, string kindTerm) =>
        armory.Find(RewardIds.WeaponOf(fragsID)) is { } weapon
            ? Localization.Format("Rewards/Frags", weapon.Name)
            : Localization.Get(kindTerm);
}
