/*
 * Fits BoxRow to gemstone chests, leaving the draw, the stock and the wait to
 * GemstoneDataController. The chest is looked up by BoxID at each use, so the row holds no copy of
 * it.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Menu;

/// <summary>A chest that holds one gemstone.</summary>
public sealed class GemstoneChestSelect : BoxRow
{
    private const string LevelColor = "#FFE800FF";

    public Text description = null!;

    protected override GemstoneDataController.GemstoneChestData Box => Gemstones.GetGemstoneChestData(BoxID)!;

    protected override string NameTerm => Box.Name;

    protected override CongratulationDialog.Type Gain => CongratulationDialog.Type.GotGemstone;

    private static GemstoneDataController Gemstones => GemstoneDataController.Instance;

    protected override bool PlaysVideoFirst => TutorialController.currentTutorialID == TutorialID.Tutorial_GetGemstone;

    protected override void ShowContents()
    {
        // DefaultIfEmpty puts one default entry into an empty list, without which Min and
        // levels[0] would throw. Levels 1, 2 and 3 read "1-3", while 2 and 2 read "2".
        var levels = Box.GemstoneLevels.DefaultIfEmpty().ToList();
        var range = levels.Min() < levels.Max() ? $"{levels.Min()}-{levels.Max()}" : $"{levels[0]}";

        var level = Localization.Format("Gemstones/Level", range);
        description.Value = $"{Localization.Get("Gemstone")} <color={LevelColor}>{level}</color>";
    }

    protected override RewardData? Draw() => Gemstones.GetGemstoneFromChest(BoxID).FirstOrDefault();

    protected override void Credit(RewardData reward)
    {
        // Done here and not when the opening is asked for, so a refused or empty opening leaves
        // the tutorial step standing. The dialog turns to its gemstone page before the hint goes.
        if (TutorialController.currentTutorialID == TutorialID.Tutorial_GetGemstone)
        {
            World.Find<GemstoneDialog>()?.ShowGemstonePage();
            TutorialController.HideCurrentTutorial(setToDone: true);
        }

        Gemstones.AddGemstone(reward.RewardID, reward.Quantity);
    }

    protected override void StartWait() => Gemstones.SetDateTimeToOpenGemstoneChestFree(BoxID);

    protected override void ScheduleReminders() =>
        LocalNotificationController.Instance.SetOpenFreeGemstoneChestNotification();
}
