/*
 * Takes the player from the home view to a panel and back. Open claims panels.current at once,
 * hides the bars and sends the camera to the stand, and slides the panel in after the journey.
 * GoToHome reverses this and clears current at the end. IsHome reads current, so a second panel
 * cannot be opened during the whole trip.
 */
namespace Twinfire.Game.Menu;

public sealed partial class UIMenuController
{
    private const float SecondsToWeapon = 1.2f;
    private const float SecondsToCharacter = 0.8f;
    /// <summary>
    /// Makes the way back a little longer than the way in: 1.3 seconds from a weapon and 0.9 from
    /// the character.
    /// </summary>
    private const float ExtraSecondsHome = 0.1f;
    private const float SecondsToPanelHint = 0.4f;

    private float secondsHome;

    /// <summary>No panel is open, opening or closing.</summary>
    public bool IsHome => assignObjects.panels.current is null;

    public void ShowUI(bool isShow, UIPart part)
    {
        SlidingView[] views = [assignObjects.upperUI, assignObjects.middleUI, assignObjects.bottomUI];

        foreach (var view in part == UIPart.All ? views : [views[(int)part]])
        {
            view.Slide(isShow);
        }
    }

    public void HomeToGunPanel() =>
        Open(assignObjects.panels.gun, Stands.Gun, "Menu/Guns", TutorialID.Tutorial_ShowGunManager, SecondsToWeapon);

    public void HomeToSecondWeaponPanel() => Open(
        assignObjects.panels.secondWeapon,
        Stands.SecondWeapon,
        "Menu/Second Weapon",
        TutorialID.Tutorial_ShowSecondWeaponManager,
        SecondsToWeapon);

    public void HomeToCharacterPanel() => Open(
        assignObjects.panels.character,
        Stands.Character,
        "Menu/Character",
        TutorialID.Tutorial_ShowCharacterManager,
        SecondsToCharacter);

    /// <summary>Does nothing unless a panel is showing, so it is safe to press twice.</summary>
    public void GoToHome()
    {
        // IsShown turns true only when the panel slides in, so a press while the camera is still
        // on its way there is ignored. Sliding the panel out turns it false, which stops a second
        // press.
        if (assignObjects.panels.current is not { IsShown: true } panel)
        {
            return;
        }

        TutorialController.CheckAndHide(TutorialID.Tutorial_BackToHomeMenu);
        StopRoutines();
        panel.Slide(false);
        // A weapon's panel has switched the hero off, who must be back before the camera shows the
        // stands again.
        Stands.Character.ShowingObjectRoot.SetActive(true);
        ShowUI(false, UIPart.All);
        assignObjects.camera.MoveTo(assignObjects.OriginalPos, secondsHome);

        Delay(secondsHome, () =>
        {
            // Must come before CheckStands, which lights nothing unless IsHome is true.
            assignObjects.panels.current = null;
            ShowHomeHeader(true);
            ShowUI(true, UIPart.All);
            AlertController.Instance.CheckStands();
            panel.SelectEquipped();
            CheckTutorial(isShowTutorial: true);
        });
    }

    private void Open(MenuPanel panel, ShowStand stand, string titleTerm, TutorialID hint, float seconds)
    {
        if (!IsHome)
        {
            return;
        }

        assignObjects.panels.current = panel;
        secondsHome = seconds + ExtraSecondsHome;
        ShowUI(false, UIPart.All);
        // The alerts are put out directly, because CheckStands does nothing once current is set.
        ShowAlertGun(false);
        ShowAlertSecondWeapon(false);
        ShowAlertCharacter(false);
        assignObjects.camera.MoveTo(stand.CameraPose, seconds);
        TutorialController.Hide(hint, resetCurrentTutorialID: false);

        Delay(seconds, () =>
        {
            assignObjects.titlePanel.Term = titleTerm;
            ShowHomeHeader(false);
            // The middle and bottom bars stay out until GoToHome brings all three back.
            ShowUI(true, UIPart.Upper);
            panel.Slide(true);
            Delay(SecondsToPanelHint, panel.CheckTutorial);

            // The hero would else stick out from behind a weapon's details.
            Stands.Character.ShowingObjectRoot.SetActive(stand == Stands.Character);
        });
    }
}
