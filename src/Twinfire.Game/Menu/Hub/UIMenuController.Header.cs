/*
 * Copies account data into the texts, icons and bars of the header. The setters read their data
 * controllers at each call and keep nothing, so they must be called again when the data has
 * changed. ShowHomeHeader shows no data but switches between the home layout and that of a panel.
 */
namespace Twinfire.Game.Menu;

public sealed partial class UIMenuController
{
    public void SetCurrency()
    {
        assignObjects.gem.Value = $"{CurrencyController.Instance.Gem}";
        assignObjects.gold.Value = $"{CurrencyController.Instance.Gold}";
    }

    public void SetVIP()
    {
        var level = VIPDataController.Instance.dataOnServer.CurrentVIP;
        assignObjects.vipLevel.Value = level == 0 ? "VIP" : $"VIP {level}";
    }

    public void SetCharacterBaseInfo()
    {
        var info = assignObjects.characterInfo;
        var rank = AchievementDataController.Instance.dataOnServer.CurrentAchievementRank;

        info.characterName.Value = Character.Name;
        info.characterLevel.Value = $"{Character.Level}";
        info.characterIcon.Show($"{Character.CharacterSkinID}_Icon");
        // Without the cast, whole numbers such as 50 and 200 would divide to 0 and not to 0.25.
        info.characterEXPProgress.Fill = (float)Character.CurrentEXP / Character.MaxEXP;
        info.achievementRankIcon.Show($"achievement_rank_{rank}_icon");
    }

    public void SetEnergy()
    {
        var energy = EnergyDataController.Instance;
        var (current, most) = (energy.dataOnServer.CurrentEnegies, energy.baseData.MaxEnergies);
        var remaining = energy.dataOnServer.TimeRemainingToTheNextRecharge;
        // Both conditions are needed: 12 of 30 with 90 seconds left counts as recharging, while 30
        // of 30, or a countdown at 0, does not. The countdown, the add icon and the button follow
        // this one flag, so energy cannot be added from here when it is full.
        var isRecharging = current < most && remaining > 0;

        assignObjects.energyValue.Value = FormattableString.Invariant($"{current}/{most}");
        assignObjects.energyBar.Fill = (float)current / most;
        assignObjects.energyTimeRemaininRecharge.Value = Master.ConvertSecondsToMinutes(remaining);
        assignObjects.energyTimeRemaininRecharge.Object.SetActive(isRecharging);
        assignObjects.energyAddButtonIcon.SetActive(isRecharging);
        assignObjects.energyButton.Enable(isRecharging);
    }

    public void CheckFirstTopUpAndTodayPack()
    {
        var topUps = TopUpDataController.Instance;

        assignObjects.firstTopUpButton.SetActive(topUps.dataOnServer.IsFirstTopUp);
        assignObjects.todayPackButton.SetActive(!topUps.IsGotTodayPack());
    }

    /// <summary>The player's card and the settings, or else a panel's title and the way back.</summary>
    private void ShowHomeHeader(bool isHome)
    {
        var panels = assignObjects.panels;

        assignObjects.characterBaseInfo.SetActive(isHome);
        assignObjects.settingButton.SetActive(isHome);
        assignObjects.titleRoot.SetActive(!isHome);
        // Relies on panels.current being up to date, so Open and GoToHome both set it before they
        // call this.
        assignObjects.changeDefaultWeaponRoot.SetActive(!isHome && panels.current == panels.character);
    }
}
