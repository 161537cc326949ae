using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Menu;

/// <summary>Lists the boxes or chests of one catalog, over the screen that uses what they hold.</summary>
public abstract class BoxPanel(string rowTemplate, BoxPanel.Lesson lesson) : SlidingView
{
    private const float NextHintDelay = 0.7f;

    public SceneObject rowsRoot = null!;

    protected abstract IEnumerable<FreeOpening> Boxes { get; }

    private bool IsTeaching => !TutorialController.CheckTutorialDone(lesson.Goal);

    public void FirstSet()
    {
        rowsRoot.DestroyChildren();

        foreach (var box in Boxes)
        {
            Extension.AddChild(rowsRoot, rowTemplate).Require<BoxRow>().Set(box.ID);
        }
    }

    public void Show()
    {
        // The hint finds its button once the panel is in, and being current at once it cannot miss a quick opening.
        if (TutorialController.currentTutorialID == lesson.Enter)
        {
            TutorialController.Show(lesson.Open);
        }

        FirstSet();
        Slide(true);
    }

    public void Close()
    {
        TutorialController.CheckAndHide(lesson.Leave);

        if (IsTeaching)
        {
            After(NextHintDelay, ResumeTutorial);
        }

        Slide(false);
    }

    /// <summary>The player has seen what was in a box.</summary>
    public void OnBoxOpened()
    {
        if (IsTeaching)
        {
            TutorialController.Show(lesson.Leave);
        }
    }

    /// <summary>Lets the screen underneath show its next hint.</summary>
    protected abstract void ResumeTutorial();

    /// <summary>The hints that lead into the panel, to a box and out again, and the step they prepare.</summary>
    public sealed record Lesson(TutorialID Enter, TutorialID Open, TutorialID Leave, TutorialID Goal);
}
