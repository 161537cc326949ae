namespace Twinfire.Content.Match;

/// <summary>The pieces that every play scene's HUD has. Each kind of scene adds its own readouts.</summary>
public static class HudFrame
{
    /// <summary>The gap between a widget and the window's edge.</summary>
    public const float Margin = 12;

    /// <summary>How far down the minimap reaches at most.</summary>
    public const float MinimapBottom = 176;

    /// <summary>How far up the weapon and item buttons reach, from the bottom of the screen.</summary>
    public const float ActionBarTop = Margin + FighterControls.PowerUpSize;

    /// <summary>
    /// How far under the middle of the screen an alert stands: below the hero, who stands a little above the middle,
    /// so that neither the hero nor its name tag is hidden.
    /// </summary>
    public const float AlertDrop = 120;

    /// <summary>The height of a <see cref="Counter"/>, which stands at the top of the screen.</summary>
    public const float CounterHeight = 58;

    /// <summary>
    /// How far over the middle of the screen the respawn countdown stands: where the fallen hero stood, which leaves
    /// the place under it to the alerts.
    /// </summary>
    private const float RespawnRise = 60;

    private const float MinimapSide = 148;
    private const float WeaponButtonSize = 56;

    private static readonly ClipSet Respawning =
        new(MatchClips.PopIn("ShowRespawning", "Panel"), MatchClips.PopOut("CloseRespawning", "Panel"));

    private static readonly ClipSet Telling = new(MatchClips.Passing("TextAlertInMatch", seconds: 2.5f));

    private static readonly ClipSet Proclaiming = ClipSet.Playing(new Clip("Proclaim", 0.45f)
        .Scale(Clip.Self, (0, 1, 0, 1), (0.15f, 1, 1, 1, Ease.Out))
        .Scale("Words", (0, 2.4f), (0.45f, 1, Ease.OutBack)));

    /// <summary>How much of the fight shows through <see cref="Smoke"/>.</summary>
    public const float SmokeOpacity = 0.72f;

    /// <summary>The dark, see-through ground of whatever must not hide the fight.</summary>
    public static Image Smoke(float radius, float opacity = SmokeOpacity) =>
        new() { Sprite = Skins.Plate(Ink.WithAlpha(opacity), radius) };

    /// <param name="readouts">Shown while the fight is on.</param>
    /// <param name="banners">Shown on top, also after it.</param>
    public static SceneObject Build<T>(T hud, Arena arena, SceneObject readouts, params SceneObject[] banners)
        where T : Hud<T>, new()
    {
        var refs = hud.Widgets;
        var buffs = Grid(columns: 2, new Vector2(44), gap: 0).As(out refs.listItemRoot);

        return Screen(
            MatchLayers.Hud,
            HurtVignette.Build(out refs.hurtFlash),
            Pile(
                Widget("Followers", new TagSpreading(), new NotKeptClear()).ClickThrough().As(out refs.uiGameplayRoot),
                FighterControls.Sticks(),
                Row(8, Map(arena, out refs.miniMap), buffs)
                    .Justified(Align.Start, Align.Start)
                    .Pinned(Anchor.TopLeft, Margin, -Margin),
                readouts,
                ActionBar(hud).Pinned(Anchor.Bottom, y: Margin),
                IconButton(Tone.Panel, "settings", hud.Setting, WeaponButtonSize)
                    .Named("Settings")
                    .OnKey(Key.Escape, Key.PadStart)
                    .With(KeyHint("Esc").CentredOn(Anchor.Bottom, y: -6))
                    .Pinned(Anchor.TopRight, -Margin, -Margin))
                .Named("Fight")
                .As(out refs.fightRoot),
            Respawn(out refs.respawningRoot),
            Row(0, Heading().Tinted(Tone.Main.Face)).Named("TextAlert")
                .With(Smoke(20), new Animator(Telling))
                .Padded(28, 10)
                .CentredOn(Anchor.Centre, y: -AlertDrop)
                .Hidden()
                .As(out refs.textAlert))
            .Named("Hud")
            .With(new KeptClear { EachPiece = true })
            .Set<Canvas>(canvas => canvas.IsPadNavigable = false)
            .With(banners.AsSpan())
            .With(hud)
            .As(out refs.uiRoot);
    }

