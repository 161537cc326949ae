/*
 * Draws what both kinds of shop row share. Draw also stores the item's id, which the button
 * handlers of the derived rows use to look up their record, so it must run before a click. The
 * term folder that a row passes in decides where its name and description are looked up.
 */
using System.Globalization;

namespace Twinfire.Game.Menu;

/// <summary>What the rows of consumables and of buff items have in common.</summary>
public abstract class ShopRow : Component
{
    public string itemID = "";
    public Image itemIcon = null!;
    public Text txtName = null!;
    public Text txtDescription = null!;
    public Text txtQuantity = null!;
    public Text txtPrice = null!;

    protected static ItemDataController Items => ItemDataController.Instance;

    /// <summary>
    /// Only the first parameter counts, and an item without any gives "0".
    /// </summary>
    protected static string Strength(ItemCatalog.ItemBaseData item) =>
        item.Parameters.FirstOrDefault().ToString("G7", CultureInfo.InvariantCulture);

    protected void Draw(ItemCatalog.ItemBaseData item, int quantity, string termFolder)
    {
        Object.Name = itemID = item.ID;
        itemIcon.Show($"{itemID}_Icon");
        txtName.Term = $"{termFolder}/{itemID}_Name";
        txtDescription.Value = Localization.Get($"{termFolder}/{itemID}_Des").Replace("<parameter[0]>", Strength(item));
        txtQuantity.Value = $"{quantity}";
        txtQuantity.Color = (quantity > 0 ? GameContrants.Colors.Green : GameContrants.Colors.Red).Lighter(0.35f);
        txtPrice.Value = item.Price.ToString("G7", CultureInfo.InvariantCulture);
    }
}
