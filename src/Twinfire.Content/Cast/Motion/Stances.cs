/*
 * Holds the poses that HeroClips passes to Moves and Swing as starting points. Each is a copy of
 * Easy with some parts replaced, so a change to Easy reaches every stance that does not set that
 * part itself.
 */
namespace Twinfire.Content.Cast;

/// <summary>How each thing is held. Chins are up, so that a camera overhead still sees faces.</summary>
internal static class Stances
{
    /// <summary>
    /// Must stay above the others, because static initializers run in textual order. Below them it
    /// would still be an all-zero Pose when copied, without even the identity Grip.
    /// </summary>
    private static readonly Pose Easy = new()
    {
        Head = new(-7, 0, 0),
        LeftHand = new(-0.53f, 0.6f, 0.12f),
        Straddle = 5,
    };

    public static Pose Gun { get; } = Easy with
    {
        Chest = new(0, 20, 0),
        RightHand = new(0.27f, 0.67f, 0.46f),
        LeftHand = new(0.08f, 0.7f, 0.66f),
        Stride = 9,
    };

    public static Pose Sword { get; } = Easy with
    {
        Chest = new(0, -10, 0),
        RightHand = new(0.54f, 0.68f, 0.3f),
        Grip = Rotations.Euler(24, 12, -32) * Rotations.Euler(0, 55, 0),
        Stride = -9,
    };

    public static Pose Axe { get; } = Easy with
    {
        Chest = new(0, 6, 0),
        RightHand = new(0.44f, 0.7f, 0.46f),
        LeftHand = new(-0.5f, 0.6f, 0.2f),
        Grip = Rotations.Euler(12, 0, -56) * Rotations.Euler(0, 75, 0),
        Straddle = 9,
    };

    public static Pose Item { get; } = Easy with
    {
        Chest = new(-3, 16, 5),
        RightHand = new(0.74f, 0.92f, 0),
        LeftHand = new(-0.36f, 0.8f, 0.46f),
        Grip = Rotations.Euler(0, 0, -22),
    };
}
