/*
 * Builds one set of clips for each kind of zombie, out of shared motions and a few attack
 * templates. Set joins the common clips to a zombie's own attacks; Swipe, Slam and Lunge all grow
 * from Chop, while Throw and Invoke stand alone. Clips name the body parts they move, and their
 * events mostly carry controller method names taken with nameof, so that a rename follows through.
 * The two wind-up constants tie poses to event times, so changing one shifts many attacks at once.
 */
using static Twinfire.Engine.Animation.Curves;

namespace Twinfire.Content.Zombie;

/// <summary>
/// How zombies move. Every attack winds up first, and its event at the end of the wind-up deals the blow.
/// </summary>
public static class ZombieClips
{
    /// <summary>The event at the start of an attack that reaches far, at which its ground is marked.</summary>
    public const string WarnOfBlow = "WarnOfBlow";

    /// <inheritdoc cref="WarnOfBlow"/>
    public const string WarnOfSmash = "WarnOfSmash";

    /// <inheritdoc cref="WarnOfBlow"/>
    public const string WarnOfShot = "WarnOfShot";

    /// <summary>
    /// Jumper has a fixed key at 0.55 s right after this time, and Chop a key 0.1 s before it, so
    /// it must stay between 0.1 and 0.55 for key times to keep rising.
    /// </summary>
    public const float ShortWindUp = 0.45f;
    /// <summary>
    /// Invoke has a fixed key at 0.7 s before this time and Archer one at 0.9 s after it, so it
    /// must stay between those two.
    /// </summary>
    public const float LongWindUp = 0.85f;

    private const string Blow = nameof(ZombieController.EnableMeleeAttackCollider);

    /// <summary>
    /// Must stay above the sets below: static initializers run from the top down, and Set spreads
    /// this array while they are being built. Die ends on its fallen pose, with no key that brings
    /// the body back up.
    /// </summary>
    private static readonly Clip[] Common =
    [
        new Clip("Spawn", 1.1f)
            .Move("Hips", (0, 0, -2.2f, 0), (0.2f, 0, -2.2f, 0), (1.1f, 0, Ease.OutBack))
            .Turn("Torso", phase => new Vector3(0, 0, 14 * (1 - phase) * Wave(3 * phase)))
            .Arms((0.2f, -100, 0, 0), (1.1f, 0)),
        new Clip("Idle", 1.8f, IsLoop: true)
            .Turn("Torso", phase => new Vector3(3, 0, 4 * Wave(phase)))
            .Turn("Head", phase => new Vector3(0, 0, 9 * Wave(phase + 0.2f)))
            .Turn("ArmL", phase => new Vector3(12 + 6 * Wave(phase), 0, 0))
            .Turn("ArmR", phase => new Vector3(12 - 6 * Wave(phase), 0, 0)),
        Gait("Run", 0.6f),
        Gait("Walk", 1.1f),
        new Clip("GetHit", 0.2f).Turn("Torso", (0, 0), (0.05f, -28, 0, 0), (0.2f, 0))
            .Arms((0, 0), (0.05f, -40, 0, 0), (0.2f, 0)),
        new Clip("Die", 0.6f)
            .Turn("Hips", (0, 0), (0.45f, -88, 0, 0))
            .Move("Hips", (0, 0), (0.2f, 0, 0.4f, -0.4f), (0.5f, 0, -0.25f, -0.7f))
            .Arms((0, 0), (0.6f, -90, 0, 0)),
    ];

    public static ClipSet Walker { get; } = Set(Swipe("Attack1", Blow));

    public static ClipSet Heavy { get; } = Set(Slam("Attack1", Blow, WarnOfBlow));

    public static ClipSet KnifeThrower { get; } = Set(Lunge("Attack1"), Throw("Attack2", nameof(Zombie_03.ThrowKnife)));

    /// <summary>
    /// Attack2 tips the hips to 90 degrees and halves the head, which is where Attack2_1 takes
    /// over. The roll runs from 90 to 450 degrees, the same pose, so its loop has no seam in the
    /// turn. Single keys hold the tucked head and arms.
    /// </summary>
    public static ClipSet Roller { get; } = Set(
        Swipe("Attack1", Blow),
        new Clip("Attack2", 0.3f).Turn("Hips", (0, 0), (0.1f, -30, 0, 0), (0.3f, 90, 0, 0))
            .Scale("Head", (0, 1), (0.3f, 0.5f)),
        new Clip("Attack2_1", 0.35f, IsLoop: true)
            .Turn("Hips", phase => new Vector3(90 + 360 * phase, 0, 0))
            .Move("Hips", (0, 0, 0.3f, 0))
            .Scale("Head", (0, 0.5f))
            .Scale("ArmL", (0, 0.4f))
            .Scale("ArmR", (0, 0.4f)));