    /// <summary>A band across the screen, hidden until code switches it on.</summary>
    public static SceneObject Proclamation(string? term, Tone tone) => Pile(
            Solid(Ink).Covering(new Insets(0, -5)),
            Solid(tone.Lip),
            Solid(tone.Face).WithMargin(new Insets(0, 0, 0, 10)),
            Headline(term).Named("Words").FontSized(68).InCapitals().WithMargin(new Insets(24, 0, 24, 10)))
        .Named("Proclamation")
        .With(new Animator(Proclaiming))
        .Tall(130)
        .Pinned(new Anchor(new(0, 0.58f), new(1, 0.58f)))
        .Hidden();

    /// <summary>A big number on a slab, as at the top of the screen.</summary>
    public static SceneObject Counter(Tone tone, float width, out Text value) =>
        Pile(Heading().FontSized(34).As(out value))
            .On(tone)
            .Padded(new Insets(8, 0, 8, Skins.Lip))
            .Sized(width, CounterHeight);

    public static SceneObject BuffIcon() => Pile(Icon(null, 36)).With(Smoke(14));

    private static SceneObject Map(Arena arena, out Minimap map)
    {
        var size = arena.Bounds.Size * MinimapSide / MathF.Max(arena.Bounds.Width, arena.Bounds.Height);
        map = new Minimap(arena.Bounds, size);

        var ring = Shape(Skins.Disc).Named("Me").Sized(21).Pinned(Anchor.Centre).With(new Animator(UiClips.Pulsing));

        return Pile(Shape(new Sprite(arena.Minimap)).Sized(size.X, size.Y).With(map).With(ring.As(out map.playerRing)))
            .Named("Minimap")
            .With(new KeptClear())
            .On(Tone.Panel, radius: 14)
            .Padded(new Insets(7, 7, 7, 11));
    }

    private static SceneObject ActionBar<T>(T hud)
        where T : Hud<T>, new() => Row(
            24,
            Row(
                8,
                WeaponButton("GunSelection", "gun", hud.GunSelectionButtonOnClick)
                    .OnKey(Key.E, Key.PadSelect)
                    .WithKeyHint("E"),
                WeaponButton("SecondWeaponSelection", "sword", hud.SecondWeaponSelectionButtonOnClick),
                WeaponButton("ChangeDefaultWeapon", "swap", hud.ChangeDefaultWeaponButtonOnClick)
                    .OnKey(Key.Q, Key.PadLeftShoulder)
                    .WithKeyHint("Q")).Named("Weapons"),
            Row(8).Named("Items").As(out hud.Widgets.listItemInMatchRoot),
            FighterControls.PowerUpButton())
        .Named("ActionBar")
        .Justified(Align.Centre, Align.End);

    private static SceneObject WeaponButton(string name, string icon, Action onClick) =>
        IconButton(Tone.Panel, icon, onClick, WeaponButtonSize).Named(name);

    private static SceneObject Respawn(out RespawnPanel panel)
    {
        panel = new RespawnPanel();

        var seconds = Headline().Tinted(Tone.Main.Face).Wide(56).As(out panel.respawningRemainingTime);

        return Widget("Respawning", panel, new Animator(Respawning)).ClickThrough().With(
            Panel(
                8,
                Row(12, Icon("heart", 36), Label("Hud/Respawning"), seconds),
                Bar(Tone.Confirm, out panel.respawningBar, height: 20))
                .Wide(360)
                .CentredOn(Anchor.Centre, y: RespawnRise)
                .Hidden());
    }
}
