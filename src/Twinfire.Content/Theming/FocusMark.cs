namespace Twinfire.Content.Theming;

/// <summary>The mark that the game pad moves from button to button: a gold frame that breathes round it.</summary>
internal static class FocusMark
{
    private const float Outset = 9;
    private const float Band = 6;
    private const float Radius = 26;

    private static readonly ClipSet Breathing = ClipSet.Playing(new Clip("Breathe", 1.2f, IsLoop: true)
        .Float("Frame", UiProperties.Alpha, phase => 1 - 0.15f * Curves.Pulse(phase)));

    public static void Register(AssetLibrary assets) => assets.AddTemplate(UiSystem.FocusRingTemplate, Build);

    private static SceneObject Build() => Widget("FocusRing", new Animator(Breathing) { UsesRealTime = true })
        .ClickThrough()
        .With(Shape(Skins.Frame(Tone.Main.Face, Radius, Band)).Named("Frame").Covering(-Outset));
}
