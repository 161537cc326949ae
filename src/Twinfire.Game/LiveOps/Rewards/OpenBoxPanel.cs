/*
 * Show places a new box from its template and starts the panel's animation. PrepairToOpenBox and
 * OpenBox then animate the box itself, and 0.7 seconds after OpenBox the callback given to Show
 * runs.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>Plays the opening of a box or chest whose contents are already drawn and credited.</summary>
public sealed class OpenBoxPanel : Singleton<OpenBoxPanel>
{
    private const float OpenSeconds = 0.7f;

    public readonly AssignObjects assignObjects = new();

    private SceneObject? box;
    private Action? onOpenComplete;

    private Animator animator => Object.Require<Animator>();

    /// <param name="boxID">Also the name of the box's template.</param>
    public void Show(string boxID, string boxName, Action? onComplete)
    {
        onOpenComplete = onComplete;
        assignObjects.boxName.Value = boxName;
        assignObjects.boxContainer.DestroyChildren();
        box = Extension.AddChild(assignObjects.boxContainer, boxID);

        // The new callback is already stored, so a completion still pending from the previous box
        // would fire it too early.
        Cancel(OpenComplete);
        animator.Play("OpenBoxPanel", startTime: 0);
    }

    public void PrepairToOpenBox() => box?.Require<Animator>().Play("PrepairToOpenBox");

    public void OpenBox()
    {
        box?.Require<Animator>().Play("OpenBox");
        // Runs even when no box has been shown; the callback is then null and nothing follows.
        Restart(OpenSeconds, OpenComplete);
    }

    public void OpenComplete() => onOpenComplete?.Invoke();

    public void Close() => animator.Play("CloseOpenBoxPanel");

    public sealed class AssignObjects
    {
        public SceneObject boxContainer = null!;
        public Text boxName = null!;
    }
}
