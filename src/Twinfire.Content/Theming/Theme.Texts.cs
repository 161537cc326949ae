namespace Twinfire.Content.Theming;

// Texts are white, outlined and centred until a modifier says otherwise. Without a term code fills them.
public static partial class Theme
{
    private const float TextOutline = 0.11f;
    private const float ThinnestOutline = 2.2f;

    /// <summary>14 px in the smallest window that the game lays out whole, which draws at 0.8 of the size.</summary>
    private const float LeastHudFontSize = 17.5f;

    /// <summary>Size 42.</summary>
    public static SceneObject Headline(string? term = null) => Words(term, 42);

    /// <summary>Size 30.</summary>
    public static SceneObject Heading(string? term = null) => Words(term, 30);

    /// <summary>Size 22.</summary>
    public static SceneObject Label(string? term = null) => Words(term, 22);

    /// <summary>Size 18.</summary>
    public static SceneObject Note(string? term = null) => Words(term, 18);

    /// <summary>Size 15.</summary>
    public static SceneObject Caption(string? term = null) => Words(term, 15);

    /// <summary>
    /// Size 18, the least that a fight shows, and it shrinks no further than 17.5 to fit: a window of 1024 by 768
    /// draws its HUD at 0.8 of its size, and 14 px is the least that a player reads at a glance while fighting.
    /// </summary>
    public static SceneObject HudCaption(string? term = null) =>
        Words(term, 18).Set<Text>(text => text.LeastFontSize = LeastHudFontSize);

    /// <summary>Running text at size 18, which wraps.</summary>
    public static SceneObject Paragraph(string? term = null) => Note(term).Wrapping();

    private static SceneObject Words(string? term, float size) => Widget("Text", new Text
    {
        Term = term,
        FontSize = size,
        Outline = MathF.Max(TextOutline, ThinnestOutline / size),
        OutlineColor = Ink,
    });

    // These act on the first text on or below the object.
    extension(SceneObject widget)
    {
        /// <summary>Gives it words that are the same in every language, such as a number.</summary>
        public SceneObject Saying(string words) => widget.Set<Text>(text => text.Value = words);

        /// <summary>Dark and without outline, for on a card.</summary>
        public SceneObject Inked(Color? color = null) =>
            widget.Set<Text>(text => (text.Color, text.Outline) = (color ?? Ink, 0));

        public SceneObject LeftAligned() => widget.Set<Text>(text => text.Alignment = Align.Start);

        public SceneObject RightAligned() => widget.Set<Text>(text => text.Alignment = Align.End);

        public SceneObject Wrapping() => widget.Set<Text>(text => text.Wraps = true);

        public SceneObject InCapitals() => widget.Set<Text>(text => text.IsUpperCase = true);

        public SceneObject FontSized(float size) => widget.Set<Text>(text => text.FontSize = size);

        /// <inheritdoc cref="Text.HasColorTags"/>
        public SceneObject WithColorTags() => widget.Set<Text>(text => text.HasColorTags = true);
    }
}
