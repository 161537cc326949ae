/*
 * Serves the life-cycle tests as a component that records its calls in order and can run an action
 * on creation or update. Given a list, it writes to that one, so several probes can share a
 * record.
 */
namespace Twinfire.Engine.Tests.Core;

/// <summary>Writes down every life-cycle call that it gets.</summary>
internal sealed class Probe(List<string>? calls = null) : Component
{
    public List<string> Calls { get; } = calls ?? [];

    public Action? WhenCreated { get; init; }

    public Action? WhenUpdated { get; init; }

    protected override void OnCreated()
    {
        Calls.Add("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Calls.Add("enabled");

    protected override void OnStarted() => Calls.Add("started");

    protected override void Update()
    {
        // Written down before the action runs, so the call is on record even if the action throws.
        Calls.Add("update");
        WhenUpdated?.Invoke();
    }

    protected override void LateUpdate() => Calls.Add("late");

    protected override void OnDisabled() => Calls.Add("disabled");

    protected override void OnDestroyed() => Calls.Add("destroyed");
}
