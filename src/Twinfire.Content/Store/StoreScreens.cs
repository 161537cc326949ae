/*
 * Builds the screens for buying gems, packs and energy, and offers Showpiece to the other store
 * screens. Register stores builders under their component names and passes the library on to the
 * free gem, ranking and settings screens, so one call covers the whole store. Sheets works
 * differently: it builds the two menu offers at once and returns them. In each builder the
 * component exists before its layout, whose out arguments fill the component's fields.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>The screens that sell gems, packs and energy.</summary>
public static class StoreScreens
{
    private const int SheetOrder = 500;

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(TopUpDialog), TopUp);
        assets.AddTemplate(nameof(ShopDialog_Old), BothCurrencies);
        assets.AddTemplate(nameof(ListCurrenyPackItem), Pack);
        assets.AddTemplate(nameof(TestStoreDialog), TestStore);
        assets.AddTemplate(nameof(PurchaseCompletedDialog), Completed);
        assets.AddTemplate(nameof(BuyEnergyDialog), Energy);
        assets.AddTemplate(nameof(AdSheet), AdScreen.Build);

        // These classes are internal, so code outside the assembly gets their templates through
        // this call.
        FreeGemScreens.Register(assets);
        RankingScreen.Register(assets);
        SettingsScreens.Register(assets);
    }

    /// <summary>The two offers that stand in the menu.</summary>
    public static SceneObject[] Sheets()
    {
        // Both panels are created before the layouts, which bind their methods and write into
        // their fields.
        var (first, today) = (new FirstTopUpPanel(), new TodayPackPanel());

        return
        [
            Offer(first, "Store/First pack", "gift", first.Close,
                Label().Wrapping().As(out first.description),
                Row(gap: 16).As(out first.listRewardRoot),
                Button(Tone.Confirm, "Store/See packs", first.DoTopUp)),
            Offer(today, "Store/Today's pack", "calendar", today.Close,
                Label("Store/Today only").Wrapping(),
                Row(gap: 16).As(out today.listRewardRoot),
                Button(Tone.Confirm, today.Buy, Heading().As(out today.price)).Named("Buy")),
        ];
    }

    /// <summary>A large icon before turning rays.</summary>
    public static SceneObject Showpiece(SceneObject icon, Color rays, float height = 160) =>
        Pile(Sunburst(rays, size: 1.4f * height), icon).Tall(height);

    /// <summary>
    /// Lays out both offers alike. The caller has already built the words, the rewards and the
    /// button, so the view's fields are filled by the time the view is attached here. The button's
    /// size is set here, which keeps the two offers the same.
    /// </summary>
    private static SceneObject Offer(
        SlidingView view,
        string title,
        string icon,
        Action close,
        SceneObject words,
        SceneObject rewards,
        SceneObject go) =>
        MenuScene.Sheet(view, SheetOrder, Window(Banner(title, Tone.Premium), width: 680, close, Column(gap: 20,
            Showpiece(Icon(icon, 128), Tone.Main.Face),
            words,
            Well(gap: 0, rewards),
            go.Wide(280).Tall(68))));

    private static SceneObject TopUp() => Dialog<TopUpDialog>("Store/Gems", width: 1120, dialog => Packs(dialog,
        Button(Tone.Quiet, "Store/Other ways", dialog.GoToManualTopUpUsingMobile).As(out dialog.manualTopUpButton),
        Button(Tone.Go, dialog.FreeGemButtonOnClick, Icon("video", 36), Label("Store/Free gems")).Named("FreeGems")));

    private static SceneObject BothCurrencies() => Dialog<ShopDialog_Old>("Menu/Shop", 1120, dialog => Packs(dialog,
        Button(Tone.Go, "Store/Gems", dialog.ShowGemPacks),
        Button(Tone.Go, "Shop/Gold", dialog.ShowGoldPacks)));

    /// <summary>
    /// Serves both shops, because it needs just the list root and the two balance labels of their
    /// shared base type. The grid takes 4 × 260 + 3 × 8 = 1064 of the 1120 width, so another column
    /// or wider cells would not fit. The caller's buttons are added after the note, which takes up
    /// the spare width and pushes them to the end of the row.
    /// </summary>
    private static SceneObject Packs(PackListDialog dialog, params ReadOnlySpan<SceneObject> buttons) => Column(gap: 16,
        ScrollList(Grid(columns: 4, new Vector2(260, 360), gap: 8).As(out dialog.listPackRoot)),
        Row(gap: 12,
            Pill(Ink, Icon("diamond", 36), Label().As(out dialog.currentGemValue)),
            Pill(Ink, Icon("coin", 36), Label().As(out dialog.currentGoldValue)),
            Note("Store/No money").Tinted(Muted).Flexible())
            .With(buttons));

    /// <summary>
    /// Builds one cell of the grid in Packs. The picture is flexible, so it takes the height that
    /// the texts and the button leave over.
    /// </summary>
    private static SceneObject Pack()
    {
        var pack = new ListCurrenyPackItem();

        return Column(gap: 8,
            Pile(Sunburst(Tone.Premium.Face, size: 240), Icon(null, 176).As(out pack.icon)).Flexible(),
            Row(gap: 6, Icon(null, 40).As(out pack.currencyIcon), Headline().As(out pack.packValue)),
            Paragraph().Inked(MutedInk).As(out pack.description),
            Button(Tone.Confirm, pack.OnClick, Label().As(out pack.price)).Named("Buy"))
            .On(Tone.Card)
            .With(pack);
    }

    /// <summary>
    /// The window has no close action, so the player leaves through Cancel or Buy. Escape and the
    /// pad's east button cancel, while Buy has no key of its own here, so no shortcut set in this
    /// layout can buy.
    /// </summary>
    private static SceneObject TestStore() => Dialog<TestStoreDialog>(dialog =>
        Window(Banner("Store/Test store", Tone.Premium), width: 600, onClose: null, Column(gap: 20,
            Card(gap: 16,
                Icon(null, 80).As(out dialog.icon),
                Label().Inked().LeftAligned().Flexible().As(out dialog.productName),
                Heading().Inked(Tone.Confirm.Lip).As(out dialog.price)),
            Label("Store/Test notice").Wrapping().Tinted(Tone.Main.Face),
            Row(gap: 16,
                Button(Tone.Cancel, "Cancel", dialog.CloseImmediately).Flexible().OnKey(Key.Escape, Key.PadEast),
                Button(Tone.Confirm, "Store/Buy", dialog.Buy).Flexible()))));

    /// <summary>
    /// Later children of a pile lie in front, so the invisible Dismiss widget must stay last: there
    /// it covers the window and the confetti and takes a click anywhere. A pressed scale of 1 keeps
    /// that full-size area from shrinking under the pointer. The window itself has no close action.
    /// </summary>
    private static SceneObject Completed() => Dialog<PurchaseCompletedDialog>(dialog => Pile(
        Window(Banner("Store/Thank you", Tone.Confirm), width: 520, onClose: null, Column(gap: 12,
            Showpiece(Icon(null, 160).As(out dialog.img_rewardIcon), Tone.Main.Face, height: 220),
            Headline().FontSized(64).As(out dialog.txt_rewardValue),
            Note("Store/Click to go on").Tinted(Muted))),
        RewardDialogs.Confetti(),
        Widget("Dismiss").Covering().Clickable(dialog.Dismiss, pressedScale: 1)
            .OnKey(Key.Enter, Key.Escape, Key.PadSouth, Key.PadEast)));

    /// <summary>
    /// The price label goes to the dialog, while the button's last out value is not needed and is
    /// dropped.
    /// </summary>
    private static SceneObject Energy() => Dialog<BuyEnergyDialog>("Store/Energy", width: 520, dialog => Column(gap: 16,
        Showpiece(Icon("energy", 128), Tone.Go.Face),
        Headline().As(out dialog.txtEnergiesNeedToBuy),
        Paragraph("Store/Energy text").Tinted(Muted),
        PriceButton(Tone.Premium, "gem_icon", dialog.BuyButtonOnClick, out dialog.txtPrice, out _).Wide(240)));
}
