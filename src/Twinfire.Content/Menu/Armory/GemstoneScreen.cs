/*
 * Lays out the gemstone window and fills the references through which GemstoneDialog drives it.
 * Build creates the dialog, and Left and Right store their objects in its assignObjects as they
 * go. Alternative views lie in one Pile on each side: page or bag on the left; totals, candidates
 * or detail on the right. The dialog's button handlers move between them, so the layout holds no
 * state of its own. BoxShelves takes its sizes and order from the constants here.
 */
using static Twinfire.Catalogs.GemstoneCatalog;
using static Twinfire.Game.GameData.GemstoneDataController;

namespace Twinfire.Content.Menu;

/// <summary>The slots or the bag on the left, and what they amount to on the right.</summary>
internal static class GemstoneScreen
{
    /// <summary>
    /// The sheets of BoxShelves sit one above this, so they cover the gemstone screen that opens
    /// them.
    /// </summary>
    public const int Order = MenuScene.HeaderOrder + 100;
    public const float Width = 1120;

    /// <summary>What the window leaves inside its rim.</summary>
    public const float ContentWidth = Width - 56;

    public const float ContentHeight = 520;

    /// <summary>Slots are numbered in players' records, so this number can never change.</summary>
    private const int SlotsOfEachType = 3;
    /// <summary>
    /// Six cells with five gaps and the padding at both ends take 6 * 84 + 5 * 8 + 2 * 8 = 560, out
    /// of the 608 that the left side gets.
    /// </summary>
    private const float CellSize = 84;
    private const float CellGap = 8;

    /// <summary>As many as the bag's well holds across.</summary>
    private const int BagColumns = 6;

    /// <summary>A card of the gemstones that fit a slot, as wide as the list holds and as tall as its text.</summary>
    private static readonly Vector2 CandidateCard = new(392, 102);

    /// <summary>
    /// Each entry pairs a label with the function that reads its number from the totals, so a new
    /// stat needs only a new line here. The term also names the value's object, as in "Attack Speed
    /// total".
    /// </summary>
    private static readonly (string Term, string Icon, Func<TotalValuesGet, float> Total)[] Stats =
    [
        ("Damage", "sword", totals => totals.Damage),
        ("Attack Speed", "attack_speed", totals => totals.AttackSpeed),
        ("Accuracy", "crosshair", totals => totals.Accuracy),
        ("Critical", "critical", totals => totals.Critical),
        ("Health", "heart", totals => totals.Health),
        ("Armor", "shield", totals => totals.Armor),
        ("Move Speed", "boot", totals => totals.MoveSpeed),
        ("Dodge", "dodge", totals => totals.Dodge),
    ];

    public static SceneObject Build()
    {
        var screen = new GemstoneDialog();
        // The right side is fixed at 432 and the left takes the rest: 1064 - 24 - 432 = 608.
        // Stretch gives both the full height.
        var sides = Row(gap: 24, Left(screen).Flexible(), Right(screen).Wide(432))
            .Justified(Align.Start, Align.Stretch)
            .Tall(ContentHeight);

        return MenuScene.Sheet(
            screen,
            Order,
            Window(Banner("Gemstones/Title", Tone.Premium), Width, screen.Close, sides));
    }

    private static SceneObject Left(GemstoneDialog screen)
    {
        var refs = screen.assignObjects;
        // Slots also records each row of holders in refs while this sequence is read, so it should
        // be read just once; a second reading would replace the recorded rows with others that are
        // not on the page.
        var page = Column(gap: 8).With(GemstoneDialog.SlotGroups.Select(type => Slots(type, refs)));
        // The sizer counts a gap after every cell, the last included: what is left of the padding is added to it.
        var sizer = new DynamicGridLayoutSize { offerSizeSet = new Vector2(CellGap) };
        // With two rows of cells the sizer counts 2 * (84 + 8) + 8 = 192, which equals two cells,
        // the gap between them and the padding above and below. Changing the padding without
        // offerSizeSet would make the scrolled height wrong.
        var bag = ScrollList(
            Grid(BagColumns, new Vector2(CellSize), CellGap).Padded(CellGap).With(sizer).As(out refs.bagGrid),
            "Gemstones/Empty bag");

        // The page and the bag share one flexible area, and the two buttons that switch between
        // them share the row below with the chest button. The title is a single heading for both
        // views, so its text is left to the dialog.
        return Column(gap: 12,
            Heading().Tall(48).As(out refs.leftTitle).With(new KeptClear()),
            Pile(page.Named("Page").As(out refs.page), Well(gap: 0, bag).Named("Bag").As(out refs.bag)).Flexible(),
            Row(gap: 12,
                Button(Tone.Go, "Gemstones/Bag", screen.ShowListGemstoneInBag)
                    .Named("ShowBag")
                    .Flexible()
                    .WithBadge(out refs.upgradeGemstoneAlert)
                    .As(out refs.showGemstoneBagButton),
                Button(Tone.Go, "Gemstones/Slots", screen.ShowGemstonePage)
                    .Named("ShowPage")
                    .Flexible()
                    .As(out refs.showGemstonePageButton),
                Button(Tone.Main, screen.ShowGetGemstonePanel, Icon("chest", 40), Label("Gemstones/Get more"))
                    .Named("GetGemstones")
                    .Flexible()
                    .WithBadge(out refs.getGemstoneAlert)));
    }

