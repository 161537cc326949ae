/*
 * Builds the sheets that sell boxes and the cards that stand on them. Panel makes an empty
 * scrolling shelf and gives its row to the panel object, while FragsBox and GemstoneChest make
 * single cards as templates. Both go through Card, which differs only in the contents of its well.
 * Sizes derive from GemstoneScreen, so a change of its width or height reshapes these cards too.
 */
namespace Twinfire.Content.Menu;

/// <summary>The panels that sell frags boxes and gemstone chests, side by side on tall cards.</summary>
internal static class BoxShelves
{
    /// <summary>Over the screens that open them.</summary>
    private const int Order = GemstoneScreen.Order + 1;
    private const float CardGap = 16;
    private const int CardsInView = 3;

    /// <summary>The chests' panel covers the gemstone screen exactly, so that only its own cross shows.</summary>
    private const float CardHeight = GemstoneScreen.ContentHeight;

    /// <summary>
    /// Three cards and the two gaps between them fill the width exactly: (1064 - 2 * 16) / 3 = 344.
    /// A fourth card has to be scrolled to.
    /// </summary>
    private const float CardWidth = (GemstoneScreen.ContentWidth - (CardsInView - 1) * CardGap) / CardsInView;

    public static SceneObject Panel<T>(string titleTerm)
        where T : BoxPanel, new()
    {
        var panel = new T();
        // The panel gets the inner row, not the scrolling frame round it, so cards added to
        // rowsRoot move with the scroll.
        var shelf = ScrollRow(Row(CardGap).As(out panel.rowsRoot)).Tall(CardHeight);

        var window = Window(Banner(titleTerm, Tone.Premium), GemstoneScreen.Width, panel.Close, shelf);

        return MenuScene.Sheet(panel, Order, window);
    }

    public static SceneObject FragsBox(WeaponKind kind)
    {
        var row = new FragsBoxController(kind);

        return Card(row, Grid(columns: 3, new Vector2(72, 60), gap: 0).Aligned(Align.Centre).As(out row.listFragsGrid));
    }

    public static SceneObject GemstoneChest()
    {
        var row = new GemstoneChestSelect();

        // One icon for each slot group, in the order of SlotGroups, with names such as Gemstone_
        // followed by the type.
        return Card(row, Column(gap: 8,
            Row(gap: 8).With(GemstoneDialog.SlotGroups.Select(type => Icon($"Gemstone_{type}", 56))),
            Label().WithColorTags().As(out row.description)));
    }

    /// <summary>
    /// The caller has already filled the row's own fields while making the contents; this fills the
    /// shared assignObjects. The row is attached last, when every reference it holds is set.
    /// </summary>
    private static SceneObject Card(BoxRow row, SceneObject contents)
    {
        var refs = row.assignObjects;

        return Column(gap: 8,
                Heading().As(out refs.name).With(new KeptClear()),
                Pile(Sunburst(Color.White.WithAlpha(0.4f), size: 230), Icon(null, 176).As(out refs.boxIcon)).Tall(160),
                Well(gap: 0, contents).Padded(4).Justified(Align.Centre).Flexible().With(new KeptClear()),
                Pile(Pill(Tone.Card.Face, Note().Inked(GameContrants.Colors.Red).As(out refs.timeToFreeOpen))
                    .Named("Wait")
                    .As(out refs.waitRoot)).Tall(32),
                PriceButton(Tone.Confirm, null, row.OpenByCurrency, out refs.price, out refs.currencyIcon)
                    .As(out refs.openButton),
                Button(Tone.Main, "Armory/Free", row.OpenFree).As(out refs.openFreeButton))
            .On(Tone.Quiet)
            .Sized(CardWidth, CardHeight)
            .With(row);
    }
}
