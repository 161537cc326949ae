/*
 * Draws a gemstone cell and passes its clicks to the handler it was given. SetInfo puts the cell
 * into its empty state, and Set starts from that state and adds the gemstone on top. The highlight
 * is shared by all the cells in the world, so selecting one clears the others. RemoveGemstone
 * hands the gemstone back to GemstoneDataController and empties the cell.
 */
using GemstoneData = Twinfire.Game.GameData.GemstoneDataController.GemstoneData;
using GemstoneType = Twinfire.Catalogs.GemstoneCatalog.GemstoneType;

namespace Twinfire.Game.Menu;

/// <summary>
/// A square cell for a gemstone: a slot, empty or filled, a stack in the bag, or the picture on a card.
/// </summary>
public sealed class GemstoneController : Component
{
    private const float MainScale = 1.1f;

    public readonly AssignObjects assignObjects = new();

    /// <summary>
    /// Null means an empty cell, which isSet reports. The type below is kept apart from it, so an
    /// emptied slot still knows what it takes.
    /// </summary>
    public GemstoneData? gemstoneData;
    public GemstoneType gemstoneType;
    public bool enableInteractive = true;

    private Action<GemstoneController>? onClick;

    public bool isSet => gemstoneData is not null;

    /// <summary>Makes it an empty cell of a type.</summary>
    public void SetInfo(GemstoneType gemstoneType, bool enableInteractive, Action<GemstoneController>? onClick)
    {
        (this.gemstoneType, this.enableInteractive, this.onClick) = (gemstoneType, enableInteractive, onClick);
        gemstoneData = null;

        assignObjects.imageRoot.Scaled(gemstoneType == GemstoneType.Main ? MainScale : 1);
        assignObjects.bg.Show($"Gemstone_{gemstoneType}_BG");
        assignObjects.bgSelected.Show($"Gemstone_{gemstoneType}_BG_Selected");
        assignObjects.gemstone.Object.SetActive(false);
        assignObjects.quantityRoot.SetActive(false);
        assignObjects.upgradeableAlert.SetActive(false);
        // Keeps the button in step with the flag that OnClick tests. The cell's own object must
        // carry a ButtonController.
        Object.Require<ButtonController>().Enable(enableInteractive);
        Deselected();
    }

    public void Set(
        GemstoneData gemstoneData,
        bool enableInteractive,
        bool showQuantity,
        bool showAlertIfCanUpgrade,
        Action<GemstoneController>? onClick)
    {
        // Must run first: it clears gemstoneData and hides the parts that are filled and shown
        // below.
        SetInfo(gemstoneData.Type, enableInteractive, onClick);
        this.gemstoneData = gemstoneData;

        assignObjects.gemstone.Object.SetActive(true);
        assignObjects.gemstone.Set(gemstoneData.BaseID, gemstoneData.Level);
        assignObjects.quantity.Value = $"x{gemstoneData.Quantity}";
        assignObjects.quantityRoot.SetActive(showQuantity);
        // A cell that cannot be clicked, such as the picture on a card, shows its gemstone without
        // the background.
        assignObjects.bg.Object.SetActive(enableInteractive);
        // The price is counted in gemstones of the same stack: at a price of 3, a stack of 2 shows
        // no alert and a stack of 3 does.
        assignObjects.upgradeableAlert.SetActive(showAlertIfCanUpgrade
            && gemstoneData.Quantity >= gemstoneData.PriceForNextUpgrade);
    }

    public void OnClick()
    {
        if (enableInteractive)
        {
            Selected();
            // Called after the highlight is set, so a handler that calls Deselected has the last
            // word.
            onClick?.Invoke(this);
        }
    }

    public void Selected()
    {
        // Goes through the cells of the whole world, not of one list, so slots and bag share a
        // single selection.
        foreach (var cell in World.All<GemstoneController>())
        {
            cell.assignObjects.bgSelected.Object.SetActive(cell == this);
        }
    }

    public void Deselected() => assignObjects.bgSelected.Object.SetActive(false);

    /// <summary>Puts a slot's gemstone back into the bag.</summary>
    public void RemoveGemstone()
    {
        if (gemstoneData is not null)
        {
            // The ID has to be read before SetInfo, which sets gemstoneData to null.
            GemstoneDataController.Instance.RemoveGemstoneFromSlot(gemstoneData.ID);
            // Keeps the type and the handler, so the emptied slot can be clicked to choose another
            // gemstone.
            SetInfo(gemstoneType, true, onClick);
        }
    }

    public sealed class AssignObjects
    {
        public SceneObject imageRoot = null!;
        public Image bg = null!;
        public Image bgSelected = null!;
        public GemstoneIcon gemstone = null!;
        public Text quantity = null!;
        public SceneObject quantityRoot = null!;
        public SceneObject upgradeableAlert = null!;
    }
}
