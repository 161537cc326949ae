namespace Twinfire.Content.Match;

/// <summary>The motions that the HUD and the dialogs of a play scene share.</summary>
public static class MatchClips
{
    private const float EntranceSeconds = 0.35f;
    private const float ExitSeconds = 0.25f;

    /// <summary>A number that lands with a thump.</summary>
    public static ClipSet Thump { get; } = new(
        new Clip("Alert", 0.35f).Scale(Clip.Self, (0, 1.7f), (0.35f, 1, Ease.OutBack)),
        new Clip("ScaleShow", 0.45f).Scale(Clip.Self, (0, 1.9f), (0.45f, 1, Ease.OutBack)));

    /// <summary>Switches a child on and pops it in.</summary>
    public static Clip PopIn(string name, string target, float length = EntranceSeconds) => new Clip(name, length)
        .Active(target, (0, true))
        .Fade(target, (0, 0), (0.12f, 1))
        .Scale(target, (0, 0.7f), (EntranceSeconds, 1, Ease.OutBack));

    /// <summary>Shrinks a child away and switches it off.</summary>
    public static Clip PopOut(string name, string target) => new Clip(name, ExitSeconds)
        .Active(target, (0, true), (ExitSeconds, false))
        .Fade(target, (0.08f, 1), (ExitSeconds, 0))
        .Scale(target, (0, 1), (ExitSeconds, 0.7f, Ease.InBack));

    /// <summary>Pops in "Window" over "BlackPanel", which are both inside "Main".</summary>
    public static Clip Open(string name, float length = EntranceSeconds) =>
        PopIn(name, "Window", length).Active("Main", (0, true)).Fade("BlackPanel", (0, 0), (0.2f, 1));

    public static Clip Shut(string name) => PopOut(name, "Window")
        .Active("Main", (0, true), (ExitSeconds, false))
        .Fade("BlackPanel", (0, 1), (ExitSeconds, 0));

    /// <summary>Pops its own object in, holds it, and fades it by the end of its life.</summary>
    public static Clip Passing(string name, float seconds) => new Clip(name, seconds)
        .Scale(Clip.Self, (0, 0.6f), (0.25f, 1, Ease.OutBack))
        .Fade(Clip.Self, (0, 0), (0.1f, 1), (seconds - 0.4f, 1), (seconds, 0));
}
