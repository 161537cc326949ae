/*
 * Builds the shop's dialog, a second dialog that holds items alone, and the rows that fill their
 * lists. `Register` files each builder under the name of its controller class. The dialogs only
 * lay out empty grids and hand their roots to the controller, while each row builder creates a
 * controller, binds the buttons to its methods and attaches it to the finished row. Item and buff
 * rows share `Goods` and `BuyButton`; gold packs have a layout of their own.
 */
namespace Twinfire.Content.Menu;

/// <summary>The shop's dialog and its three kinds of row.</summary>
internal static class Shop
{
    /// <summary>As wide as the battle dialog, which opens the shop over itself before a match.</summary>
    private const float Width = 1180;

    /// <summary>
    /// Two columns and a gap make 2 * 558 + 8 = 1124, the same as four gold packs, 4 * 275 + 3 * 8.
    /// Three rows with gaps make 3 * 124 + 2 * 8 = 388, the height of one gold pack, so both sizes
    /// must change together.
    /// </summary>
    private static readonly Vector2 RowSize = new(558, 124);
    private static readonly Vector2 GoldPackSize = new(275, 388);

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(ShopDialog), Build);
        assets.AddTemplate(nameof(ItemsDialog_1), ItemsAlone);
        assets.AddTemplate(nameof(ItemItem), ItemRow);
        assets.AddTemplate(nameof(BuffItemItem), BuffRow);
        assets.AddTemplate(nameof(GoldPackItem), GoldPack);
    }

    /// <summary>
    /// The three pages lie on top of one another in a pile, so only one should be shown at a time;
    /// each tab's handler is there to choose it. `goButton` refers to the whole last row, so hiding
    /// it takes the text away along with the button.
    /// </summary>
    private static SceneObject Build() => Dialog<ShopDialog>("Menu/Shop", Width, shop => Column(gap: 12,
        Row(gap: 8,
            Tab("Shop/Buffs", shop.ShowBuffItemsPanel).Flexible().As(out shop.buffItems.button),
            Tab("Shop/Items", shop.ShowItemsPanel).Flexible().As(out shop.items.button),
            Tab("Shop/Gold", shop.ShowGoldPanel).Flexible().As(out shop.gold.button),
            Pill(Ink, Icon("diamond", 36), Label().Named("Gems").As(out shop.gems)).AtLeast(width: 150)),
        Pile(
            Page(shop.buffItems, Grid(columns: 2, RowSize, gap: 8)),
            Page(shop.items, Grid(columns: 2, RowSize, gap: 8)),
            Page(shop.gold, Grid(columns: 4, GoldPackSize, gap: 8))).Tall(GoldPackSize.Y),
        Row(gap: 24,
            Paragraph("Shop/Before match").Tinted(Muted).RightAligned().Flexible(),
            Button(Tone.Main, "Shop/Go", shop.GoButtonOnClick).Large().Tall(76).Wide(300)
                .OnKey(Key.Enter, Key.PadSouth))
            .As(out shop.goButton)));

    /// <summary>
    /// The page gets two references: the grid, into which rows go, and the scroll list around it,
    /// which is what a tab shows or hides.
    /// </summary>
    private static SceneObject Page(ShopDialog.Page page, SceneObject grid) =>
        ScrollList(grid.As(out page.listGridRoot)).As(out page.panel);

    private static SceneObject ItemsAlone() => Dialog<ItemsDialog_1>("Shop/Items", Width, dialog =>
        Column(gap: 0, ScrollList(Grid(columns: 2, RowSize, gap: 8).As(out dialog.listItemRoot))));

    private static SceneObject ItemRow()
    {
        var row = new ItemItem();

        return Goods(row, BuyButton(row, row.BuyButtonOnClick));
    }

    /// <summary>
    /// All three buttons are built into every row. `btnUse` and `btnUsing` are handed out so that
    /// the row can show the one that fits its state.
    /// </summary>
    private static SceneObject BuffRow()
    {
        var row = new BuffItemItem();

        return Goods(row, Column(gap: 4,
            BuyButton(row, row.BuyButtonOnClick),
            Button(Tone.Confirm, "Menu/Use", row.UseButtonOnClick).Small().As(out row.btnUse),
            Button(Tone.Go, row.UnUseButtonOnClick, Icon("tick", 24), Label("Menu/In use")).Named("InUse").Small()
                .As(out row.btnUsing)))
            .With(Pill(Tone.Confirm.Face, Caption().As(out row.txtValue)).Padded(8, 0).Pinned(Anchor.TopLeft, 8, -6));
    }

    /// <summary>
    /// Writes the price's label into the row and discards the button's other output, which the row
    /// has no field for.
    /// </summary>
    private static SceneObject BuyButton(ShopRow row, Action buy) =>
        PriceButton(Tone.Premium, "gem_icon", buy, out row.txtPrice, out _).Small();

    /// <summary>
    /// The text column takes what is left of the 558 units: 28 go to padding, 92 to the picture,
    /// 132 to the buttons and 28 to two gaps, so 278 remain.
    /// </summary>
    private static SceneObject Goods(ShopRow row, SceneObject buttons) => Card(gap: 14,
        Shape(Skins.Plate(Tone.Card.Lip, 16)).Sized(92).With(
            Icon(null, 72).Pinned(Anchor.Centre).As(out row.itemIcon),
            Pill(Ink, Note().As(out row.txtQuantity)).Named("Quantity").Padded(10, 0)
                .Pinned(Anchor.BottomRight, -6, 6)),
        Column(gap: 2,
            Label().Inked().LeftAligned().As(out row.txtName).With(new KeptClear()),
            Paragraph().Inked(MutedInk).LeftAligned().As(out row.txtDescription)).Flexible(),
        buttons.Wide(132))
        .Padded(new Insets(14, 6, 14, 6 + Skins.Lip))
        .With(row);

    /// <summary>
    /// Only the pile with the picture is flexible, so it takes the height that the name, the value
    /// and the price leave free.
    /// </summary>
    private static SceneObject GoldPack()
    {
        var pack = new GoldPackItem();

        return Column(gap: 8,
            Label().Inked().As(out pack.packName),
            Pile(Sunburst(Tone.Main.Face, size: 220), Icon(null, 150).As(out pack.goldPackIcon)).Flexible(),
            Row(gap: 6, Icon("coin", 36), Heading().As(out pack.goldValue)),
            PriceButton(Tone.Premium, "gem_icon", pack.OnBuyClick, out pack.price, out _))
            .On(Tone.Card)
            .With(pack);
    }
}
