namespace Twinfire.Game.Frame;

/// <summary>
/// Lets a clip or a button run one of a template's actions by its number. The action is given this object.
/// </summary>
public sealed class RunEvent : Component
{
    public List<Action<SceneObject>> events = [];

    public void Execute(int eventIndex) => events[eventIndex](Object);
}
