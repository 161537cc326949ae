/*
 * Carries one opening from button to reward. OpenByCurrency and OpenFree both end in Open, which
 * checks the free state or the wallet, draws, takes payment, restarts the wait, credits and then
 * presents the reward. Subclasses supply the box, the draw and the crediting through the abstract
 * members. Set must come first, because it stores the BoxID by which subclasses find their Box,
 * and from then on Update keeps the countdown and the buttons current.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Menu;

/// <summary>A frags box or gemstone chest on sale: it opens for its price, or free once its wait is over.</summary>
public abstract class BoxRow : Component
{
    public readonly AssignObjects assignObjects = new();

    /// <summary>
    /// What the wait display last showed. It starts as null, which equals no pair, so the first
    /// ShowWait writes everything.
    /// </summary>
    private (int Seconds, bool IsFree)? shownWait;

    public string BoxID { get; private set; } = "";

    /// <summary>Looked up at each use, since every change of the player's record makes the boxes anew.</summary>
    protected abstract FreeOpening Box { get; }

    protected abstract string NameTerm { get; }

    protected abstract CongratulationDialog.Type Gain { get; }

    /// <summary>Whether a free opening now costs a video, on a server that asks for those.</summary>
    protected abstract bool PlaysVideoFirst { get; }

    public void Set(string boxID)
    {
        BoxID = boxID;
        Object.Named(boxID);

        assignObjects.boxIcon.Show($"{boxID}_Icon");
        assignObjects.name.Term = NameTerm;
        assignObjects.price.Value = $"{Box.Price}";
        assignObjects.currencyIcon.Show(Box.PriceCurrencyCode);

        ShowContents();
        ShowWait();
    }

    public void OpenByCurrency() => Open(isOpenFree: false);

    public void OpenFree()
    {
        var ads = AdsController.Instance;

        if (ads.baseData.ShowAdsWhenOpenBox && PlaysVideoFirst)
        {
            // The opening waits in the callback, so Open looks the box up again and tests whether
            // it is still free at that later moment.
            ads.ShowRewardedVideo(() => Open(isOpenFree: true), "WatchVideoFailed", "WatchVideoFailedToOpenBox");
        }
        else
        {
            Open(isOpenFree: true);
        }
    }

    public void Open(bool isOpenFree)
    {
        var (box, wallet) = (Box, CurrencyController.Instance);
        // Runs ahead of the checks, so a subclass hears of a refused opening too.
        OnOpenAsked();

        if (isOpenFree && !box.IsFreeNow)
        {
            return;
        }

        if (!isOpenFree && wallet.GetCurrencyByCode(box.PriceCurrencyCode) < box.Price)
        {
            DialogController.Show<NotEnoughCurrencyDialog>([box.PriceCurrencyCode]);
            return;
        }

        // Drawn before it is paid for, so that a box whose table gives nothing costs nothing.
        if (Draw() is not { } reward)
        {
            DialogController.ShowConfirmAlertDialog(
                Localization.Get("Armory/Empty box"),
                Localization.Get("Armory/Empty box content"),
                yesButtonText: "OK");
            return;
        }

        if (isOpenFree)
        {
            ScheduleReminders();
        }
        else
        {
            wallet.UpdateCurrencyByCode(box.PriceCurrencyCode, -box.Price);
        }

        // Goes by the box as it was read at the top, not by how it was opened: a paid opening
        // while a free one is due also starts the wait.
        if (box.IsFreeNow)
        {
            StartWait();
        }

        // Credited before the show begins, so the reward does not depend on the player sitting
        // through the dialogs.
        Credit(reward);
        Present(reward);
    }

    protected abstract void ShowContents();

    protected abstract RewardData? Draw();

    protected abstract void Credit(RewardData reward);

    protected abstract void StartWait();

    protected abstract void ScheduleReminders();

    protected virtual void OnOpenAsked()
    {
    }

    protected override void Update() => ShowWait();

    private void Present(RewardData reward)
    {
        var (opening, panel) = (OpenBoxPanel.Instance, Object.GetInParents<BoxPanel>()!);

        // The callbacks nest: the opening show leads to the congratulation, and only when that is
        // done does the show close and the panel hear of it, which may bring up its next hint.
        opening.Show(BoxID, Localization.Get(NameTerm), () =>
            DialogController.ShowCongratulationDialog(Gain, [reward], () =>
            {
                opening.Close();
                panel.OnBoxOpened();
            }));
    }

    private void ShowWait()
    {
        var box = Box;
        var seconds = Math.Max(box.TimeRemainingToFreeOpen, 0);

        // Update comes here constantly, so the texts and buttons are touched only when the pair
        // changes. An overdue wait of -3 seconds counts as 0 and therefore stays equal from then
        // on.
        if (shownWait == (seconds, box.IsFreeNow))
        {
            return;
        }

        shownWait = (seconds, box.IsFreeNow);
        assignObjects.openFreeButton.SetActive(box.IsFreeNow);
        assignObjects.openButton.SetActive(!box.IsFreeNow);
        // A box that never opens free shows its price button but no countdown.
        assignObjects.waitRoot.SetActive(!box.IsFreeNow && box.TimeToFree != FreeOpening.Never);
        assignObjects.timeToFreeOpen.Value = $"{Localization.Get("Free in")} {Master.ConvertSecondsToHours(seconds)}";
    }

    public sealed class AssignObjects
    {
        public Image boxIcon = null!;
        public Text name = null!;
        public Text price = null!;
        public Image currencyIcon = null!;
        public SceneObject waitRoot = null!;
        public Text timeToFreeOpen = null!;
        public SceneObject openButton = null!;
        public SceneObject openFreeButton = null!;
    }
}
