/*
 * Makes motions, functions from seconds to a Pose, which HeroClips turns into clips of the lengths
 * given here. Idle and Run work out each pose from periodic curves, so that they can loop. The
 * others prepare a few key poses once, then blend between them with Pose.Along. Key times must
 * rise, because Along picks the first key later than the time asked for and divides by the gap
 * before it.
 */
using static Twinfire.Engine.Animation.Curves;

namespace Twinfire.Content.Cast;

/// <summary>Everything that a hero does from a stance, apart from swinging a blade.</summary>
internal static class Moves
{
    public const float IdleLength = 4;
    public const float RunLength = 0.5f;
    public const float RecoilLength = 0.24f;
    public const float FlinchLength = 0.7f;
    /// <summary>
    /// This is also a key time in Throw, so it must stay between the neighbouring keys at 0.26 and
    /// 0.52.
    /// </summary>
    public const float ThrowRelease = 0.4f;
    public const float ThrowLength = 0.7f;
    public const float FallLength = 0.9f;

    private const float BlinkTime = 2.9f;
    /// <summary>
    /// The lids start to close this long before BlinkTime and are open again this long after it.
    /// The factor of 1.5 in Idle, clamped to 1, holds them shut for a moment: at 2.85 seconds the
    /// squint is 0.75, and from about 2.87 to 2.93 it is 1.
    /// </summary>
    private const float HalfBlink = 0.1f;

    public static Motion Idle(Pose stance) => time =>
    {
        // Phase is multiplied by whole numbers only, three breaths to one sway of the head, so
        // that the last frame meets the first. A fraction would make the loop jump.
        var phase = time / IdleLength;
        var breath = Pulse(3 * phase);

        // Both hands move by the same offset, which keeps the distance between them and so the
        // hold on a gun.
        return stance.WithHandsMoved(Vector3.UnitY * 0.012f * Wave(3 * phase)) with
        {
            Shift = new(0, -0.025f * breath, 0),
            Chest = stance.Chest + new Vector3(2 * breath, 0, 0),
            Head = stance.Head + new Vector3(1.5f * Wave(3 * phase), 6 * Wave(phase), 3 * Wave(phase)),
            Wind = 4 * Wave(3 * phase),
            Squint = Math.Clamp(1.5f * (1 - MathF.Abs(time - BlinkTime) / HalfBlink), 0, 1),
        };
    };

    /// <param name="leftSwing">How far the left hand pumps, if it is free.</param>
    /// <param name="rightSwing">The same for the weapon.</param>
    public static Motion Run(Pose stance, float leftSwing, float rightSwing) => time =>
    {
        var phase = time / RunLength;
        // One wave drives both arms and legs. When it is positive, the right leg goes back while
        // the right hand goes forward, and the left side does the reverse.
        var step = Wave(phase);

        // Chest adds to the stance, so each weapon keeps its twist, but Head replaces it: the
        // chest leans 10 degrees forward and the face tips up by about 15 against that.
        return stance with
        {
            Shift = new(0, 0.13f * Hop(2 * phase) - 0.02f, 0),
            Hips = new(0, 0, 3 * step),
            Chest = stance.Chest + new Vector3(10, -7 * step, 0),
            Head = new(-15 + 3 * Wave(2 * phase), 0, -3 * step),
            LeftHand = stance.LeftHand + new Vector3(0, 0.03f, -leftSwing * step),
            RightHand = stance.RightHand + new Vector3(0, 0.03f, rightSwing * step),
            Stride = 58 * step,
            Straddle = 2,
            Wind = 20 + 12 * Wave(2 * phase - 0.2f),
        };
    };

    public static Motion Recoil(Pose stance)
    {
        // Grip is set outright, not added to the stance's own. That suits Stances.Gun, which
        // leaves it at identity.
        var kicked = stance.WithHandsMoved(new Vector3(0, 0.03f, -0.15f)) with
        {
            Chest = stance.Chest + new Vector3(-6, 7, 0),
            Grip = Rotations.Euler(-11, 0, 0),
        };

        // It starts level: the shot leaves from wherever the muzzle is at that moment.
        return time =>
            Pose.Along(time, (0, stance, default), (0.04f, kicked, Ease.Out), (RecoilLength, stance, Ease.Out));
    }

