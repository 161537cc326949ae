using Twinfire.Engine.Collision;

namespace Twinfire.Engine.Navigation;

/// <summary>
/// Walks its object over the scene's grid, by <see cref="Move"/> or towards a destination, and leaves its height
/// alone. An object found inside a wall is put beside it first. Switching the agent off drops its destination.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>A destination that shifts by less than this keeps its path.</summary>
    private const float SamePlace = 0.1f;

    private readonly List<Vector3> corners = [];
    private Collider? body;

    /// <summary>Units a second on the way to a destination.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face its way; zero leaves the facing to others.</summary>
    public float AngularSpeed { get; set; } = 720;

    /// <summary>How much room it takes among other walkers.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector3 Destination { get; private set; }

    /// <summary>True until it arrives or is stopped.</summary>
    public bool HasPath => corners.Count > 0;

    /// <summary>How it moved along its path in the last step, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Others walk round it, even while it stands with the agent off, as long as its collider is on.</summary>
    internal bool TakesRoom => IsEnabled || body is { IsRunning: true };

    /// <summary>
    /// Sets off for a point, or for the nearest place that can be reached. Does nothing while switched off.
    /// </summary>
    public void SetDestination(Vector3 destination)
    {
        var isKnown = HasPath && Vector3.Distance(destination, Destination) < SamePlace;

        if (IsRunning && !isKnown && float.IsFinite(destination.LengthSquared()))
        {
            Destination = destination;
            Plan();
        }
    }

    public void Stop()
    {
        corners.Clear();
        Velocity = Vector3.Zero;
        ForgetProgress();
    }

    /// <summary>Moves along the ground at once, sliding along walls. It also works while switched off.</summary>
    public void Move(Vector3 offset)
    {
        if (float.IsFinite(offset.LengthSquared()))
        {
            Object.Position = World.Find<Navigator>()?.Grid is { } grid
                ? grid.Walls.Slide(grid.NearestFree(Object.Position), offset)
                : Object.Position + offset.Flat();
        }
    }

    protected override void OnCreated()
    {
        body = Object.Get<Collider>();
        World.System<CrowdSystem>();
    }

    protected override void OnDisabled() => Stop();

    private void Plan()
    {
        if (World.Find<Navigator>() is { } navigator)
        {
            navigator.Search.FindPath(navigator.Grid.NearestFree(Object.Position), Destination, corners);
        }
        else
        {
            corners.Clear();
            corners.Add(Destination.Flat());
        }
    }
}
