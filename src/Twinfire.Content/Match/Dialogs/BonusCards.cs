/*
 * Builds the screen on which a player turns over bonus cards, and the cards themselves. Dialog
 * makes the component first, then a hidden tree of elements that fills its fields and calls its
 * methods; the row for the cards starts empty and is handed to the component. Card does the same
 * for a single card, with an animator of its own. The two share a drawing order: backdrop lowest,
 * then a card's rays, then the rest of the screen. Clips find elements by name, so the names given
 * here must match those in the clip sets.
 */
namespace Twinfire.Content.Match;

/// <summary>The pick of a face-down card after a match.</summary>
public static class BonusCards
{
    /// <summary>
    /// In seconds. The flip takes three of these, 0.42 in all: one to close and two to open with an
    /// overshoot.
    /// </summary>
    private const float HalfTurn = 0.14f;

    /// <summary>A picked card's rays pass behind its neighbours.</summary>
    private const int RaysOrder = MatchLayers.BonusCards - 1;

    /// <summary>
    /// The window and its Continue button have a layer each, so the button can come and go while
    /// the window stays open.
    /// </summary>
    private static readonly ClipSet Dealing = new(
        new ClipLayer(MatchClips.Open("Show"), MatchClips.Shut("Close")),
        new ClipLayer(MatchClips.PopIn("ShowButton", "Continue"), MatchClips.PopOut("CloseButton", "Continue")));

    /// <summary>
    /// The back gives way to the face at 0.14, just when the sides have no width, so the swap is
    /// not seen.
    /// </summary>
    private static readonly ClipSet Flipping = new(new Clip("Open", 3 * HalfTurn)
        .Scale("Sides", (0, 1, 1, 1), (HalfTurn, 0, 1.1f, 1, Ease.In), (3 * HalfTurn, 1, 1, 1, Ease.OutBack))
        .Active("Back", (0, true), (HalfTurn, false))
        .Active("Face", (0, false), (HalfTurn, true)));

    public static SceneObject Dialog()
    {
        var dialog = new PickRandomBonusRewardDialog();
        var onward = Button(Tone.Main, "Results/Continue", dialog.Continue).Large().OnKey(Key.Enter, Key.PadSouth);
        // One below the rays, which are themselves one below the screen; otherwise the backdrop
        // would cover them.
        var backdrop = Backdrop().With(new Canvas { SortingOrder = RaysOrder - 1 });

        // The last row is 88 tall even while its button is hidden, so the table does not shift
        // when the button appears.
        var table = Column(
            24,
            Banner("Cards/Title", Tone.Premium).Aligned(Align.Centre),
            Row(
                12,
                Heading().As(out dialog.prompt),
                Icon("clock", 44),
                Headline().Tinted(Tone.Main.Face).Wide(40).As(out dialog.txtTimeRemaining)),
            Row(20).Named("ListRandomBonusRewardItems").Padded(0, 16).As(out dialog.listRandomBonusRewardItemRoot),
            Row(0, onward.Hidden()).Tall(88));

        return Screen(
                MatchLayers.BonusCards,
                Pile(backdrop, table.Named("Window").Pinned(Anchor.Centre)).Named("Main").Hidden())
            .Named(nameof(PickRandomBonusRewardDialog))
            .With(dialog, new Animator(Dealing));
    }

    public static SceneObject Card(Tone tone, string emblem)
    {
        var card = new RandomBonusRewardItem();
        var pattern = Shape(Skins.Rays).Tinted(Color.White.WithAlpha(0.5f)).Sized(250).Pinned(Anchor.Centre);

        var back = Pile(
                Pile(pattern, Icon(emblem, 96))
                    .With(new Image { Sprite = Skins.Plate(tone.Lip, 14) })
                    .Masked())
            .Named("Back")
            .On(tone with { IsGlossy = false }, radius: 22);

        // Starts hidden while the back shows, which is the state at the start of the flip.
        var face = Column(
                8,
                RewardCells.LargeCell(out card.rewardItem).Sized(128),
                Note().Inked().Wrapping().Tall(48).As(out card.title))
            .Named("Face")
            .On(Tone.Card, radius: 22)
            .Justified(Align.Centre)
            .Hidden();

        var border = Shape(Skins.Plate(Tone.Main.Face, 30, Skins.Outline)).Covering(-10);
        var mark = Shape(Skins.Plate(Color.White, 30, Skins.Outline)).Covering(-10);

        // The rays lie outside "Sides", so the flip does not squeeze them, while both borders lie
        // inside it and narrow along with the card. The borders and rays start hidden and are
        // handed to the card's component, one border for a card that was chosen and one for a card
        // that the player opened.
        return Pile(
                Sunburst(Tone.Main.Face, size: 560).With(new Canvas { SortingOrder = RaysOrder })
                    .Hidden().As(out card.effectRoot),
                Pile(
                        mark.Hidden().As(out card.borderChosen),
                        border.Hidden().As(out card.borderOpenedByPlayer),
                        back,
                        face)
                    .Named("Sides"))
            .Sized(172, 240)
            .With(card, new Animator(Flipping))
            .Clickable(card.OpenByPlayer, pressedScale: 0.92f)
            .OnKey(Key.Enter, Key.PadSouth);
    }
}
