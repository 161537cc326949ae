/*
 * Registers the dialog root, a touch blocker and the common dialogs as templates, each a builder
 * that returns a fresh scene tree. A builder receives its dialog controller, lays out the window
 * and uses `As(out ...)` to store the texts, icons and buttons in the controller's fields, so the
 * controller works on references filled here rather than searching the tree. Buttons run the other
 * way, calling the controller's methods. The language dialog also depends on a second template,
 * the row, which it finds by name.
 */
using Options = Twinfire.Game.Frame.DialogController.DialogOption;

namespace Twinfire.Content.Frame;

/// <summary>The dialog root, and the dialogs that every part of the game opens.</summary>
public static class SharedDialogs
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(DialogRoot), () => Screen(DialogRoot.SortingOrder).With(new DialogRoot()));
        // Sorted one step below the dialog root, so it can cover the screens beneath without
        // covering the dialogs.
        assets.AddTemplate("BlockTouchRoot", () => Screen(DialogRoot.SortingOrder - 1).Blocking());
        assets.AddTemplate(nameof(ConfirmAlertDialog), Confirm);
        assets.AddTemplate(nameof(LoadingAlertDialog), Loading);
        assets.AddTemplate(nameof(ProgressingAlertDialog), Progressing);
        assets.AddTemplate(nameof(NotEnoughCurrencyDialog), NotEnoughCurrency);
        assets.AddTemplate(nameof(LanguageSelectionDialog), Languages);
        assets.AddTemplate(nameof(LanguageItem), LanguageRow);
        assets.AddTemplate(GamePage.Dialog, Page);
    }

    /// <summary>The game's page, as the server inside a game played alone would show it.</summary>
    private static SceneObject Page() => Dialog<DialogController>("GamePage/Title", width: 760, _ =>
            Column(gap: 14, [.. PageParagraphs.Select(term => Paragraph(term).LeftAligned())]))
        .Named(GamePage.Dialog);

    /// <summary>
    /// Gives the terms "GamePage/Part 1" to "GamePage/Part 3". A fourth paragraph needs this count
    /// raised as well as a new text.
    /// </summary>
    private static IEnumerable<string> PageParagraphs => Enumerable.Range(1, 3).Select(part => $"GamePage/Part {part}");

    private static SceneObject Confirm() => Dialog<ConfirmAlertDialog>(dialog =>
    {
        var refs = dialog.assignObjects;
        dialog.dialogOption.animationType = Options.AnimationType.Scale;

        // With no close action on the window, Escape and the pad's east button are bound to No, so
        // backing out counts as an answer. Each button is stored twice, once as the button and
        // once as its text, which lets the dialog replace the words "No" and "Yes".
        return Window(Banner().As(out refs.title), width: 600, onClose: null, Column(gap: 24,
            Well(gap: 0, Label().Wrapping().As(out refs.content))
                .Justified(Align.Centre).Padded(24).AtLeast(height: 128),
            Row(gap: 16,
                Button(Tone.Cancel, "No", dialog.NoButtonOnClick).AtLeast(width: 200).OnKey(Key.Escape, Key.PadEast)
                    .As(out refs.noButton).As(out refs.noButtonText),
                Button(Tone.Confirm, "Yes", dialog.YesButtonOnClick).AtLeast(width: 200).OnKey(Key.Enter, Key.PadSouth)
                    .As(out refs.yesButton).As(out refs.yesButtonText)).Tall(ButtonHeight)));
    });

    private static SceneObject Loading() => Dialog<LoadingAlertDialog>(dialog =>
    {
        dialog.dialogOption.animationType = Options.AnimationType.Scale;

        // No references are stored in the dialog here, so the name "CancelButton" is the only
        // handle that this builder gives the button.
        return Window(banner: null, width: 440, onClose: null, Column(gap: 20,
            Spinner(),
            Label().Wrapping(),
            Button(Tone.Cancel, "Cancel", dialog.Close).Named("CancelButton").Wide(200)
                .OnKey(Key.Escape, Key.PadEast)));
    });

    private static SceneObject Progressing() => Dialog<ProgressingAlertDialog>(_ => Spinner().Scaled(1.5f));

    /// <summary>
    /// Both icons start without a picture, and the dialog receives one for the sunburst and one for
    /// the button.
    /// </summary>
    private static SceneObject NotEnoughCurrency() =>
        Dialog<NotEnoughCurrencyDialog>("NotEnoughCurrency/Title", width: 520, dialog => Column(gap: 20,
            Pile(Sunburst(Color.White.WithAlpha(0.45f), size: 230), Icon(null, 112).As(out dialog.currencyIcon))
                .Tall(160),
            Label("NotEnoughCurrency/Content").Wrapping(),
            Button(Tone.Confirm, dialog.BuyButtonOnClick,
                Icon(null, 34).As(out dialog.currencyIconInButton),
                Label("NotEnoughCurrency/Get more")).Named("Buy").Wide(260).OnKey(Key.Enter, Key.PadSouth)));

    private static SceneObject Languages() => Dialog<LanguageSelectionDialog>(dialog =>
    {
        // Must be the name under which `Register` adds `LanguageRow`.
        dialog.pf_languageItem = Template.Named(nameof(LanguageItem));

        // The list starts empty, and its column is handed over as the parent for the rows.
        return Window(Banner("Language/Title"), width: 520, dialog.CloseThis, Column(gap: 24,
            ScrollList(Column(gap: 8).Padded(4).As(out dialog.listLanguageRoot)),
            Button(Tone.Confirm, "OK", dialog.OKButtonOnClick).Wide(200).OnKey(Key.Enter, Key.PadSouth)));
    });

    private static SceneObject LanguageRow()
    {
        // Made before the tree, because the tree fills its `assignObjects` and takes its
        // `OnClick`; `With(row)` then attaches it.
        var row = new LanguageItem();
        var refs = row.assignObjects;

        return Card(gap: 16,
            Icon(null, 56).As(out refs.flag),
            Label().Inked().LeftAligned().Flexible().As(out refs.name),
            Icon("tick", 44).With(new Animator(UiClips.Popping)).As(out refs.tickIcon))
            .With(row)
            .Clickable(row.OnClick, pressedScale: 0.97f);
    }
}
