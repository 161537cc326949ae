/*
 * Registers the damage number and the zero-sized root for such numbers. The number has two
 * mirrored clips, one drifting left and one right, so that code picks a side by the clip's name.
 */
namespace Twinfire.Content.Match;

/// <summary>The number that floats off a zombie or a fighter when the player hurts it, or is hurt.</summary>
internal static class DamageNumberTemplate
{
    private const float Seconds = DamageNumbers.Seconds;
    private const float Rise = 54;
    private const float Aside = 26;

    private static readonly ClipSet Clips = new(Floating(1, -Aside), Floating(2, Aside));

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(DamageNumbers.Template, () =>
            Label().Tinted(Tone.Main.Face).CentredOn(Anchor.Centre).With(new Animator(Clips)));
        assets.AddTemplate(DamageNumbers.RootTemplate, () =>
            Widget(DamageNumbers.RootTemplate).Sized(0).Pinned(Anchor.Bottom).ClickThrough());
    }

    /// <summary>
    /// The number climbs 54 while it drifts aside, shrinks from 1.35 to 1 in 0.12 seconds, holds
    /// until 0.55 and then dwindles to nothing. Seconds must stay above 0.55 to keep the keys in
    /// order.
    /// </summary>
    private static Clip Floating(int side, float aside) => new Clip(DamageNumbers.Clip(side), Seconds)
        .Move(Clip.Self, (0, 0), (Seconds, new Vector3(aside, Rise, 0), Ease.Out))
        .Scale(Clip.Self, (0, 1.35f), (0.12f, 1, Ease.Out), (0.55f, 1), (Seconds, 0));
}
