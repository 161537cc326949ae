/*
 * Fits BoxRow to weapon frags, with everything that differs between guns and second weapons
 * reached through kind. The base's Open calls OnOpenAsked, Draw, StartWait and Credit in that
 * order, and each passes the work to the kind's armory or tutorial.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Menu;

/// <summary>A box of frags. Until the first breakthrough has been taught, it holds just what that one needs.</summary>
public sealed class FragsBoxController(WeaponKind kind) : BoxRow
{
    private const float IconScale = 0.75f;

    public SceneObject listFragsGrid = null!;

    protected override FragsBoxData Box => kind.Armory.GetFragsBoxDataByID(BoxID)!;

    protected override string NameTerm => $"{BoxID}_Name";

    protected override CongratulationDialog.Type Gain => CongratulationDialog.Type.GotWeaponFrags;

    protected override bool PlaysVideoFirst => kind == WeaponKind.Gun ? !IsBeingTaught : IsBeingTaught;

    private bool IsBeingTaught => TutorialController.currentTutorialID == kind.Tutorial.GetFrags;

    protected override void ShowContents()
    {
        listFragsGrid.DestroyChildren();

        // Each icon gets a quantity of 1, so the grid tells which frags can come, not how many.
        foreach (var fragsID in kind.Armory.GetListFragsInBox(BoxID))
        {
            Extension.AddChild(listFragsGrid, nameof(FragsIcon)).Require<FragsIcon>()
                .Set(fragsID, showDetail: false, quantity: 1, IconScale);
        }
    }

    /// <summary>
    /// The base calls this before its checks, so the step is handed over as done even if the
    /// opening is then refused.
    /// </summary>
    protected override void OnOpenAsked() => TutorialController.CheckAndHide(kind.Tutorial.GetFrags, setToDone: true);

    protected override RewardData? Draw()
    {
        var taughtID = kind.Tutorial.WeaponID;

        // Before the tutorial is over nothing is random: the reward is the taught weapon's frags,
        // in exactly the number its first breakthrough costs. Afterwards only the first drawn
        // reward counts.
        return kind.Tutorial.IsOver
            ? RewardDataController.Instance.GetRandomRewards(Box.RandomFragsData).FirstOrDefault()
            : new RewardData(kind.FragsOf(taughtID), kind.Armory.Find(taughtID)!.FirstPriceBreakthrough);
    }

    protected override void Credit(RewardData reward)
    {
        // The reward's ID names frags while the armory adds by weapon, hence the conversion. The
        // weapon panel, if there is one, is set anew afterwards to take in the new count.
        kind.Armory.AddFrags(RewardIds.WeaponOf(reward.RewardID), reward.Quantity);
        kind.Panel?.Set(isBegin: true);
    }

    protected override void StartWait() => kind.Armory.StartFreeBoxWait(BoxID);

    protected override void ScheduleReminders() => kind.ScheduleFreeBoxReminders();
}
