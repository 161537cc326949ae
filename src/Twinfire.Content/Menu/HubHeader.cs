/*
 * Builds the strip along the top of the menu and stores the parts that change later, such as
 * texts, icons and bars, in the hub's `assignObjects`. `Build` makes one sliding layer, ordered
 * above the stands' panels so that it stays visible over them, and fills it from the smaller
 * builders below. The balances share one builder, `Counter`, which makes the whole counter a
 * single button.
 */
using References = Twinfire.Game.Menu.UIMenuController.AssignObjects;

namespace Twinfire.Content.Menu;

/// <summary>The top of the menu: the player or a panel's title on the left, the balances on the right.</summary>
internal static class HubHeader
{
    public static SceneObject Build(UIMenuController hub, AlertController.AlertButtons badges)
    {
        var refs = hub.assignObjects;

        // The layer comes down from 120 units above its place. The player's row and the panel's
        // title are pinned to the same spot, so showing one calls for hiding the other; each has
        // its own reference for that. The names "PanelTitle" and "Back" form a path that
        // `MenuHints` uses.
        return MenuScene.Sliding(refs.upperUI = new(), MenuScene.HeaderOrder, from: new(0, 120),
            Row(gap: 12,
                Player(refs.characterInfo),
                Button(Tone.Premium, hub.ShowVIPDialog, Icon("crown", 28), Label().As(out refs.vipLevel))
                    .Named("VIP").Small().WithBadge(out badges.vip))
                .Pinned(Anchor.TopLeft, 16, -14).As(out refs.characterBaseInfo),
            Row(gap: 12,
                IconButton(Tone.Cancel, "back", hub.GoToHome, size: 68).Named("Back").OnKey(Key.Escape, Key.PadEast),
                Banner().As(out refs.titlePanel))
                .Named("PanelTitle").Pinned(Anchor.TopLeft, 16, -14).As(out refs.titleRoot),
            DefaultWeapon(hub).Pinned(Anchor.TopLeft, 16, -104).As(out refs.changeDefaultWeaponRoot),
            Row(gap: 24,
                Energy(hub, refs),
                Counter("coin", Label().As(out refs.gold), Plus(), hub.GoldButtonOnClick).Named("Gold"),
                Counter("diamond", Label().As(out refs.gem), Plus(), hub.GemButtonOnClick).Named("Gems"),
                IconButton(Tone.Panel, "settings", hub.ShowSettingsDialog, size: 64).Named("Settings")
                    .WithMargin(new Insets(-12, 0, 0, 0)).As(out refs.settingButton))
                .Tall(64).Pinned(Anchor.TopRight, -16, -14));
    }

    /// <summary>
    /// Pictures and texts start empty and are filled through `info`. Of the 350 units, 26 go to
    /// padding, 64 to the portrait and 10 to the gap, which leaves 250 for the name and level.
    /// </summary>
    private static SceneObject Player(References.CharacterInfo info) => Row(gap: 10,
        Shape(Skins.Plate(Tone.Go.Face, 16, Skins.Outline)).Sized(64)
            .With(Icon(null, 66).Pinned(Anchor.Centre).As(out info.characterIcon)),
        Column(gap: 2,
            Row(gap: 4,
                Icon(null, 28).As(out info.achievementRankIcon),
                Label().Named("Name").LeftAligned().Flexible().As(out info.characterName)),
            Level(out info.characterLevel, out info.characterEXPProgress)).Flexible())
        .Named("Player").On(Tone.Panel).Padded(new Insets(10, 8, 16, 8 + Skins.Lip)).Wide(350);

    /// <summary>A level on a chip, and the way to the next.</summary>
    public static SceneObject Level(out Text level, out Image progress) => Row(gap: 4,
        Pill(Tone.Go.Face, Note().As(out level)).Named("Level").Padded(10, 0),
        Bar(Tone.Main, out progress, height: 20).Flexible());

    /// <summary>
    /// A bar with its own text stands where the other counters have a plain label. `Wide(200)` is
    /// called after `Counter` has set a width of 176, to give the bar more room.
    /// </summary>
    private static SceneObject Energy(UIMenuController hub, References refs) =>
        Counter(
            "energy",
            Bar(Tone.Go, out refs.energyBar, out refs.energyValue, height: 30).FontSized(18),
            Plus().As(out refs.energyAddButtonIcon),
            hub.ShowBuyEnergyDialog)
            .Named("Energy")
            .Wide(200)
            .As(out refs.energyButton)
            .With(Caption().Named("Countdown").CentredOn(Anchor.Bottom, y: -10)
                .As(out refs.energyTimeRemaininRecharge));

    /// <summary>
    /// The icon is 52 wide and centred 8 units in from the left edge, so it ends at 8 + 26 = 34.
    /// The left padding of 34 starts the value just there; change the two together.
    /// </summary>
    private static SceneObject Counter(string icon, SceneObject value, SceneObject plus, Action onClick) =>
        Row(gap: 4, value.Flexible(), plus, Icon(icon, 52).CentredOn(Anchor.Left, x: 8))
            .With(new Image { Sprite = Skins.Plate(Tone.Panel.Face, 16, Skins.Outline) })
            .Padded(new Insets(34, 0, 6, 0))
            .Sized(176, 48)
            .Clickable(onClick);

    /// <summary>
    /// Only a picture, with no handler of its own: the click belongs to the counter around it.
    /// </summary>
    private static SceneObject Plus() =>
        Shape(Skins.Slab(Tone.Confirm, radius: 12)).Sized(38).With(Icon("plus", 22).Pinned(Anchor.Centre, y: 2));

    /// <summary>
    /// Both weapon icons are built side by side and handed out separately, so each can be changed
    /// without the other.
    /// </summary>
    private static SceneObject DefaultWeapon(UIMenuController hub) => Button(Tone.Panel, hub.ChangeDefaultWeapon,
        Column(gap: 0,
            Row(gap: 0,
                Icon("gun", 52).As(out hub.assignObjects.changeDefaultWeaponGunIcon),
                Icon("sword", 52).As(out hub.assignObjects.changeDefaultWeaponSecondWeaponIcon),
                Icon("swap", 28)),
            Caption("Menu/Start with")))
        .Named("DefaultWeapon")
        .Tall(96);
}
