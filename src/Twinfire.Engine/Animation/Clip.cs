namespace Twinfire.Engine.Animation;

/// <summary>
/// A named motion of <paramref name="Length"/> seconds. It is immutable: each method returns a copy with one more
/// track, in place of any earlier track of the same thing. A track names its target, an object anywhere below the
/// animator, or <see cref="Self"/>; a target that a tree lacks is skipped.
/// <code>new Clip("Show", 0.3f).Scale("Main", (0, 0.6f), (0.3f, 1, Ease.OutBack))</code>
/// </summary>
public sealed record Clip(string Name, float Length, bool IsLoop = false)
{
    /// <summary>The target that is the animator's own object.</summary>
    public const string Self = "";

    // Nothing writes into these arrays: each method makes new ones for its copy.
    internal Track[] Tracks { get; private init; } = [];

    internal (float Time, string Name)[] Events { get; private init; } = [];

    /// <summary>A state that drives nothing, and so lets go of what the state before it drove.</summary>
    public static Clip Empty(string name) => new(name, 1, IsLoop: true);

    /// <summary>Shifts the target from its rest position.</summary>
    public Clip Move(string target, Curve offset) => With(target, AnimatedProperty.Position, offset, isRelative: true);

    /// <inheritdoc cref="Move(string, Curve)"/>
    public Clip Move(string target, params Keyframe[] offsets) => Move(target, Through(offsets));

    /// <summary>Turns the target from its rest rotation, in degrees. Keys may span any number of turns.</summary>
    public Clip Turn(string target, Curve angles) => With(target, AnimatedProperty.Rotation, angles, isRelative: true);

    /// <inheritdoc cref="Turn(string, Curve)"/>
    public Clip Turn(string target, params Keyframe[] angles) => Turn(target, Through(angles));

    /// <summary>Multiplies the target's rest scale.</summary>
    public Clip Scale(string target, Curve factor) => With(target, AnimatedProperty.Scale, factor, isRelative: true);

    /// <inheritdoc cref="Scale(string, Curve)"/>
    public Clip Scale(string target, params Keyframe[] factors) => Scale(target, Through(factors));

    /// <summary>Sets the local position, whatever it was at rest.</summary>
    public Clip MoveTo(string target, params Keyframe[] positions) =>
        With(target, AnimatedProperty.Position, Through(positions));

    /// <summary>Sets the local rotation, whatever it was at rest.</summary>
    public Clip TurnTo(string target, params Keyframe[] angles) =>
        With(target, AnimatedProperty.Rotation, Through(angles));

    /// <summary>Switches the target on and off. It stays as it is left when the state ends.</summary>
    public Clip Active(string target, params (float Time, bool IsActive)[] switches) => Float(
        target,
        AnimatedProperty.Active,
        [.. switches.Select(each => new Keyframe(each.Time, new Vector3(each.IsActive ? 1 : 0), Ease.Step))]);

    public Clip Float(string target, AnimatedProperty property, params Keyframe[] values) =>
        With(target, property, Through(values));

    public Clip Float(string target, AnimatedProperty property, Func<float, float> valueAtPhase) =>
        With(target, property, phase => new Vector3(valueAtPhase(phase)));

    /// <summary>
    /// Raises an event for the handlers given to <see cref="Animator.On"/> each time the clip gets there.
    /// </summary>
    public Clip Event(float time, string name) => this with { Events = [.. Events, (time, name)] };

    /// <summary>
    /// Puts a tree, which need not be in a world, in the clip's pose at a time, taking its pose as rest.
    /// </summary>
    public SceneObject Pose(SceneObject tree, float seconds)
    {
        foreach (var track in Tracks)
        {
            var (name, property) = track.Channel;
            if (Locate(tree, name) is { } target)
            {
                property.Write(target, track.Sample(PhaseAt(seconds), property.Read(target)));
            }
        }

        return tree;
    }

    internal static SceneObject? Locate(SceneObject root, string target) => target == Self ? root : root.Find(target);

    internal float PhaseAt(float seconds) => Length <= 0 ? 1
        : IsLoop ? seconds / Length % 1
        : MathF.Min(seconds / Length, 1);

    private Curve Through(Keyframe[] keys) => Curves.Through(keys, Length);

    private Clip With(string target, AnimatedProperty property, Curve curve, bool isRelative = false)
    {
        var channel = new Channel(target, property);
        var others = Tracks.Where(track => track.Channel != channel);

        return this with { Tracks = [.. others, new Track(channel, curve, isRelative)] };
    }
}
