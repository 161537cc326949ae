/*
 * Finds the weapon behind a frags ID and shows its icon, a background for its tier and, if asked,
 * the amounts. The ID decides which armory is searched, and the number that ends the weapon's ID
 * decides the tier.
 */
namespace Twinfire.Game.Menu;

/// <summary>Shows a weapon's frags on the colour of its tier, with or without how many the player has.</summary>
public sealed class FragsIcon : Component
{
    private const int GunsPerTier = 4;
    private const int SecondWeaponsPerTier = 2;

    public readonly AssignObjects assignObjects = new();

    public string itemID = "";

    /// <param name="itemID">A frags id, such as "GunFrags_Gun_01".</param>
    public void Set(string itemID, bool showDetail, int quantity, float scale)
    {
        this.itemID = itemID;
        Object.Scaled(scale);

        // "Gun" anywhere in the ID selects the gun armory, so a second weapon's ID must not
        // contain it.
        var isGun = itemID.Contains("Gun");
        IArmory armory = isGun ? GunDataController.Instance : SecondWeaponDataController.Instance;

        // For an unknown weapon, or an ID that does not end in a number, the pictures and texts
        // stay as they were.
        if (armory.Find(RewardIds.WeaponOf(itemID)) is not { } weapon
            || !int.TryParse(weapon.ID.Split('_')[^1], out var number))
        {
            return;
        }

        assignObjects.itemIcon.Show($"{weapon.ID}_Icon");
        // Numbers count from 1 and the division drops the remainder: gun 4 gives 3 / 4 + 1 = 1,
        // gun 5 gives 4 / 4 + 1 = 2, and second weapon 3 gives 2 / 2 + 1 = 2.
        assignObjects.bg.Show($"bg_square_icon_{(number - 1) / (isGun ? GunsPerTier : SecondWeaponsPerTier) + 1}");
        assignObjects.detailRoot.SetActive(showDetail);
        assignObjects.fragsName.Value = Localization.Format("Rewards/Frags", weapon.Name);
        assignObjects.quantity.Value = $"x{quantity}";
        // A locked weapon shows its frags against its price; an unlocked one shows the count
        // alone.
        assignObjects.total.Value =
            weapon.IsUnlocked ? $"Total: {weapon.Frags}" : $"Total: {weapon.Frags}/{weapon.Price}";
    }

    public sealed class AssignObjects
    {
        public Image bg = null!;
        public Image itemIcon = null!;
        public SceneObject detailRoot = null!;
        public Text fragsName = null!;
        public Text quantity = null!;
        public Text total = null!;
    }
}
