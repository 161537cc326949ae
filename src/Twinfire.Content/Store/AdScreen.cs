/*
 * Builds the ad sheet around an AdSheet component, which is created first so that the layout can
 * fill its fields and bind its Cancel method. StoreScreens registers Build as the template for
 * AdSheet.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>What our ads look like: a tip about the game, over everything else.</summary>
internal static class AdScreen
{
    public static SceneObject Build()
    {
        var sheet = new AdSheet();
        var picture = Icon(null, 200).As(out sheet.picture)
            .With(new Animator(UiClips.Pulsing) { UsesRealTime = true });

        // It takes its order from the social sheets, so changing that constant moves this screen
        // too. The window's close action and the continue button both call Cancel, so Cancel has
        // to cope with either.
        return Screen(SocialSheets.Order, Solid(Ink).Covering().Blocking(),
            Window(Banner("Tip/Title", Tone.Premium), width: 760, sheet.Cancel, Column(gap: 20,
                StoreScreens.Showpiece(picture, Tone.Go.Face, height: 280),
                Label().Wrapping().Tall(64).As(out sheet.tip),
                Row(gap: 12,
                    Note("Tip/Reward in").Tinted(Muted),
                    Heading().Wide(32).As(out sheet.secondsLeft),
                    Bar(Tone.Main, out sheet.progressBar).Flexible())
                    .Tall(ButtonHeight)
                    .As(out sheet.countdown),
                Button(Tone.Confirm, "Tip/Continue", sheet.Cancel).Wide(280).Aligned(Align.Centre)
                    .OnKey(Key.Enter, Key.PadSouth)
                    .As(out sheet.continueButton))))
            .With(sheet);
    }
}
