/*
 * Lays out the character panel: progress and the chosen skin on the right, and a scrolling strip
 * of skins along the bottom. Build creates the controller, and the helpers store their objects in
 * its assignObjects before StandPanel receives the finished parts. Stat rows are made at once from
 * Stats, while skin rows come from a template that Register adds. The controller fills in the
 * texts, prices and pictures.
 */
namespace Twinfire.Content.Menu;

/// <summary>The character's stats on the right, and its skins along the bottom.</summary>
internal static class CharacterPanel
{
    private const float SkinSize = 96;

    /// <summary>
    /// The order here is the order of the rows on screen and of valueItems, so code that finds a
    /// stat by its index depends on it.
    /// </summary>
    private static readonly (string Name, string Icon, Color Color)[] Stats =
    [
        ("Health", "heart", Tone.Cancel.Lip),
        ("Armor", "shield", Tone.Go.Lip),
        ("MoveSpeed", "boot", Tone.Confirm.Lip),
        ("Dodge", "dodge", Tone.Premium.Lip),
    ];

    public static void Register(AssetLibrary assets) =>
        assets.AddTemplate(CharacterPanelController.SkinRowTemplate, SkinRow);

    public static SceneObject Build()
    {
        var panel = new CharacterPanelController();

        // The strip's height is made up of the skin, 4 of padding on both sides of the row, and 8
        // above and 16 below in the bar: 96 + 8 + 24 = 128, which is SkinSize + 32.
        return MenuScene.StandPanel(panel,
            Column(gap: 8, Progress(panel.assignObjects), SkinDetail(panel)).Wide(540).Pinned(Anchor.Right, -16, 26),
            Row(gap: 8,
                IconButton(Tone.Quiet, "back", panel.PrevCharacterSkin).Named("Previous").OnKey(Key.Left),
                ScrollRow(Row(gap: 8).Padded(4).As(out panel.listCharacterSkinsGrid))
                    .With(panel.skinScroll = new ScrollGlide()).Flexible(),
                IconButton(Tone.Quiet, "next", panel.NextCharacterSkin).Named("Next").OnKey(Key.Right))
                .On(Tone.Panel, radius: 22).Padded(new Insets(12, 8, 12, 16)).Blocking()
                .Tall(SkinSize + 32).Pinned(Anchor.BottomEdge).WithMargin(new Insets(16, 0, 16, 12)));
    }

    /// <summary>
    /// The rows are made while With reads the sequence, and each one adds itself to valueItems.
    /// Reading it twice would record rows that are not on the panel.
    /// </summary>
    private static SceneObject Progress(CharacterPanelController.AssignObjects refs) => Panel(gap: 6,
        Row(gap: 16,
            Column(gap: 0,
                Label().LeftAligned().As(out refs.txtCharacterName),
                HubHeader.Level(out refs.txtLevel, out refs.imgEXP)
                    .With(Pill(Tone.Main.Face, Caption("Menu/Max")).As(out refs.maxLevelAlert))).Flexible(),
            Pill(Ink, Icon("star", 32), Heading().Named("Points").As(out refs.txtPoints), Caption("Menu/Points"))))
        .With(Stats.Select(stat => StatRow(refs, stat.Icon, stat.Color).Named($"{stat.Name}Row")));

    private static SceneObject StatRow(CharacterPanelController.AssignObjects refs, string icon, Color color)
    {
        var row = new CharacterValueItem();
        // Recorded before its texts exist, which is harmless as long as nobody reads the list
        // until the panel is built.
        refs.valueItems.Add(row);

        return Card(gap: 12,
            Icon(icon, 38),
            Label().Inked().LeftAligned().Flexible().As(out row.txtTitle).With(new KeptClear()),
            Label().Named("Value").Inked(color).As(out row.txtValue).With(new KeptClear()),
            IconButton(Tone.Confirm, "plus", row.UpgradeButtonOnClick, size: 44).Named("Upgrade").Wide(64)
                .As(out row.upgradeButton))
            .Padded(new Insets(12, 0, 8, Skins.Lip))
            .Tall(58)
            .With(row);
    }

    private static SceneObject SkinDetail(CharacterPanelController panel)
    {
        var refs = panel.assignObjects;

        // The three ways a skin can stand, for sale, owned or in use, each have an object of their
        // own in this row, and the controller picks which to show. The currency picture is fixed
        // to the gem, so the reference to it is discarded.
        return Row(gap: 12,
            Column(gap: 0,
                Heading().LeftAligned().Tinted(Tone.Main.Face).As(out refs.txtSkinName),
                Caption().Named("Bonus").Wrapping().LeftAligned().WithColorTags().As(out refs.txtSkinBonus)).Flexible(),
            PriceButton(Tone.Premium, "gem_icon", panel.BuyCharacterSkinButtonOnClick,
                out refs.txtCharacterSkinPrice, out _)
                .Wide(160).As(out refs.btnBuyCharacterSkin),
            Button(Tone.Confirm, "Menu/Use", panel.UseCharacterSkinButtonOnClick).Wide(160)
                .As(out refs.btnUseCharacterSkin),
            Pill(Ink, Icon("tick", 32), Label("Menu/In use")).Named("InUse").Tall(52).As(out refs.btnCharacterSkinUsed))
            .Named("Skin").On(Tone.Panel, radius: 22).Padded(new Insets(20, 4, 16, 10)).Tall(108).Blocking();
    }

    private static SceneObject SkinRow()
    {
        var row = new ListCharacterSkinItem();

        // Children are drawn in order: the selected look covers the plate, the icon, 96 - 12 = 84
        // across, lies on it, and the lock hangs over the corner.
        return Shape(Skins.Slab(Tone.Quiet)).Sized(SkinSize).With(
            Shape(Skins.Slab(Tone.Main)).Covering().As(out row.selectedLook),
            Icon(null, SkinSize - 12).Pinned(Anchor.Centre, y: 3).As(out row.imgIcon),
            Icon("lock", 30).Named("Lock").Pinned(Anchor.BottomRight, -4, 8).As(out row.lockIcon))
            .With(row)
            .Clickable(row.OnClick);
    }
}
