using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Frame;

/// <summary>Shows and hides the tutorial's hints, one at a time. A hint is named after its step.</summary>
public static class TutorialController
{
    /// <summary>As a time: no delay, or no end.</summary>
    private const float Unset = -1;

    private const string RootName = "TutorialRoot";

    /// <summary>The step last shown and not yet reset. It outlives its hint when the scene changes.</summary>
    public static ref TutorialID currentTutorialID => ref Progress.currentStep;

    private static TutorialDataController Progress => TutorialDataController.Instance;

    public static void Show(TutorialID tutorialID, float timeToHide = Unset, float delayTime = Unset)
    {
        if (delayTime != Unset)
        {
            Extension.WaitAndDo(delayTime, () => Show(tutorialID, timeToHide));
            return;
        }

        var name = tutorialID.ToString();
        var hint = Find(name) ?? World.Current.Instantiate(Template.Named(name)).Named(name);

        foreach (var other in World.Current.All<TutorialHint>().Where(other => other.Object != hint).ToList())
        {
            other.Object.Destroy();
        }

        hint.SetActive(true);
        currentTutorialID = tutorialID;
        Log.Info($"Showing the hint \"{name}\".");

        if (timeToHide != Unset)
        {
            Extension.WaitAndDo(timeToHide, () => Hide(tutorialID));
        }
    }

    /// <summary>Does nothing at all, not even the reset or the marking, unless the step's hint exists.</summary>
    public static void Hide(TutorialID tutorialID, bool resetCurrentTutorialID = true, bool setToDone = false)
    {
        if (Find(tutorialID.ToString()) is not { } hint)
        {
            return;
        }

        hint.Destroy();

        if (resetCurrentTutorialID)
        {
            currentTutorialID = TutorialID.None;
        }

        if (setToDone)
        {
            DoneTutorial(tutorialID);
        }
    }

    public static void HideCurrentTutorial(bool resetCurrentTutorialID = true, bool setToDone = false)
    {
        if (currentTutorialID != TutorialID.None)
        {
            Hide(currentTutorialID, resetCurrentTutorialID, setToDone);
        }
    }

    /// <summary>Hides a step's hint only if that step is the current one.</summary>
    public static void CheckAndHide(TutorialID tutorialID, bool resetCurrentTutorialID = true, bool setToDone = false)
    {
        if (tutorialID == currentTutorialID)
        {
            HideCurrentTutorial(resetCurrentTutorialID, setToDone);
        }
    }

    /// <summary>Shows a step's hint unless the step is done.</summary>
    public static void CheckAndShowTutorial(TutorialID tutorialID)
    {
        if (!CheckTutorialDone(tutorialID))
        {
            Show(tutorialID);
        }
    }

    public static void DoneTutorial(TutorialID tutorialID) => Progress.DoneTutorial(tutorialID);

    public static void DoneCurrentTutorial()
    {
        if (currentTutorialID != TutorialID.None)
        {
            DoneTutorial(currentTutorialID);
        }
    }

    public static bool CheckTutorialDone(TutorialID tutorialID) => Progress.IsTutorialDone(tutorialID);

    /// <summary>An empty layer at the height of the hints.</summary>
    public static SceneObject GetRoot() => Find(RootName) ?? World.Current.Instantiate(Template.Named(RootName));

    private static SceneObject? Find(string name) => World.Current.Find(name, includeInactive: true);
}
