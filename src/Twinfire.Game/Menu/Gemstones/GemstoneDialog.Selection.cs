/*
 * Drives the right side of the gemstone screen from gemstoneSelected, the last cell clicked.
 * OnGemstoneClick sends an empty cell to the list of candidates and a filled one to its details,
 * and a chosen candidate goes through PutInSlot and back to the page. Both views of the left side
 * end in BackToTotalValues, so redrawing the left side also clears the selection and returns the
 * right side to the totals.
 */
using GemstoneData = Twinfire.Game.GameData.GemstoneDataController.GemstoneData;

namespace Twinfire.Game.Menu;

// The right side: the totals, the gemstones that fit the selected slot, or the selected gemstone.
public sealed partial class GemstoneDialog
{
    public void BackToTotalValues()
    {
        gemstoneSelected?.Deselected();
        gemstoneSelected = null;

        ShowRightSide(assignObjects.totalValues, "Total Values");
        assignObjects.totalScore.Value = $"{gemstones.GetTotalScore()}";

        foreach (var (text, total) in assignObjects.totals)
        {
            text.Value = StatText.Gain(total(gemstones.totalValuesGet), isPercent: true);
        }
    }

    public void ReplaceButtonOnClick() => ShowListGemstoneToSet();

    public void RemoveGemstoneButtonOnClick()
    {
        // Has to come before BackToTotalValues, which clears gemstoneSelected.
        gemstoneSelected?.RemoveGemstone();
        BackToTotalValues();
    }

    public void UpgradeGemstoneButtonOnClick()
    {
        if (gemstoneSelected?.gemstoneData is not { } gemstone)
        {
            return;
        }

        // Null or an empty ID means there is nothing to congratulate on; the bag is redrawn either
        // way.
        if (gemstones.UpgradeGemstone(gemstone.ID) is { Length: > 0 } upgradedID)
        {
            DialogController.ShowCongratulationDialog(CongratulationDialog.Type.GotGemstone, [new(upgradedID, 1)]);
        }

        ShowListGemstoneInBag();
    }

    private void OnGemstoneClick(GemstoneController cell)
    {
        AdvanceTutorialPastSlot();
        gemstoneSelected = cell;

        if (cell.gemstoneData is { } gemstone)
        {
            // A cell found in gemstonesAtSlot is a slot and gets the slot buttons; a cell of the
            // bag is not in that list and gets the upgrade button.
            ShowGemstoneDetail(gemstone, isInGemstoneSet: gemstonesAtSlot.Contains(cell));
        }
        else
        {
            ShowListGemstoneToSet();
        }
    }

    private void ShowListGemstoneToSet()
    {
        if (gemstoneSelected is not { } slot)
        {
            return;
        }

        ShowRightSide(assignObjects.listGemstoneToSet, "Gemstones Can Set");
        assignObjects.cardsRoot.DestroyChildren();
        var candidates = gemstones.GetListGemstoneNotSetByType(slot.gemstoneType);

        foreach (var candidate in candidates)
        {
            // Each card keeps its own candidate and the slot that was selected when the list
            // opened, so a later change of gemstoneSelected does not redirect the click.
            Extension.AddChild(assignObjects.cardsRoot, "GemstoneInDetail")
                .Require<GemstoneInDetailController>()
                .Set(candidate, isHorizontal: true, _ => PutInSlot(candidate, slot));
        }

        assignObjects.cardsRoot.Require<DynamicGridLayoutSize>().Set(candidates.Count);
    }

    private void PutInSlot(GemstoneData gemstone, GemstoneController slot)
    {
        // Looks the gemstone up again by its ID at the time of the click; if it is gone, the slot
        // keeps what it had and the page is just redrawn.
        if (gemstones.GetGemstoneData(gemstone.ID) is not null)
        {
            AdvanceTutorialPastCard();
            slot.RemoveGemstone();
            // The slot's number is its index in gemstonesAtSlot, the same number by which
            // ShowGemstonePage finds the cell again.
            gemstones.SetGemstoneToSlot(gemstone, gemstonesAtSlot.IndexOf(slot));
            AudioController.Instance.PlaySound("snd_getReward_2");
        }

        ShowGemstonePage();
    }

    private void ShowGemstoneDetail(GemstoneData gemstone, bool isInGemstoneSet)
    {
        // With 3 held and a price of 5 the text reads (3/5) with a red 3, and the button is
        // disabled; at 5 of 5 the number is green and the button works.
        var hasEnough = gemstone.Quantity >= gemstone.PriceForNextUpgrade;
        var color = hasEnough ? GameContrants.Colors.Green_Hex : GameContrants.Colors.Red_Hex;

        ShowRightSide(assignObjects.gemstoneDetail, "Gemstone Detail");
        assignObjects.detailCard.Set(gemstone, isHorizontal: false, onClick: null);
        assignObjects.slotButtons.SetActive(isInGemstoneSet);
        assignObjects.upgradeButton.Object.SetActive(!isInGemstoneSet);
        assignObjects.upgradeButton.Enable(hasEnough);
        assignObjects.upgradeRequirement.Value =
            $"(<color={color}>{gemstone.Quantity}</color>/{gemstone.PriceForNextUpgrade})";
    }

    private void ShowRightSide(SceneObject view, string titleTerm)
    {
        assignObjects.rightTitle.Term = titleTerm;
        assignObjects.backButton.SetActive(view != assignObjects.totalValues);

        // Walks the siblings of the view, so the views must share one parent, and anything else
        // put under that parent is hidden too.
        foreach (var each in view.Parent!.Children)
        {
            each.SetActive(each == view);
        }
    }
}
