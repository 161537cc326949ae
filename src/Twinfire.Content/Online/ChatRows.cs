/*
 * Holds the templates from which the chat's lists are filled: friends, channel tabs, bubbles and
 * notices. Each keeps a builder, so every copy gets its own objects. `ChatScreens` hands them to
 * the panels and transcripts that use them.
 */
namespace Twinfire.Content.Online;

/// <summary>What the chat's lists are filled with.</summary>
internal static class ChatRows
{
    private const float WidestBubble = 520;

    public static Template Friend { get; } = new("Friend", () =>
    {
        // Created inside the builder, so that each friend has a separate controller for the button
        // and texts. The badge for unread messages sits on the invite button.
        var row = new ListingPrefab();

        return Card(
                14,
                Shape(Skins.Plate(Color.White, 13, Skins.Outline)).Sized(26).As(out row.status),
                Column(
                    0,
                    Label().Named("Name").Inked().LeftAligned().As(out row.playerNameText),
                    Caption().Named("Status").Inked(MutedInk).LeftAligned().As(out row.statusText)).Flexible(),
                Button(Tone.Go, row.MatchInvite, Label().As(out row.InviteText)).Small().AtLeast(width: 128)
                    .As(out row.InviteButton)
                    .WithBadge(out row.UnReadMSG))
            .Tall(80)
            .With(row);
    });

    public static Template Channel { get; } = new("Channel", () => Tab(null, null).Small().AtMost(width: 320));

    public static Template OwnBubble { get; } =
        new("OwnBubble", () => Bubble(0xbfe0ff, Tone.Go.Lip).Aligned(Align.End));

    public static Template OtherBubble { get; } =
        new("OtherBubble", () => Bubble(Tone.Card.Face, Tone.Premium.Lip).Aligned(Align.Start));

    public static Template Notice { get; } =
        new("Notice", () => Column(0, Paragraph().Named("Words").LeftAligned().WithColorTags()).Padded(4, 4));

    /// <summary>
    /// No controller is attached, so the texts can be reached only by their names, "Sender" and
    /// "Words". A notice has "Words" alone. Bubbles shrink to their text and stop at
    /// `WidestBubble`.
    /// </summary>
    private static SceneObject Bubble(Color face, Color sender) => Column(
            0,
            Caption().Named("Sender").Inked(sender).LeftAligned(),
            Paragraph().Named("Words").Inked().LeftAligned())
        .With(new Image { Sprite = Skins.Plate(face, 16, Skins.Outline) })
        .Padded(16, 8)
        .AtMost(width: WidestBubble);
}
