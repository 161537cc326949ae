namespace Twinfire.Content.Menu;

/// <summary>The scene "Menu": the showroom, the hub over it, and the panels that stand in it.</summary>
public static class MenuScene
{
    /// <summary>
    /// The layer of the stands' panels, under the hub's header. Screens that cover both go above that.
    /// </summary>
    public const int PanelOrder = 100;
    public const int HeaderOrder = 200;

    private const float SlideSeconds = 0.3f;

    public static void Register(AssetLibrary assets)
    {
        assets.AddScene(SceneNames.Menu, Build, Showroom.Prepare);
        Showroom.Register(assets);
        CharacterPanel.Register(assets);
        ArmoryScreens.Register(assets);
        Shop.Register(assets);
        MenuHints.Register(assets);
    }

    /// <summary>A layer whose content slides in from that far off, and out again.</summary>
    public static SceneObject Sliding(
        SlidingView view, int order, Vector2 from, params ReadOnlySpan<SceneObject> content)
    {
        view.main = Pile(content).Named("Main").Hidden();
        view.animator = new Animator(new ClipSet(
            Clip.Empty("Hidden"),
            new Clip("Show", SlideSeconds)
                .Active("Main", (0, true))
                .Fade("Main", (0, 0), (SlideSeconds / 2, 1))
                .Move("Main", (0, from.X, from.Y, 0), (SlideSeconds, 0, 0, 0, Ease.Out)),
            new Clip("Hide", SlideSeconds)
                .Active("Main", (0, true), (SlideSeconds, false))
                .Fade("Main", (0, 1), (SlideSeconds, 0))
                .Move("Main", (0, 0, 0, 0), (SlideSeconds, from.X, from.Y, 0, Ease.In))));

        return Screen(order, view.main).With(view.animator, view);
    }

    /// <summary>A stand's panel. The header takes the top 96 units, and the stand shows left of the middle.</summary>
    public static SceneObject StandPanel(MenuPanel panel, params ReadOnlySpan<SceneObject> content) =>
        Sliding(panel, PanelOrder, from: new(160, 0), content).Named(panel.GetType().Name.Replace("Controller", ""));

    /// <summary>A window that pops up over the dimmed menu, as a dialog does, but stands in the scene.</summary>
    public static SceneObject Sheet(SlidingView view, int order, SceneObject window) =>
        Sliding(view, order, from: Vector2.Zero, Backdrop(), window.With(new Animator(UiClips.Popping)))
            .Named(view.GetType().Name);

    private static SceneObject[] Build()
    {
        var hub = new UIMenuController();
        var alerts = new AlertController();
        var chat = new PhotonChat();
        var chest = new TreasureChestController();
        var refs = hub.assignObjects;

        return
        [
            Showroom.Build(refs),
            ChatScreens.ForMenu(chat),
            new SceneObject("Hub").With(hub, alerts, chest),
            HubButtons.Middle(hub, alerts.alertButtons, chat, chest),
            HubButtons.Bottom(hub, alerts.alertButtons),
            HubHeader.Build(hub, alerts.alertButtons),
            CharacterPanel.Build().As(out refs.panels.character),
            WeaponPanels.Build(new GunPanelController()).As(out refs.panels.gun),
            WeaponPanels.Build(new SecondWeaponPanelController()).As(out refs.panels.secondWeapon),
            .. StoreScreens.Sheets(),
            .. DailyScreens.Sheets(),
            .. ArmoryScreens.Sheets(),
            BoxOpening.Panel(),
        ];
    }
}
