using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>What the hint on screen points at now, if anything.</summary>
    public SceneObject? HintTarget => World.Find<TutorialHint>()?.Target;

    public GameDriver WaitForHint(TutorialID step) =>
        WaitUntil(() => World.Find(step.ToString()) is not null, description: $"the hint {step}");

    /// <summary>Waits for a hint to point at a widget, and clicks that.</summary>
    public GameDriver FollowHint()
    {
        WaitUntil(() => HintTarget is not null, description: "a hint that points at something");

        return Click("the hint's target", () => HintTarget is { } target ? [target] : []);
    }
}
