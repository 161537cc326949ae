/*
 * Builds the clips for dialogs, waiting dots, turning rays and attention effects once, as static
 * sets that an Animator is given. Clips find what they move by object name, so Theme has to name
 * its objects to match. Dialog pairs each entrance with an exit, and helpers supply the fades they
 * share.
 */
namespace Twinfire.Content.Theming;

/// <summary>The motions that screens share.</summary>
public static class UiClips
{
    private const float DialogSeconds = 0.4f;
    private const int Dots = 3;

    /// <summary>The states that <see cref="DialogController"/> plays, on "Main" and "BlackPanel".</summary>
    public static ClipSet Dialog { get; } = new(
        Entrance("ShowDialogTopToCenter").Move("Main", (0, 0, 120, 0), (0.32f, 0, 0, 0, Ease.OutBack)),
        Exit("CloseDialogTopToCenter").Move("Main", (0, 0, 0, 0), (0.22f, 0, 120, 0, Ease.InBack)),
        Entrance("ShowDialogScale").Scale("Main", (0, 0.7f), (0.3f, 1, Ease.OutBack)),
        Exit("CloseDialogScale").Scale("Main", (0, 1), (0.22f, 0.7f, Ease.InBack)));

    /// <summary>Swells and settles for ever: for something that waits to be claimed.</summary>
    public static ClipSet Pulsing { get; } = ClipSet.Playing(
        new Clip("Pulse", 1.1f, IsLoop: true).Scale(Clip.Self, phase => new Vector3(1 + 0.08f * Curves.Pulse(phase))));

    /// <summary>Pops in each time its object is switched on.</summary>
    public static ClipSet Popping { get; } =
        ClipSet.Playing(new Clip("Pop", 0.3f).Scale(Clip.Self, (0, 0.3f), (0.3f, 1, Ease.OutBack)));

    public static ClipSet Turning { get; } =
        ClipSet.Playing(new Clip("Turn", 24, IsLoop: true).Turn(Clip.Self, phase => Vector3.UnitZ * -360 * phase));

    /// <summary>
    /// Each dot runs a sixth of a cycle behind the one before, so dots 0, 1 and 2 start at 0, 0.15
    /// and 0.3 s of the 0.9 s loop. Max keeps a dot on the ground while its wave is negative.
    /// Theme.Spinner must make as many dots as Dots counts.
    /// </summary>
    internal static ClipSet Waiting { get; } = ClipSet.Playing(Enumerable.Range(0, Dots).Aggregate(
        new Clip("Wait", 0.9f, IsLoop: true),
        (clip, dot) => clip.Move(Dot(dot), phase => Vector3.UnitY * 16 * MathF.Max(Curves.Wave(phase - dot / 6f), 0))));

    internal static string Dot(int index) => $"Dot{index}";

    private static Clip Entrance(string name) =>
        new Clip(name, DialogSeconds).Fade("Main", (0, 0), (0.12f, 1)).Fade("BlackPanel", (0, 0), (0.2f, 1));

    /// <summary>
    /// The window is gone at 0.22 s, just as its move or scale ends, while the backdrop fades on to
    /// the end of the clip.
    /// </summary>
    private static Clip Exit(string name) => new Clip(name, DialogSeconds)
        .Fade("Main", (0.1f, 1), (0.22f, 0))
        .Fade("BlackPanel", (0.1f, 1), (DialogSeconds, 0));
}
