namespace Twinfire.Engine.Navigation;

/// <summary>
/// Tosses its object, which falls, bounces and comes to rest on the floor where a walker can reach it.
/// </summary>
public sealed class BouncingBody : Component
{
    private const float Gravity = 30;
    private const float RestingSpeed = 1.5f;

    /// <summary>The share by which the launch varies at random, either way.</summary>
    private const float Scatter = 0.35f;

    /// <summary>The share of its speed that it keeps at each bounce.</summary>
    private const float Bounciness = 0.5f;

    private Vector3 velocity;

    /// <summary>Its first velocity, along the object's own axes.</summary>
    public Vector3 Launch { get; init; }

    protected override void OnStarted() =>
        velocity = Vector3.Transform(Launch, Object.Rotation) * Chance.Range(1 - Scatter, 1 + Scatter);

    protected override void Update()
    {
        var seconds = World.Clock.Delta;
        velocity.Y -= Gravity * seconds;

        var height = Object.Position.Y + velocity.Y * seconds;
        var position = World.Find<Navigator>()?.Grid is { } grid
            ? grid.Walls.Slide(grid.NearestFree(Object.Position), velocity * seconds)
            : Object.Position + velocity * seconds;

        Object.Position = position.WithY(MathF.Max(height, 0));

        if (height < 0)
        {
            velocity = velocity.WithY(-velocity.Y) * Bounciness;
            IsEnabled = velocity.Y > RestingSpeed;
        }
    }
}
