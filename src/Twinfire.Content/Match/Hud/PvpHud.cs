namespace Twinfire.Content.Match;

/// <summary>What a PvP map adds to the <see cref="HudFrame"/>: scores, clock, players and feed.</summary>
internal static class PvpHud
{
    /// <summary>Room for the longest of the bots' names, at the HUD's least size.</summary>
    private const float ColumnWidth = 232;
    private const float CounterWidth = 104;
    private const float ClockWidth = 150;

    /// <summary>A line of captions gives up its leading, so that the scores stand no lower than they did.</summary>
    private const float CaptionsHeight = 18;
    private const float ColumnTop = HudFrame.MinimapBottom + 8;
    private const float Margin = HudFrame.Margin;

    /// <summary>
    /// Denser than the other readouts, so that a name walking behind a row cannot be read as part of it.
    /// </summary>
    private const float RowOpacity = 0.9f;

    public static SceneObject Build(Arena arena)
    {
        var hud = new UIMatchController();
        var feed = new MatchEventsLog();
        var refs = hud.assignObjects;

        refs.listPlayerInGameMatchItem = new Template("PlayerRow", PlayerRow);

        var readouts = Pile(
            Column(
                4,
                Row(
                    6,
                    HudFrame.Counter(Tone.Go, CounterWidth, out refs.killedCountLeft).Named("OurKills"),
                    HudFrame.Counter(Tone.Panel, ClockWidth, out refs.timeRemaining).Named("Clock")
                        .Set<Text>(text => text.Color = Tone.Main.Face),
                    HudFrame.Counter(Tone.Cancel, CounterWidth, out refs.killedCountRight).Named("TheirKills")),
                Row(
                    6,
                    HudCaption().Named("OurSide").Wide(CounterWidth).As(out refs.killedCaptionLeft),
                    Row(4, HudCaption("Hud/Match ID"), HudCaption().As(out refs.matchID))
                        .Named("MatchID")
                        .Wide(ClockWidth),
                    HudCaption().Named("TheirSide").Wide(CounterWidth).As(out refs.killedCaptionRight))
                    .Tall(CaptionsHeight),
                WarmUp().As(out refs.waitingForHost),
                Column(6).Named("Alerts").Justified(Align.Start, Align.Centre).As(out refs.killedDeadAlertRoot))
                .Pinned(Anchor.Top, y: -Margin),
            Column(3).Named("LeftPlayers").Wide(ColumnWidth).Pinned(Anchor.TopLeft, Margin, -ColumnTop)
                .As(out refs.listPlayerLeft),
            Column(3).Named("RightPlayers").Wide(ColumnWidth).Pinned(Anchor.TopRight, -Margin, -ColumnTop)
                .As(out refs.listPlayerRight),
            Column(3).Named("Feed").With(feed).Justified(Align.Start, Align.End).Wide(380)
                .Pinned(Anchor.TopRight, -80, -Margin)
                .As(out feed.eventLogRoot));

        return HudFrame.Build(
            hud, arena, readouts, HudFrame.Proclamation("Hud/Time is up", Tone.Main).As(out refs.matchOverAlert));
    }

    /// <summary>Stands under the clock, which does not run until the creator starts.</summary>
    private static SceneObject WarmUp() => Column(
            2,
            Label("Hud/Waiting for host").Tinted(Tone.Main.Face),
            HudCaption("Hud/Warm-up"))
        .Named("WarmUp")
        .With(HudFrame.Smoke(16))
        .Padded(20, 8)
        .Hidden();

    /// <summary>A player whose character is still on its way has scored nothing yet.</summary>
    private static SceneObject PlayerRow()
    {
        var row = new ListPlayerInGameMatchItem();

        return Row(
                3,
                Icon(null, 30).As(out row.characterIcon),
                Icon(null, 18).As(out row.achievementRankIcon),
                HudCaption().LeftAligned().Flexible().As(out row.playerName),
                Icon(null, 22).As(out row.rankIcon),
                Note().Named("Kills").Wide(26).Set<Text>(kills => kills.Value = "0").As(out row.txtKilledCount))
            .With(HudFrame.Smoke(12, RowOpacity), row)
            .Padded(4, 0)
            .Tall(32);
    }
}
