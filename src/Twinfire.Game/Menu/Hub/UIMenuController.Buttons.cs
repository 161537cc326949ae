/*
 * Answers the hub's buttons by opening either a dialog, through DialogController, or a panel that
 * already stands in the scene, through World.Find. The two match buttons also move the tutorial on
 * before their dialog opens.
 */
namespace Twinfire.Game.Menu;

public sealed partial class UIMenuController
{
    private const float SecondsToBattleHint = 0.5f;

    public void GemButtonOnClick() => ShowTopUpDialog();

    /// <summary>
    /// The list carries the dialog's arguments, here the tab; ShopButtonOnClick opens the same
    /// dialog on another one.
    /// </summary>
    public void GoldButtonOnClick() => DialogController.Show<ShopDialog>([ShopDialog.GoldTab]);

    public void ShopButtonOnClick() => DialogController.Show<ShopDialog>([ShopDialog.ItemsTab]);

    public void GiftCenterButtonOnClick() => DialogController.Show("GiftCenterDialog");

    public void DailyQuestButtonOnClick() => DialogController.Show("DailyQuestsDialog");

    public void AchievementButtonOnClick() => DialogController.Show("AchievementDialog");

    /// <summary>
    /// This panel has to be in the scene, as a missing one makes the call throw; ShowGemstonePanel,
    /// by contrast, does nothing when its panel is missing.
    /// </summary>
    public void MinigamesButtonOnClick() => World.Find<MiniGamePanel>()!.Show();

    public void ShowTreasureChestPanel() => World.Find<OpenTreasureChestPanel>()!.Show();

    public void ShowVIPDialog() => DialogController.Show("VIPDialog");

    public void ShowSettingsDialog() => DialogController.Show("SettingsDialog");

    public void ShowTopUpDialog() => DialogController.Show("TopUpDialog");

    public void ShowRankingDialog() => DialogController.Show("RankingDialog");

    public void ShowBuyEnergyDialog() => DialogController.Show("BuyEnergyDialog");

    public void ShowFirstTopUpPanel() => World.Find<FirstTopUpPanel>()!.Show();

    public void ShowTodayPackPanel() => World.Find<TodayPackPanel>()!.Show();

    public void ShowGetFreeGemDialog() => DialogController.Show("GetFreeGemDialog");

    public void ShowGemstonePanel() => World.Find<GemstoneDialog>()?.Show();

    public void ShowMatchSettings()
    {
        // Only a player who was led here by the hint gets the next one. After merely schedules it,
        // so the dialog below opens first and the hint follows half a second later.
        if (TutorialController.currentTutorialID == TutorialID.Tutorial_ShowMatchSettings)
        {
            TutorialController.HideCurrentTutorial();
            After(SecondsToBattleHint, () => TutorialController.Show(TutorialID.Tutorial_FindMatch));
        }

        DialogController.Show<GoToBattleDialog>();
    }

    public void ShowZombieMatchDialog()
    {
        TutorialController.CheckAndHide(TutorialID.Tutorial_ShowZombieMatchSelection);
        DialogController.Show("ZombieMatchSelectionDialog");
    }
}
