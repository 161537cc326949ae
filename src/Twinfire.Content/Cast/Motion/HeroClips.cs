/*
 * Gathers the clips that Heroes.Figure gives to each hero's animator. Moves and Swing supply
 * motions as functions of time, and PoseTracks turns them into joint tracks: WholeBody for the
 * first layer, UpperBody for the second. Blade attacks belong to the first because they also move
 * the hips and legs. When a death raises Fall, Heroes fades to FreeArms, so that the arms take
 * part in the fall.
 */
namespace Twinfire.Content.Cast;

/// <summary>The heroes' states: the whole body on the first layer, and the upper body over it on the second.</summary>
internal static class HeroClips
{
    /// <summary>The upper-body state that leaves everything to the layer beneath.</summary>
    public const string FreeArms = "No-Animation";

    /// <summary>The clip event at the start of a death.</summary>
    public const string Fall = "Fall";

    /// <summary>
    /// Upper-Gun-GetHit adds Blinking because UpperBody leaves the eyes alone, and the flinch shuts
    /// them.
    /// </summary>
    public static ClipSet All { get; } = new(
        new ClipLayer(
        [
            .. Carrying("Gun", Stances.Gun, leftSwing: 0, rightSwing: 0),
            .. Carrying("Sword", Stances.Sword, leftSwing: 0.3f, rightSwing: 0.14f),
            .. Carrying("Axe", Stances.Axe, leftSwing: 0.3f, rightSwing: 0.06f),
            .. Melee("Sword", Stances.Sword, isTwoHanded: false),
            .. Melee("Axe", Stances.Axe, isTwoHanded: true),
        ])
        {
            Default = "Base-Gun-Idle",
        },
        new ClipLayer(
            Clip.Empty(FreeArms),
            new Clip("Upper-Gun-Idle", Moves.IdleLength, IsLoop: true).UpperBody(Moves.Idle(Stances.Gun)),
            new Clip("Upper-Gun-Attack", Moves.RecoilLength).UpperBody(Moves.Recoil(Stances.Gun)),
            new Clip("Upper-Gun-GetHit", Moves.FlinchLength)
                .UpperBody(Moves.Flinch(Stances.Gun))
                .Blinking(Moves.Flinch(Stances.Gun)),
            new Clip("Upper-Idle-ThrowItem", Moves.IdleLength, IsLoop: true).UpperBody(Moves.Idle(Stances.Item)),
            new Clip("Upper-Throw-ThrowItem", Moves.ThrowLength).UpperBody(Moves.Throw(Stances.Item))));

    /// <summary>
    /// The run bounces twice in a clip, so the footsteps come at 0 and 0.25 seconds, where each
    /// bounce begins. In the death clip, the Active calls follow WholeBody, whose own tracks show
    /// the plain eyes and hide the crossed ones.
    /// </summary>
    private static Clip[] Carrying(string weapon, Pose stance, float leftSwing, float rightSwing) =>
    [
        new Clip($"Base-{weapon}-Idle", Moves.IdleLength, IsLoop: true).WholeBody(Moves.Idle(stance)),
        new Clip($"Base-{weapon}-Run", Moves.RunLength, IsLoop: true)
            .WholeBody(Moves.Run(stance, leftSwing, rightSwing))
            .Event(0, Heroes.FootStep)
            .Event(Moves.RunLength / 2, Heroes.FootStep),
        new Clip($"Base-{weapon}-Dead", Moves.FallLength)
            .WholeBody(Moves.Fall(stance))
            .Active(Skeleton.Eyes, (0, false))
            .Active(Skeleton.CrossedEyes, (0, true))
            .Event(0, Fall),
    ];

    /// <summary>
    /// Attacks are numbered from 1 in the order of Swing.All, so reordering that array changes
    /// which stroke a name plays.
    /// </summary>
    private static Clip[] Melee(string weapon, Pose stance, bool isTwoHanded) =>
    [
        new Clip($"Base-{weapon}-GetHit", Moves.FlinchLength).WholeBody(Moves.Flinch(stance)),
        .. Swing.All.Select((swing, index) =>
            new Clip($"Base-{weapon}-Attack-{index + 1}", Swing.Length).WholeBody(swing.From(stance, isTwoHanded))),
    ];
}
