/*
 * Runs the left side of the gemstone screen and its links to the gemstone data. OnCreated takes
 * the data controller and subscribes to it, then OnStarted calls Set, which builds one empty cell
 * per holder and fills the page. After that the page reuses its cells, while the bag is rebuilt at
 * each showing. Both go through ShowLeftSide, which also resets the right side.
 */
using GemstoneType = Twinfire.Catalogs.GemstoneCatalog.GemstoneType;

namespace Twinfire.Game.Menu;

/// <summary>The menu's gemstone screen. This file holds its left side: the page of slots, or the bag.</summary>
public sealed partial class GemstoneDialog : SlidingView
{
    private const string CellTemplate = "Gemstone";
    private const float BagCellScale = 0.94f;

    public readonly AssignObjects assignObjects = new();

    /// <summary>A slot's place in this list is its number in the player's record.</summary>
    private readonly List<GemstoneController> gemstonesAtSlot = [];
    private GemstoneDataController gemstones = null!;
    private GemstoneController? gemstoneSelected;

    /// <summary>The order in which the groups of slots are numbered. Stored records depend on it.</summary>
    public static IReadOnlyList<GemstoneType> SlotGroups { get; } =
        [GemstoneType.Main, GemstoneType.ExtraAttack, GemstoneType.ExtraBase];

    public void Show()
    {
        CheckAlert();
        TutorialController.HideCurrentTutorial();
        // Comes before After, so that it drops older timers and not the new one. On a quick
        // reopening, the menu hint that Close has scheduled would otherwise appear over this
        // screen.
        CancelTimers();
        After(FirstHintDelay, CheckTutorial);

        ShowGemstonePage();
        Slide(true);
    }

    public void Close()
    {
        Slide(false);

        // Drops a first hint that is still waiting, so that it cannot appear once the screen has
        // closed.
        CancelTimers();
        TutorialController.HideCurrentTutorial();
        After(NextHintDelay, () => UIMenuController.CheckTutorial(true));
    }

    public void Set()
    {
        SetFirstGemstonesAtSlot();
        ShowGemstonePage();
    }

    public void ShowGemstonePage()
    {
        ShowLeftSide(isBag: false);

        foreach (var gemstone in gemstones.listGemstoneSet)
        {
            // A Slot without a cell is skipped: with six cells, numbered 0 to 5, a Slot of 6 finds
            // null. Set must have built the cells first, or nothing is filled at all.
            gemstonesAtSlot.ElementAtOrDefault(gemstone.Slot)
                ?.Set(gemstone, true, showQuantity: false, showAlertIfCanUpgrade: false, OnGemstoneClick);
        }
    }

    public void ShowListGemstoneInBag()
    {
        ShowLeftSide(isBag: true);
        // ShowLeftSide has already deselected the current cell, which may be one of those
        // destroyed here.
        assignObjects.bagGrid.DestroyChildren();

        foreach (var gemstone in gemstones.listGemstoneNotSet)
        {
            Extension.AddChild(assignObjects.bagGrid, CellTemplate, BagCellScale)
                .Named(gemstone.ID)
                .Require<GemstoneController>()
                .Set(gemstone, true, showQuantity: true, showAlertIfCanUpgrade: true, OnGemstoneClick);
        }

        assignObjects.bagGrid.Require<DynamicGridLayoutSize>().Set(gemstones.listGemstoneNotSet.Count);
    }

    public void ShowGetGemstonePanel() => World.Find<GetGemstonePanel>()?.Show();

    public void CheckAlert()
    {
        assignObjects.getGemstoneAlert.SetActive(gemstones.IsCanOpenAnyGemstoneChest());
        assignObjects.upgradeGemstoneAlert.SetActive(gemstones.IsCanUpgradeAnyGemstone());
    }

    protected override void OnCreated()
    {
        gemstones = GemstoneDataController.Instance;
        // Each subscription made here needs its counterpart in OnDestroyed, or the controller
        // would go on holding and calling a destroyed dialog.
        gemstones.TotalsChanged += CheckAlert;
        gemstones.FreeChestDue += CheckAlert;
        gemstones.GemstoneAdded += OnGemstoneAdded;
    }

    protected override void OnStarted()
    {
        Set();
        CheckAlert();
    }

    protected override void OnDestroyed()
    {
        gemstones.TotalsChanged -= CheckAlert;
        gemstones.FreeChestDue -= CheckAlert;
        gemstones.GemstoneAdded -= OnGemstoneAdded;
    }

    private void OnGemstoneAdded()
    {
        // Redraws the view that is up. A bag under an inactive parent counts as inactive too, and
        // then the dialog falls back to the page.
        if (assignObjects.bag.IsActiveInHierarchy)
        {
            ShowListGemstoneInBag();
        }
        else
        {
            ShowGemstonePage();
        }
    }

    private void SetFirstGemstonesAtSlot()
    {
        gemstonesAtSlot.Clear();

        // Numbers the cells by group and then by holder: with one Main holder and two ExtraAttack
        // holders, Main is 0, ExtraAttack is 1 and 2, and ExtraBase starts at 3. One more holder
        // in an early group would shift each number after it. A group without an entry in
        // slotHolders throws.
        foreach (var type in SlotGroups)
        {
            foreach (var holder in assignObjects.slotHolders[type].Children)
            {
                // Removes the cell of an earlier Set, so that a repeated call leaves one cell per
                // holder.
                holder.DestroyChildren();

                var cell = Extension.AddChild(holder, CellTemplate).Require<GemstoneController>();
                cell.SetInfo(type, enableInteractive: true, OnGemstoneClick);
                gemstonesAtSlot.Add(cell);
            }
        }
    }

    private void ShowLeftSide(bool isBag)
    {
        assignObjects.leftTitle.Term = isBag ? "Gemstone Bag" : "Gemstone Page";
        assignObjects.bag.SetActive(isBag);
        assignObjects.page.SetActive(!isBag);
        assignObjects.showGemstonePageButton.SetActive(isBag);
        assignObjects.showGemstoneBagButton.SetActive(!isBag);
        BackToTotalValues();
    }
}
