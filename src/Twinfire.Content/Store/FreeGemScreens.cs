/*
 * Builds the dialog that offers a video or the tasks, the task list dialog, and one row of that
 * list. StoreScreens.Register calls Register here, which stores the builders under their component
 * names. The list starts without rows, and its root goes into the dialog's list field.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>The choice between a video and the tasks, and the list of tasks.</summary>
internal static class FreeGemScreens
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(GetFreeGemDialog), Choice);
        assets.AddTemplate(nameof(OfferwallDialog), Wall);
        assets.AddTemplate(nameof(OfferItem), Task);
    }

    private static SceneObject Choice() => Dialog<GetFreeGemDialog>("Store/Free gems", 760, dialog => Row(gap: 16,
        Way("video", "Offers/Video text", Button(Tone.Confirm, "Offers/Watch", dialog.WatchVideoButtonOnClick)),
        Way("quests", "Offers/Tasks text", Button(Tone.Go, "Offers/Tasks", dialog.ViewTasksButtonOnClick))));

    /// <summary>
    /// Two of these cards and the gap between them take 344 + 16 + 344 = 704 of the dialog's 760,
    /// so widening a card soon overruns it.
    /// </summary>
    private static SceneObject Way(string icon, string term, SceneObject button) => Column(gap: 12,
        StoreScreens.Showpiece(Icon(icon, 112).With(Icon("diamond", 56).CentredOn(Anchor.BottomRight)),
            Tone.Premium.Face),
        Paragraph(term).Inked().Tall(72),
        button)
        .On(Tone.Card)
        .Wide(344);

    private static SceneObject Wall() => Dialog<OfferwallDialog>("Offers/Tasks", width: 800, dialog => Column(gap: 16,
        Paragraph("Offers/Once a day").Tinted(Muted),
        ScrollList(Column(gap: 8).As(out dialog.list), "Offers/None")));

    private static SceneObject Task()
    {
        var row = new OfferItem();

        // The button and the tick have the same width, so a row that shows just one of them keeps
        // its reward column in line with the other rows.
        return Card(gap: 16,
            Icon("info", 64),
            Label().Inked().LeftAligned().Flexible().As(out row.title),
            Amount("diamond", 40).Inked().As(out row.reward),
            Button(Tone.Confirm, "Offers/Read", row.Read).Wide(160).As(out row.readButton),
            Icon("tick", 48).Named("Done").Wide(160).As(out row.doneMark))
            .With(row);
    }
}
