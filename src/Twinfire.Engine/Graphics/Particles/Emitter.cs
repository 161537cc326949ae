namespace Twinfire.Engine.Graphics;

/// <summary>A number drawn anew for each particle: write <c>3</c> or <c>(2, 5)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

public enum Facing
{
    Camera,

    /// <summary>Lies flat.</summary>
    Ground,

    /// <summary>Faces the camera with its top towards where it is going.</summary>
    Motion,
}

/// <summary>How a particle goes at the end of its life.</summary>
public enum Ending
{
    Shrink,
    Fade,
}

/// <summary>A recipe for one kind of particle. Lengths are in its object's space, times in seconds.</summary>
public sealed record Emitter(Stamp Stamp = Stamp.Dot)
{
    /// <summary>Shown in place of the stamp.</summary>
    public Picture? Picture { get; init; }

    /// <summary>Shown in place of the stamp, lit and tumbling. Each costs a call, so keep them few.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>How many appear at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate lasts; unless set, until the particles are stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>How far from the offset they appear.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction: (0, 180) is every way, 90 a flat ring.</summary>
    public Between Spread { get; init; }

    /// <summary>They appear on a level circle round the offset, instead of along the way that they leave.</summary>
    public bool FromCircle { get; init; }

    public Between Speed { get; init; }

    /// <summary>Negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the vertical through the object.</summary>
    public float Swirl { get; init; }

    /// <summary>When set they stay above y = 0, and keep this share of their speed at each bounce.</summary>
    public float? Bounce { get; init; }

    /// <summary>They move with the object instead of being left behind.</summary>
    public bool Follows { get; init; }

    /// <summary>Their width.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>What the size is multiplied by at birth and at death. It changes fast at first.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    /// <summary>Their height as a multiple of their width.</summary>
    public float Stretch { get; init; } = 1;

    public Facing Facing { get; init; }

    /// <summary>
    /// By what share of their size they are drawn nearer to the camera, so that the ground and whoever they surround
    /// do not slice them. Negative puts them behind.
    /// </summary>
    public float Nearness { get; init; } = 0.5f;

    /// <summary>Degrees a second, either way round. Those that spin start at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <inheritdoc cref="SpriteRenderer.Glow"/>
    public float Glow { get; init; }

    public Ending Ending { get; init; }

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity =>
        Burst + (Rate > 0 ? 2 + (int)(Rate * (MathF.Min(Life.Max, Duration) + World.StepLength)) : 0);
}
