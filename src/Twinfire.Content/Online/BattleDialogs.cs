/*
 * Builds the dialogs in which a match is chosen, created or joined, and the two kinds of entry
 * that fill the first one's lists. `Register` files each builder under its controller's class
 * name. `Battle` leaves the rows for modes and maps empty and hands them to its controller, to be
 * filled with what `Mode` and `Map` build. The buttons call the controllers directly, and the
 * fields and labels are handed out to them, so no rules of the game are decided here.
 */
namespace Twinfire.Content.Online;

/// <summary>The dialogs on the way into a PvP match.</summary>
public static class BattleDialogs
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(GoToBattleDialog), Battle);
        assets.AddTemplate(nameof(ListGameModeItem), Mode);
        assets.AddTemplate(nameof(ListMapItem), Map);
        assets.AddTemplate(nameof(CreateMatchDialog), Create);
        assets.AddTemplate(nameof(JoinMatchDialog), Join);
    }

    /// <summary>
    /// The map row scrolls between its two arrows, which also answer to the left and right keys.
    /// The name "QuickMatch" is one that `MenuHints` refers to. The energy label sits inside that
    /// button, so the price is seen where it is spent.
    /// </summary>
    private static SceneObject Battle() => Dialog<GoToBattleDialog>("Menu/Battle", 1180, dialog => Column(gap: 20,
        Row(gap: 8).As(out dialog.listGameModeRoot),
        Row(gap: 8,
            IconButton(Tone.Quiet, "back", dialog.PrevMap, size: 52).Named("Previous").OnKey(Key.Left)
                .As(out dialog.previousMapButton),
            ScrollRow(Row(gap: 8).Padded(4).As(out dialog.listMapRoot))
                .With(dialog.mapScroll = new ScrollGlide()).Flexible(),
            IconButton(Tone.Quiet, "next", dialog.NextMap, size: 52).Named("Next").OnKey(Key.Right)
                .As(out dialog.nextMapButton)),
        Row(gap: 12,
            Button(Tone.Go, dialog.CreateMatch, Icon("plus", 28), Label("Battle/Create")).Named("Create").Tall(68),
            Button(Tone.Go, dialog.JoinMatch, Icon("friends", 36), Label("Battle/Join")).Named("Join").Tall(68),
            Spacer(),
            Button(Tone.Main, dialog.QuickMatchButtonOnClick,
                Label("Battle/Quick match"),
                Pill(Ink, Icon("energy", 30), Label().As(out dialog.txtEnergyRequire)))
                .Named("QuickMatch").Large().OnKey(Key.Enter, Key.PadSouth))));

    /// <summary>
    /// The bright slab covers the whole button and comes before the label, so the name is drawn
    /// over it. Showing or hiding `activeIcon` is enough to mark the chosen mode.
    /// </summary>
    private static SceneObject Mode()
    {
        var row = new ListGameModeItem();
        var lit = Shape(Skins.Slab(Tone.Go)).Covering().As(out row.activeIcon);

        return Button(Tone.Quiet, row.OnClick, lit, Label().As(out row.gameModeName)).Flexible().With(row);
    }

    /// <summary>
    /// A chosen map is marked by two separate objects, the slab behind the content and the tick in
    /// the corner, so both must be switched together. The photo is inset by the outline's width,
    /// which leaves the plate's rim visible.
    /// </summary>
    private static SceneObject Map()
    {
        var row = new ListMapItem();

        return Column(gap: 6,
            Shape(Skins.Slab(Tone.Main)).Covering().As(out row.selectedLook),
            Shape(Skins.Plate(Ink, 6)).Flexible().With(Photo().Covering(Skins.Outline).As(out row.image)),
            Label().As(out row.mapName),
            Icon("tick", 48).Pinned(Anchor.TopRight, -14, -14).With(new Animator(UiClips.Popping)).As(out row.tickIcon))
            .On(Tone.Quiet)
            .Padded(new Insets(12, 12, 12, 14))
            .Sized(243, 280)
            .With(row)
            .Clickable(row.OnClick, pressedScale: 0.97f);
    }

    /// <summary>
    /// The two buttons, the field and the gaps add up to 104 + 8 + 96 + 8 + 104 = 320, the width
    /// that `Line` gives its value. The field takes up to three digits, so anything from an empty
    /// text to "999" can reach the controller.
    /// </summary>
    private static SceneObject Create() => Dialog<CreateMatchDialog>("Battle/Create", 620, dialog => Column(gap: 20,
        Well(gap: 12,
            Line("Battle/Mode", Label().Tinted(Tone.Main.Face).As(out dialog.gameMode)),
            Line("Battle/Map", Label().Tinted(Tone.Main.Face).As(out dialog.map)),
            Line("Battle/Players", Row(gap: 8,
                Button(Tone.Go, dialog.DescreaseMaxPlayers, Icon("minus", 26)).Named("Fewer").Sized(104, 48),
                Field(null, maxLength: 3).Named("Players").Wide(96).As(out dialog.maxPlayers)
                    .Set<TextField>(field => field.IsDigitsOnly = true),
                Button(Tone.Go, dialog.IncreaseMaxPlayers, Icon("plus", 26)).Named("More").Sized(104, 48))),
            Line("Battle/Password", Password().As(out dialog.password))),
        Paragraph("Battle/Private").Tinted(Muted),
        Button(Tone.Confirm, "Battle/Create", dialog.Create).Wide(280)));

    private static SceneObject Join() => Dialog<JoinMatchDialog>("Battle/Join", 620, dialog => Column(gap: 20,
        Well(gap: 12,
            Line("Battle/Match ID", Field(null, maxLength: 32).Named("MatchID").As(out dialog.matchID)),
            Line("Battle/Password", Password().As(out dialog.password))),
        Button(Tone.Confirm, "Battle/Join", dialog.Join).Wide(280)));

    /// <summary>
    /// Used by both dialogs, so a password that fits when a match is created also fits when it is
    /// joined.
    /// </summary>
    private static SceneObject Password() => Field("Battle/Optional", maxLength: 24, isSecret: true).Named("Password");

    /// <summary>
    /// The value has a fixed width and the label takes the rest, which lines up the values of all
    /// rows in a dialog.
    /// </summary>
    private static SceneObject Line(string term, SceneObject value) =>
        Row(gap: 16, Label(term).LeftAligned().Tinted(Muted).Flexible(), value.Wide(320)).Tall(52);
}