    /// <summary>
    /// Attack2 makes the rock at 0.3 s, while the arms are still rising, and throws it at 0.85 s,
    /// so CreateRock comes before ThrowRock.
    /// </summary>
    public static ClipSet RockThrower { get; } = Set(
        Slam("Attack1", nameof(Zombie_05.Attack1), WarnOfBlow),
        Slam("Attack2", nameof(Zombie_05.ThrowRock)).Event(0.3f, nameof(Zombie_05.CreateRock)),
        Invoke("Attack3", nameof(Zombie_05.CreateFallingRock)));

    /// <summary>
    /// Squaring the phase makes the shaking speed up: the wave's argument reaches only 4 halfway
    /// through and 16 at the end, while the torso swells steadily towards 1.6 times its size. The
    /// clip carries no event.
    /// </summary>
    public static ClipSet Exploder { get; } = Set(
        Swipe("Attack1", Blow),
        new Clip("Blowup_Prepair", 2.5f)
            .Scale("Torso", phase => new Vector3(1 + 0.6f * phase + 0.07f * Wave(16 * phase * phase)))
            .Turn("ArmL", phase => new Vector3(-70 + 40 * Wave(10 * phase), 0, 0))
            .Turn("ArmR", phase => new Vector3(-70 - 40 * Wave(10 * phase), 0, 0)));

    /// <summary>
    /// The hips only crouch and straighten here; the leap itself is left to JumpToTarget, called at
    /// the lowest point of the crouch.
    /// </summary>
    public static ClipSet Jumper { get; } = Set(
        Lunge("Attack2", distance: 3),
        new Clip("JumpingAttack", 1.2f)
            .Move("Hips", (0, 0), (ShortWindUp, 0, -0.3f, 0), (0.55f, 0))
            .Turn("Torso", (0, 0), (ShortWindUp, 40, 0, 0), (0.7f, -20, 0, 0), (1.2f, 35, 0, 0))
            .Arms((0, 0), (ShortWindUp, 110, 0, 0), (0.7f, -100, 0, 0), (1.2f, 20, 0, 0))
            .Event(ShortWindUp, nameof(Zombie_09.JumpToTarget)));

    /// <summary>
    /// The two slams send different warnings, so a listener can tell them apart. In Attack3 the
    /// flame burns from 1 to 1.6 s, inside the stretch from 1 to 1.8 s in which torso and arms hold
    /// still.
    /// </summary>
    public static ClipSet FlameSpitter { get; } = Set(
        Slam("Attack1", nameof(Zombie_10.EnableAttack1), WarnOfBlow),
        Slam("Attack2", nameof(Zombie_10.EnableAttack2), WarnOfSmash),
        new Clip("Attack3", 2.2f)
            .Turn("Torso", (0, 0), (LongWindUp, -28, 0, 0), (1, 20, 0, 0), (1.8f, 20, 0, 0), (2.2f, 0))
            .Scale("Torso", (0, 1), (LongWindUp, 1.2f), (1.8f, 1))
            .Arms((0, 0), (1, 100, 0, 0), (1.8f, 100, 0, 0), (2.2f, 0))
            .Event(0.05f, WarnOfShot)
            .Event(1, nameof(Zombie_10.EnableSpitFlame))
            .Event(1.6f, nameof(Zombie_10.DisableSpitFlame)));

    /// <summary>
    /// The right arm draws back until the shot at 0.85 s and snaps forward by 0.9 s. The torso
    /// keeps its aim until 1 s, past the release.
    /// </summary>
    public static ClipSet Archer { get; } = Set(
        new Clip("Attack1", 1.3f)
            .Turn("Torso", (0, 0), (0.3f, 0, 35, 0), (1, 0, 35, 0), (1.3f, 0))
            .Move("ArmR", (0.2f, 0), (LongWindUp, 0, 0, -0.35f), (0.9f, 0))
            .Event(0.05f, WarnOfShot)
            .Event(0.05f, nameof(Zombie_13.PrepairToShoot))
            .Event(LongWindUp, nameof(Zombie_13.Shoot)),
        Lunge("Attack2"));

    /// <summary>
    /// Healing lasts from 0.85 to 1.5 s, and its end has to stay within the 1.6 s that Invoke gives
    /// the clip.
    /// </summary>
    public static ClipSet Healer { get; } = Set(
        Throw("Attack1", nameof(Zombie_14.ShootBullet)),
        Invoke("Attack2_Healing", nameof(Zombie_14.EnableHealingMagic))
            .Event(1.5f, nameof(Zombie_14.DisableHealingMagic)));

