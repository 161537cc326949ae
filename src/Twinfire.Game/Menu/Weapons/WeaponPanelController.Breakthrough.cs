/*
 * Runs a breakthrough as a chain of delayed steps: Breakthrough checks and pays,
 * FollowBreakthrough looks at the outcome, Charge plays the effects and ShowGains opens the
 * dialog. The weapon's id is handed along the chain, so the steps don't depend on the selection.
 * SetCloseUp brackets the whole show: it blocks touch and hides the panel, so each way out has to
 * call it again with false.
 */
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Menu;

// The weapon's count is raised at the press. Then the panel steps aside, the weapon charges up and bursts,
// a dialog shows the gains, and all comes back.
public abstract partial class WeaponPanelController
{
    /// <summary>
    /// After a successful breakthrough the gains appear 0.6 + 1.6 + 0.5 = 2.7 seconds after the
    /// press.
    /// </summary>
    private const float CloseUpSeconds = 0.6f;
    private const float ChargeSeconds = 1.6f;
    private const float BurstSeconds = 0.5f;
    private const float ReturnSeconds = 0.7f;
    private const float ChargeEffectScale = 1.2f;
    private const float BurstEffectScale = 0.9f;

    /// <summary>The selected weapon as it was when the latest breakthrough began.</summary>
    public WeaponData? BeforeBreakthrough { get; private set; }

    public void Breakthrough()
    {
        TutorialController.CheckAndHide(kind.Tutorial.Breakthrough, setToDone: true);

        if (!armory.Catalog.AllowsBreakthrough(Selected))
        {
            return;
        }

        // This comes after the limit check, so that nobody is offered frags for a weapon that can
        // go no further.
        if (Selected.Frags < armory.GetPriceBreakthrough(SelectedID))
        {
            OfferFrags();
            return;
        }

        var weaponID = SelectedID;
        // A copy is needed, and before the count is raised: a reference to the record itself would
        // show the new count as the old one too.
        BeforeBreakthrough = Master.CloneObject(Selected);
        SetCloseUp(true);

        // The frags are paid and the count raised now, so that a game closed during the show keeps them.
        var isDone = false;
        armory.Breakthrough(weaponID, () => isDone = true);
        // The lambda reads isDone when the delay ends, not now, which gives the armory's callback
        // that long to report success.
        After(CloseUpSeconds, () => FollowBreakthrough(weaponID, isDone));
    }

    private void FollowBreakthrough(string weaponID, bool isDone)
    {
        if (isDone)
        {
            Charge(weaponID);
        }
        else
        {
            // Nothing was gained, so the camera, the panel and touch are given back at once.
            SetCloseUp(false);
        }
    }

    private void Charge(string weaponID)
    {
        details.blackPanel.Object.SetActive(true);
        details.blackPanel.Play("ShowBlackPanel");
        SetStatus(Localization.Get(kind.ChargingTerm));
        var rechargeEffect = Celebrate("snd_upgrading", "Eff_UpgradeRecharge", ChargeEffectScale);

        After(ChargeSeconds, () =>
        {
            rechargeEffect.Destroy();
            Celebrate("snd_breakthrough", "Eff_UpgradeExplosion", BurstEffectScale);
            // The dialog reads the panel's selection, so the weapon of this breakthrough is
            // selected again before it opens.
            Select(weaponID);
            After(BurstSeconds, ShowGains);
        });
    }

    private void ShowGains()
    {
        SetStatus("");

        // The name must match a dialog class, for guns BreakThroughGunCompletedDialog. The dialog
        // brings no black panel of its own, as the one from Charge is still up.
        var dialog = DialogController.Show($"BreakThrough{kind.Name}CompletedDialog", showBlackPanel: false)!;
        dialog.Require<DialogController>().onCloseComplete = () =>
        {
            SetCloseUp(false);
            details.blackPanel.Play("HideBlackPanel");
            After(ReturnSeconds, PointHome);
        };
    }

    private void SetCloseUp(bool isClose)
    {
        // The camera states are named by their two ends: "GunToCenterGun" on the way in,
        // "CenterGunToGun" on the way back.
        var (aside, centred) = (kind.Name, $"Center{kind.Name}");

        TouchController.BlockTouch(isClose);
        Hub.assignObjects.animatorCamera.Play(isClose ? $"{aside}To{centred}" : $"{centred}To{aside}");
        Slide(!isClose);
        Hub.ShowUI(!isClose, UIMenuController.UIPart.Upper);
    }

    private static void PointHome()
    {
        if (UIMenuController.CheckTutorial(false))
        {
            TutorialController.Show(TutorialID.Tutorial_BackToHomeMenu);
        }
    }
}
