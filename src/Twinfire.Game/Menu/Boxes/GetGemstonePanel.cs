/*
 * Feeds BoxPanel with the gemstone chests and hands the tutorial back to the GemstoneDialog, if
 * one is found.
 */
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Menu;

/// <summary>Where gemstones are had.</summary>
public sealed class GetGemstonePanel() : BoxPanel(nameof(GemstoneChestSelect), Steps)
{
    /// <summary>
    /// Static because it goes to the base constructor, before any instance member can be read. The
    /// order is enter, open, leave, goal.
    /// </summary>
    private static readonly Lesson Steps = new(
        TutorialID.Tutorial_ShowGetGemstonePanel,
        TutorialID.Tutorial_GetGemstone,
        TutorialID.Tutorial_BackToGemstoneManagerFromGetGemstone,
        TutorialID.Tutorial_SelectGemstoneToSet);

    protected override IEnumerable<FreeOpening> Boxes => GemstoneDataController.Instance.listGemstoneChest;

    protected override void ResumeTutorial() => World.Find<GemstoneDialog>()?.CheckTutorial();
}
