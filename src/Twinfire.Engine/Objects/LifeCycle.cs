/*
 * Drives components through start, update and late update from two lists that Enlist fills. A
 * component takes part in updates only once StartNewcomers has started it. LateUpdate ends by
 * dropping those that no longer run.
 */
namespace Twinfire.Engine;

/// <summary>Starts and updates a world's running components, in the order in which they were enabled.</summary>
internal sealed class LifeCycle
{
    private readonly List<Component> running = [];
    private readonly List<Component> newcomers = [];

    /// <summary>Scratch space, used like a stack, for components whose object was switched on or off.</summary>
    public List<Component> OutOfSync { get; } = [];

    public void Enlist(Component component)
    {
        // A component switched off and on again before LateUpdate is still listed, so it keeps its
        // place and is not updated twice.
        if (!component.IsListed)
        {
            component.IsListed = true;
            running.Add(component);
        }

        if (!component.IsStarted)
        {
            newcomers.Add(component);
        }
    }

    public void StartNewcomers()
    {
        // The count is read anew each time, so a component enabled by another's start is started
        // in this same pass. One enlisted twice before its start is here twice, but IsStarted lets
        // it start once.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (component.IsRunning && !component.IsStarted)
            {
                component.IsStarted = true;
                Guard.Run(component, static each => each.RunStart());
            }
        }

        newcomers.Clear();
    }

    public void Update() => ForEachStarted(StepMethods.Update, static each => each.RunUpdate());

    public void LateUpdate()
    {
        ForEachStarted(StepMethods.LateUpdate, static each => each.RunLateUpdate());

        running.RemoveAll(static component =>
        {
            // Clearing the flag lets Enlist add the component again, at the end, when it is next
            // enabled.
            component.IsListed = component.IsRunning;

            return !component.IsListed;
        });
    }

    private void ForEachStarted(StepMethods method, Action<Component> handler)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var component = running[i];
            if ((component.StepMethods & method) != 0 && component.IsStarted && component.IsRunning)
            {
                Guard.Run(component, handler);
            }
        }
    }
}