    public static Motion Flinch(Pose stance)
    {
        // Hands, chest and head are fixed here, so every stance is thrown into the same recoiling
        // shape. Shift, Stride and Wind show only in whole-body clips.
        var struck = stance with
        {
            Shift = new(0, 0.04f, -0.14f),
            Chest = new(-22, -8, 6),
            Head = new(-14, 12, 8),
            LeftHand = new(-0.6f, 1, 0.1f),
            RightHand = new(0.6f, 0.9f, 0.16f),
            Grip = Rotations.Euler(-28, 20, -35),
            Stride = 24,
            Wind = -12,
            Squint = 1,
        };
        // Built on the stance, so hands and grip are back in place by 0.42 seconds, while the
        // chest and head are still swaying.
        var dazed = stance with
        {
            Chest = stance.Chest + new Vector3(10, 0, -3),
            Head = new(6, -10, -7),
            Squint = 0.7f,
        };

        // The first key's easing is never read, since Along uses that of the key it is heading
        // for; hence the default.
        return time => Pose.Along(
            time,
            (0, stance, default),
            (0.1f, struck, Ease.Out),
            (0.42f, dazed, Ease.Smooth),
            (FlinchLength, stance, Ease.Smooth));
    }

    public static Motion Throw(Pose stance)
    {
        var wound = stance with
        {
            Chest = new(-14, 48, 8),
            RightHand = new(0.62f, 1.02f, -0.5f),
            LeftHand = new(-0.14f, 0.95f, 0.6f),
            Grip = Rotations.Euler(-45, 0, -25),
        };
        // The chest twists from 48 to -22 degrees in the 0.14 seconds after the wind-up, and on to
        // -40 in the follow-through.
        var released = stance with
        {
            Chest = new(10, -22, 0),
            RightHand = new(0.58f, 1.15f, 0.5f),
            LeftHand = new(-0.55f, 0.7f, 0),
            Grip = Rotations.Euler(45, 0, -20),
        };
        var spent = released with { Chest = new(20, -40, 0), RightHand = new(0.05f, 0.64f, 0.62f) };

        // Ends in Stances.Sword and not in the stance it was given, so the arms finish in a
        // different hold from the one they began in.
        return time => Pose.Along(
            time,
            (0, stance, default),
            (0.26f, wound, Ease.Out),
            (ThrowRelease, released, Ease.In),
            (0.52f, spent, Ease.Out),
            (ThrowLength, Stances.Sword, Ease.Smooth));
    }

    /// <summary>Knocked into the air, and down on the back with arms and legs spread.</summary>
    public static Motion Fall(Pose stance)
    {
        // Made from a new Pose and not from the stance, so that every death ends the same way,
        // whatever was held.
        var flat = new Pose
        {
            Shift = new(0, -0.17f, -0.2f),
            Hips = new(-82, 0, 0),
            Head = new(8, 14, 10),
            LeftHand = new(-0.72f, 0.86f, -0.14f),
            RightHand = new(0.72f, 0.8f, -0.14f),
            Grip = Rotations.Euler(0, 90, 0) * Rotations.Euler(40, 0, 0),
            Straddle = 24,
        };
        var flying = flat with
        {
            Shift = new(0, 0.55f, -0.1f),
            Hips = new(-48, 0, 0),
            LeftHand = new(-0.66f, 1.05f, 0.25f),
            RightHand = new(0.66f, 1.05f, 0.25f),
            Stride = 30,
            Wind = -15,
        };

        // Past the last key Along goes on returning that key's pose, so the hero stays flat.
        return time =>
            Pose.Along(time, (0, stance, default), (0.22f, flying, Ease.Out), (FallLength, flat, Ease.Bounce));
    }
}