    public static ClipSet Summoner { get; } = Set(
        Slam("Attack1", Blow, WarnOfBlow),
        Throw("Attack2", nameof(Zombie_15.CreateTornado)),
        Invoke("RaiseMinion", nameof(Zombie_15.RaiseMinions)));

    private static ClipSet Set(params Clip[] attacks) => new([.. Common, .. attacks]);

    private static Clip Arms(this Clip clip, params Keyframe[] angles) =>
        clip.Turn("ArmL", angles).Turn("ArmR", angles);

    /// <summary>
    /// Legs swing against each other, and each arm against the leg on its own side. The hips hop
    /// twice a cycle, once for each step. Run and Walk differ only in how long a cycle takes.
    /// </summary>
    private static Clip Gait(string name, float seconds) => new Clip(name, seconds, IsLoop: true)
        .Move("Hips", phase => new Vector3(0, 0.09f * Hop(2 * phase), 0))
        .Turn("Torso", phase => new Vector3(10, 0, 9 * Wave(phase)))
        .Turn("Head", phase => new Vector3(-6, 0, -10 * Wave(phase + 0.1f)))
        .Turn("LegL", phase => new Vector3(42 * Wave(phase), 0, 0))
        .Turn("LegR", phase => new Vector3(-42 * Wave(phase), 0, 0))
        .Turn("ArmL", phase => new Vector3(-18 - 14 * Wave(phase), 0, 0))
        .Turn("ArmR", phase => new Vector3(-18 + 14 * Wave(phase), 0, 0));

    /// <summary>Both arms go up and come down on whatever is ahead.</summary>
    private static Clip Chop(string name, float windUp, string blow) => new Clip(name, windUp + 0.5f)
        .Turn("Torso", (0, 0), (windUp - 0.1f, -22, 0, 0), (windUp, 34, 0, 0), (windUp + 0.5f, 0))
        .Arms((0, 0), (windUp - 0.1f, -100, 0, 0), (windUp, 15, 0, 0), (windUp + 0.5f, 0))
        .Event(windUp, blow);

    private static Clip Swipe(string name, string blow) => Chop(name, ShortWindUp, blow);

    /// <summary>
    /// The warning comes at 0.05 s, which leaves 0.8 s before the blow lands at 0.85 s. With null
    /// the attack sends none.
    /// </summary>
    private static Clip Slam(string name, string blow, string? warning = null) =>
        warning is null ? Chop(name, LongWindUp, blow) : Chop(name, LongWindUp, blow).Event(0.05f, warning);

    /// <summary>
    /// Slam leaves the hips alone, so this track adds to it without a clash. They draw back 0.3 by
    /// 0.7 s, reach the full distance as the blow lands at 0.85 s, and return to 0 by 1.35 s, so
    /// the clip ends where it began.
    /// </summary>
    private static Clip Lunge(string name, float distance = 1.8f) => Slam(name, Blow, WarnOfBlow)
        .Move(
            "Hips", (0, 0), (LongWindUp - 0.15f, 0, 0, -0.3f), (LongWindUp, 0, 0.2f, distance), (LongWindUp + 0.5f, 0));

    /// <summary>
    /// The torso twists from 40 to -25 degrees in the last 0.1 s of the wind-up, and the release
    /// event falls on the end of that swing.
    /// </summary>
    private static Clip Throw(string name, string release) => new Clip(name, LongWindUp + 0.4f)
        .Turn("Torso", (0, 0), (LongWindUp - 0.1f, -10, 40, 0), (LongWindUp, 15, -25, 0), (LongWindUp + 0.4f, 0))
        .Turn("ArmR", (0, 0), (LongWindUp - 0.1f, -130, 0, 0), (LongWindUp, 10, 0, 0), (LongWindUp + 0.4f, 0))
        .Event(0.05f, WarnOfShot)
        .Event(LongWindUp, release);

    /// <summary>Arms to the sky, and a hop as the spell takes.</summary>
    private static Clip Invoke(string name, string spell) => new Clip(name, 1.6f)
        .Arms((0, 0), (0.4f, -100, 0, 0), (1.2f, -100, 0, 0), (1.6f, 0))
        .Turn("Head", (0, 0), (0.4f, -25, 0, 0), (1.2f, -25, 0, 0), (1.6f, 0))
        .Move("Hips", (0.4f, 0), (0.7f, 0, 0.5f, 0), (LongWindUp, 0))
        .Event(LongWindUp, spell);
}
