/*
 * Builds the congratulation and gift pack dialogs, along with the clips that animate them.
 * Register gives the asset library a factory for each dialog; a factory puts the object tree
 * together, fills the dialog's own reference fields through out arguments on the way, and then
 * darkens the backdrop. Both dialogs include Confetti, whose pieces are found by name: the tracks
 * in ConfettiClips and the children made by Confetti must agree on "Confetti0" to "Confetti27", so
 * both count up to ConfettiCount.
 */
using Gain = Twinfire.Game.LiveOps.CongratulationDialog.Type;

namespace Twinfire.Content.LiveOps;

/// <summary>The moments in which the player gets something.</summary>
public static class RewardDialogs
{
    private const int ConfettiCount = 28;
    private const float ConfettiSeconds = 1.3f;

    internal static readonly Clip Shake = new Clip("Shake", 0.45f, IsLoop: true)
        .Turn(Clip.Self, phase => new Vector3(0, 0, 8 * Curves.Wave(2 * phase)))
        .Scale(Clip.Self, phase => new Vector3(1 + 0.08f * Curves.Pulse(phase)));

    /// <summary>
    /// The clip is called "Open", unlike its field, so that is the name to play it by. It does not
    /// loop: the pack swells once from 0.85 to 1.3 in 0.3 seconds.
    /// </summary>
    internal static readonly Clip Burst =
        new Clip("Open", 0.3f).Scale(Clip.Self, (0, 0.85f), (0.3f, 1.3f, Ease.OutBack));

    /// <summary>
    /// Default picks a clip by its string name, so renaming the clip in Shake means changing it
    /// here too.
    /// </summary>
    private static readonly ClipSet PackClips = new(new ClipLayer(Shake, Burst) { Default = "Shake" });

    /// <summary>
    /// Starts from an empty clip and adds three tracks for each piece. Scale keys are in seconds: a
    /// piece keeps its full size until 0.8, then shrinks to nothing by 1.3, when the clip ends. The
    /// spin differs from piece to piece; piece 3 turns by 200 + 37 * 3 = 311 over the whole phase.
    /// </summary>
    private static readonly ClipSet ConfettiClips = ClipSet.Playing(Enumerable.Range(0, ConfettiCount).Aggregate(
        new Clip("Burst", ConfettiSeconds),
        (clip, piece) => clip
            .Move($"Confetti{piece}", phase => Flight(piece, phase))
            .Turn($"Confetti{piece}", phase => new Vector3(0, 0, (200 + 37 * piece) * phase))
            .Scale($"Confetti{piece}", (0.8f, 1), (ConfettiSeconds, 0))));

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(CongratulationDialog), () => Darkened(Congratulation()));
        assets.AddTemplate(nameof(OpenGiftPackDialog), () => Darkened(GiftPack()));
    }

    /// <summary>Bursts from the middle of its parent each time it is switched on.</summary>
    public static SceneObject Confetti() =>
        Widget("Confetti", new Animator(ConfettiClips)).Sized(0).CentredOn(Anchor.Centre).With(
        Enumerable.Range(0, ConfettiCount).Select(piece =>
            Solid(Sparks.Party[piece % Sparks.Party.Length]).Named($"Confetti{piece}").Sized(18, 11)
                .CentredOn(Anchor.Centre)));

    // These dialogs have no window of their own to hide the one they come up over.
    private static SceneObject Darkened(SceneObject dialog)
    {
        // The panel is looked up by name, so the dialog passed in must already have a child called
        // "BlackPanel".
        dialog.Child("BlackPanel").Tinted(Ink.WithAlpha(0.93f));

        return dialog;
    }

    // The golden angle spreads the pieces evenly, with no two alike.
    private static Vector3 Flight(int piece, float phase)
    {
        var (sine, cosine) = MathF.SinCos(2.4f * piece);
        // The remainder gives six distances, from 220 to 495, so that neighbours in the sequence
        // do not land on one ring. Piece 8 has remainder 2 and flies 330.
        var reach = (220 + 55 * (piece % 6)) * Ease.Out.At(phase);

        // The spread is flattened to 0.7 vertically, and the fall grows with the square of the
        // phase: 42.5 halfway, 170 at the end.
        return new Vector3(cosine * reach, 0.7f * sine * reach - 170 * phase * phase, 0);
    }

    /// <summary>
    /// Lays one hidden panel per kind of gain over the same centre, so only the panel for the
    /// current gain should be switched on. The sunburst, confetti and close button stand outside
    /// the panels and serve them all.
    /// </summary>
    private static SceneObject Congratulation() => Dialog<CongratulationDialog>(dialog =>
    {
        var refs = dialog.assignObjects;
        dialog.dialogOption.animationType = DialogController.DialogOption.AnimationType.Scale;

        return Pile(
            Sunburst(Tone.Main.Face.WithAlpha(0.7f), size: 680),
            Panel(Gain.GotReward, "Rewards/You got",
                Row(RewardCells.BigGap).AtMost(width: 1200).As(out refs.listRewardRoot)),
            Panel(Gain.LevelUp, "Rewards/Level up", Emblem("experience", out refs.level, "Rewards/Stat point")),
            Panel(Gain.VIPLevelUp, "Rewards/VIP level up", Emblem("crown", out refs.vipLevel, "Rewards/VIP benefits")),
            Panel(Gain.GotWeaponFrags, "Rewards/You got",
                Pile(RewardCells.Frags(out refs.fragsIcon).Sized(168).Pinned(Anchor.Top)).Sized(320)),
            Panel(Gain.GotGemstone, "Rewards/You got", RewardCells.GemstoneCard(out refs.gemstoneInDetail).Wide(520)),
            Confetti(),
            Button(Tone.Main, "Rewards/Great", dialog.Close)
                .Named("Close")
                .Wide(240)
                .OnKey(Key.Escape, Key.Enter, Key.PadSouth)
                .Pinned(Anchor.Centre, y: -236));

        // Stores the panel in refs.panels under its type and returns the same object as a child of
        // the pile. A new kind of gain needs its own call here to have an entry.
        SceneObject Panel(Gain type, string titleTerm, SceneObject content) => refs.panels[type] =
            Pile(Banner(titleTerm, Tone.Premium).Pinned(Anchor.Centre, y: 228), content.Pinned(Anchor.Centre))
                .Named($"{type}").Hidden();
    });

    private static SceneObject Emblem(string icon, out Text level, string noteTerm) => Column(
            0,
            Icon(icon, 150).With(new Animator(UiClips.Pulsing)),
            Headline().FontSized(84).As(out level),
            Label(noteTerm))
        .Justified(Align.Centre, Align.Centre);

    /// <summary>
    /// The confetti sits inside openedEffect, so switching that object on also sets off the burst.
    /// The icon starts without a picture and is handed to the dialog, as is the animator that
    /// shakes it.
    /// </summary>
    private static SceneObject GiftPack() => Dialog<OpenGiftPackDialog>(dialog => Pile(
        Pile(Sunburst(Color.White, size: 760), Confetti()).As(out dialog.openedEffect),
        Shape(Skins.Glow).Tinted(Tone.Main.Face.WithAlpha(0.6f)).Sized(520).Pinned(Anchor.Centre),
        Icon(null, 260)
            .Pinned(Anchor.Centre)
            .As(out dialog.giftPackIcon)
            .With(dialog.giftPackAnimation = new Animator(PackClips) { UsesRealTime = true })));
}
