/*
 * Steps a new player through the gemstone tutorial, with the progress kept by the tutorial
 * controller. CheckTutorial runs shortly after the screen opens and picks the hint to start from.
 * A click on a cell then moves on through AdvanceTutorialPastSlot, and placing a gemstone moves on
 * through AdvanceTutorialPastCard.
 */
using GemstoneType = Twinfire.Catalogs.GemstoneCatalog.GemstoneType;

namespace Twinfire.Game.Menu;

// A new player is led to a chest, to a slot that fits its gemstone, to that gemstone's card, and out.
public sealed partial class GemstoneDialog
{
    private const float FirstHintDelay = 0.5f;
    private const float NextHintDelay = 0.6f;

    public static TutorialID SlotHintOf(GemstoneType type) => type switch
    {
        GemstoneType.Main => TutorialID.Tutorial_SelectGemstoneSlotToSet_Main,
        GemstoneType.ExtraAttack => TutorialID.Tutorial_SelectGemstoneSlotToSet_ExtraAttack,
        _ => TutorialID.Tutorial_SelectGemstoneSlotToSet_ExtraBase,
    };

    public void CheckTutorial()
    {
        if (!TutorialController.CheckTutorialDone(TutorialID.Tutorial_GetGemstone))
        {
            TutorialController.Show(TutorialID.Tutorial_ShowGetGemstonePanel);
        }
        else if (!TutorialController.CheckTutorialDone(TutorialID.Tutorial_SelectGemstoneToSet))
        {
            // The first gemstone not in a slot decides which slot is pointed at; with none to
            // place, the player is sent back to the chests.
            TutorialController.Show(gemstones.listGemstoneNotSet is [var first, ..]
                ? SlotHintOf(first.Type)
                : TutorialID.Tutorial_ShowGetGemstonePanel);
        }
    }

    private static void AdvanceTutorialPastSlot()
    {
        // The hint that is up may belong to any of the slot groups, whichever cell was clicked, so
        // each one is checked.
        foreach (var type in SlotGroups)
        {
            TutorialController.CheckAndHide(SlotHintOf(type));
        }

        TutorialController.CheckAndShowTutorial(TutorialID.Tutorial_SelectGemstoneToSet);
    }

    private void AdvanceTutorialPastCard()
    {
        if (TutorialController.currentTutorialID != TutorialID.Tutorial_SelectGemstoneToSet)
        {
            return;
        }

        TutorialController.HideCurrentTutorial(setToDone: true);

        After(NextHintDelay, () =>
        {
            // With false this only asks whether a menu step is pending; the hint to go home
            // appears only if one is.
            if (UIMenuController.CheckTutorial(false))
            {
                TutorialController.Show(TutorialID.Tutorial_BackToHomeMenuFromGemstonePanel);
            }
        });
    }
}