    /// <summary>
    /// The row is stored under its type, and its children are empty holders whose position is the
    /// slot's number within that type. Three holders take 3 * 84 + 2 * 20 = 292, and the text takes
    /// what is left.
    /// </summary>
    private static SceneObject Slots(GemstoneType type, GemstoneDialog.AssignObjects refs)
    {
        var holders = refs.slotHolders[type] = Row(gap: 20)
            .Named($"{type}Slots")
            .With(Enumerable.Range(0, SlotsOfEachType).Select(_ => Widget("Slot").Sized(CellSize)));

        return Well(gap: 0, Row(gap: 12,
                Icon($"Gemstone_{type}", 48),
                Column(gap: 0,
                    Label($"Gemstones/{type}").LeftAligned(),
                    Caption($"Gemstones/{type} raises").Wrapping().LeftAligned().Tinted(Muted)).Flexible(),
                holders))
            .Justified(Align.Centre)
            .Flexible();
    }

    /// <summary>
    /// Two cards count as 2 * (102 + 8) = 220, the same as two cards, one gap and 4 of padding at
    /// each end. That is why this sizer needs no extra offer, unlike the bag's.
    /// </summary>
    private static SceneObject Right(GemstoneDialog screen)
    {
        var refs = screen.assignObjects;
        // Its padding, on both sides, is the one gap that the sizer counts after the last card.
        var cards = ScrollList(
            Grid(columns: 1, CandidateCard, CellGap)
                .Padded(CellGap / 2)
                .With(new DynamicGridLayoutSize())
                .As(out refs.cardsRoot),
            "Gemstones/None fits");

        return Column(gap: 12,
            Row(gap: 8,
                IconButton(Tone.Go, "back", screen.BackToTotalValues, size: 48).Named("Back").As(out refs.backButton),
                Heading().Flexible().As(out refs.rightTitle).With(new KeptClear())).Tall(48),
            Well(gap: 0, Pile(
                Totals(refs).Named("Totals").As(out refs.totalValues),
                cards.Named("Candidates").As(out refs.listGemstoneToSet),
                Detail(screen).Named("Detail").As(out refs.gemstoneDetail)).Flexible()).Flexible());
    }

    /// <summary>
    /// Each text is stored beside its function, so the dialog can refresh the list by applying
    /// every function to the same totals. The score is kept apart in totalScore, as it is not one
    /// of the Stats.
    /// </summary>
    private static SceneObject Totals(GemstoneDialog.AssignObjects refs)
    {
        var column = Column(gap: 4);

        foreach (var (term, icon, total) in Stats)
        {
            var value = Label().Named($"{term} total").Tinted(Tone.Confirm.Face);
            // The Text component is stored rather than its object, so that a refresh can write to
            // it directly.
            refs.totals.Add((value.Require<Text>(), total));
            column.With(Row(gap: 12, Icon(icon, 34), Note(term).LeftAligned().Flexible(), value).Flexible());
        }

        return column.With(Card(gap: 12,
            Icon("star", 36),
            Label("Gemstones/Score").Inked().LeftAligned().Flexible(),
            Heading().Named("Score").Tinted(Tone.Main.Face).As(out refs.totalScore)));
    }

    /// <summary>
    /// One card serves both a gemstone in a slot and one that can be upgraded. Remove and Replace
    /// are held as a single row, so they can be shown or hidden together, apart from the upgrade
    /// button.
    /// </summary>
    private static SceneObject Detail(GemstoneDialog screen)
    {
        var refs = screen.assignObjects;

        return Column(gap: 12,
            Spacer(),
            RewardCells.GemstoneCard(out refs.detailCard),
            Spacer(),
            Row(gap: 12,
                Button(Tone.Cancel, "Gemstones/Remove", screen.RemoveGemstoneButtonOnClick).Flexible(),
                Button(Tone.Go, "Gemstones/Replace", screen.ReplaceButtonOnClick).Flexible()).As(out refs.slotButtons),
            Button(Tone.Go, screen.UpgradeGemstoneButtonOnClick,
                    Label("Gemstones/Upgrade"),
                    Label().Named("Copies").WithColorTags().As(out refs.upgradeRequirement))
                .Named("Upgrade")
                .As(out refs.upgradeButton));
    }
}
