namespace Twinfire.Content.Zombie;

/// <summary>The zombie levels, with their characters, HUD and results.</summary>
public static class ZombieScenes
{
    private const float Margin = HudFrame.Margin;

    /// <summary>Room for a name of ten letters or so beside a medal and a five-figure score.</summary>
    private const float PanelWidth = 256;

    private const float WaveBannerHeight = 72;

    private static readonly Template Seat = new("Seat", () =>
    {
        var row = new ListPlayerInZombieMatchItem();

        return SeatRows.Seat(row, Icon("zombie", 28), Label().Named("Score").Wide(96).As(out row.score));
    });

    public static void Register(AssetLibrary assets)
    {
        foreach (var arena in Arenas.Zombie)
        {
            var prepare = (Action)arena.Prepare + FighterTemplates.Prepare + ZombieTemplates.Prepare;
            assets.AddScene(arena.Name, () => Build(arena), prepare);
        }

        foreach (var skinId in SkinFigures.SkinIds)
        {
            var figure = SkinFigures.Of(skinId);

            assets.AddTemplate($"{figure}InZombieMatch", Fighter);
            assets.AddTemplate($"{figure}AIInZombieMatch", () => Fighter().With(Teammate()));

            SceneObject Fighter() => FighterTemplates.Fighter(skinId, new CharacterControllerInMatchOffline());
        }
    }

    /// <summary>A teammate fires only from where its shots reach.</summary>
    private static CharacterAIControllerInZombieMatch Teammate() => new() { attackRange = Reaches.SureShot };

    private static IEnumerable<SceneObject> Build(Arena arena)
    {
        var match = new ZombieMatchController();

        return
        [
            arena.Build(),
            new SceneObject("Match").With(match),
            CameraRig.Build(),
            Hud(arena),
            ReadyScreens.Alert(),
            WeaponPicker.Build(),
            BonusCards.Dialog(),
            ResultsScreen.Build(
                Players,
                _ => Button(Tone.Main, match.Replay, Icon("zombie", 36), Label("Results/Play again")).Named("Replay")),
        ];
    }

    private static SceneObject Players(MatchOverDialog dialog)
    {
        dialog.assignObjects.listPlayerItem = Seat;

        return Column(4).Named("Players").As(out dialog.assignObjects.listPlayerLeftRoot);
    }

    private static SceneObject Hud(Arena arena)
    {
        var hud = new ZombieUIMatchController();
        var refs = hud.assignObjects;

        refs.playerInfoItem = new Template("PlayerPanel", PlayerPanel);

        var readouts = Pile(
            Row(
                6,
                HudFrame.Counter(Tone.Panel, 130, out refs.timeRemaining).Named("Clock")
                    .Set<Text>(text => text.Color = Tone.Main.Face),
                HudFrame.Counter(Tone.Confirm, 210, out refs.currentWave).Named("Wave"))
                .Pinned(Anchor.Top, y: -Margin),
            Column(
                10,
                Column(0).Named("MyPanel").As(out refs.playerRoot),
                Column(4).Named("Teammates").As(out refs.listOtherPlayerRoot))
                .Wide(PanelWidth)
                .Pinned(Anchor.TopLeft, Margin, -HudFrame.MinimapBottom - 8),
            WaveBanner(out refs.waveAlertText).As(out refs.waveAlert));

        return HudFrame.Build(
            hud,
            arena,
            readouts,
            HudFrame.Proclamation("Zombie/Cleared", Tone.Confirm).As(out refs.gameCompletedAlert),
            HudFrame.Proclamation("Hud/Time is up", Tone.Cancel).As(out refs.gameOverAlert));
    }

    // It is still up when the first zombies rise, so it keeps clear of the middle. It stands low, just over the item
    // buttons, below the name tags that climb over a team still gathered where it started.
    private static SceneObject WaveBanner(out Text words) =>
        Row(14, Icon("zombie", 52), Headline().InCapitals().As(out words), Icon("zombie", 52))
            .Named("WaveAlert")
            .With(HudFrame.Smoke(24), new Animator(UiClips.Popping))
            .Padded(28, 10)
            .Tall(WaveBannerHeight)
            .CentredOn(Anchor.Bottom, y: HudFrame.ActionBarTop + 8 + (WaveBannerHeight / 2))
            .Hidden();

    private static SceneObject PlayerPanel()
    {
        var panel = new PlayerInfoInZombieMatch();

        return Row(
                5,
                Pile(Icon(null, 42).As(out panel.characterIcon), Icon("skull", 42).Named("Dead").As(out panel.dead)),
                Column(
                    2,
                    Row(
                        3,
                        Icon(null, 18).As(out panel.achievementRankIcon),
                        HudCaption().LeftAligned().Flexible().As(out panel.playerName),
                        Icon(null, 20).As(out panel.rankIcon),
                        HudCaption().Named("Score").As(out panel.playerScore)),
                    Bar(Tone.Confirm, out panel.healthBar, height: 14)).Flexible())
            .With(HudFrame.Smoke(14), panel)
            .Padded(new Insets(4, 0, 8, 0))
            .Tall(50);
    }
}
