namespace Twinfire.Content.Match;

/// <summary>The two ways of counting down to a fight.</summary>
public static class ReadyScreens
{
    private static readonly ClipSet Opening =
        new(MatchClips.Open("ShowReadyDialog"), MatchClips.Shut("CloseReadyDialog"));

    private static readonly ClipSet Sweeping =
        new(MatchClips.PopIn("ReadyAlertShow", "Main"), MatchClips.PopOut("ReadyAlertHide", "Main"));

    /// <summary>
    /// How far under the middle of the screen the countdown stands: between the hero's feet and the item buttons, as
    /// the HUD's alerts do, so that it hides neither the hero nor its name tag.
    /// </summary>
    private const float CountdownDrop = 140;

    /// <summary>Narrow enough to leave the players' columns of the HUD in sight on either side.</summary>
    private const float Width = 740;

    /// <summary>It blocks nothing round its window, so that a waiting player can reach the settings.</summary>
    public static SceneObject Dialog(Action openFriends)
    {
        var dialog = new ReadyDialog { assignObjects = { listPlayerItem = SeatRows.Pvp } };
        var refs = dialog.assignObjects;

        var content = Column(
            12,
            Note().Tinted(Muted).As(out refs.matchID),
            SeatRows.TwoColumns(out refs.listPlayerLeftRoot, out refs.listPlayerRightRoot),
            Row(
                16,
                Button(Tone.Go, dialog.InviteButtonClicked + openFriends, Icon("add_friend", 36), Label("Ready/Invite"))
                    .Named("Invite")
                    .As(out dialog.InviteButton),
                Button(Tone.Main, "Ready/Start", dialog.StartGame).Large().OnKey(Key.Enter, Key.PadSouth)
                    .As(out dialog.StartButton),
                Number(80, out refs.timeRemaining, out refs.timeRemainingAnimator)
                    .As(out dialog.TimerObject)).Tall(96));

        var dimmer = Backdrop().Tinted(Ink.WithAlpha(0.45f)).ClickThrough();

        return Screen(
                MatchLayers.Ready,
                Pile(dimmer, Window(Banner("Ready/Title"), Width, onClose: null, content)).Named("Main").Hidden())
            .Named(nameof(ReadyDialog))
            .With(dialog, new Animator(Opening));
    }

    public static SceneObject Alert()
    {
        var alert = new ReadyAlert();

        var main = Column(
            0,
            Banner("Ready/Title").Aligned(Align.Centre),
            Number(120, out alert.timeRemaining, out alert.timeRemainingAnimator).Tall(150));

        return Screen(MatchLayers.Ready, main.Named("Main").CentredOn(Anchor.Centre, y: -CountdownDrop).Hidden())
            .Named(nameof(ReadyAlert))
            .With(alert, new Animator(Sweeping));
    }

    private static SceneObject Number(float size, out Text text, out Animator animator) => Headline()
        .Named("Countdown")
        .FontSized(size)
        .Tinted(Tone.Main.Face)
        .With(new Animator(MatchClips.Thump))
        .As(out text)
        .As(out animator);
}
