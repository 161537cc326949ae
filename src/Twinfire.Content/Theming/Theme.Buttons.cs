namespace Twinfire.Content.Theming;

public static partial class Theme
{
    public const float ButtonHeight = 60;

    /// <summary>A labelled button, named after the last word of its term's path.</summary>
    public static SceneObject Button(Tone tone, string? term, Action? onClick) =>
        Button(tone, onClick, Label(term)).Named(NameFor(term, "Button"));

    /// <summary>A button with a row of anything on it. It turns grey while it is not enabled.</summary>
    public static SceneObject Button(Tone tone, Action? onClick, params ReadOnlySpan<SceneObject> content) =>
        Slab(Row(8, content), tone, onClick)
            .Padded(new Insets(20, 0, 20, Skins.Lip))
            .Tall(ButtonHeight)
            .AtLeast(width: 128);

    /// <summary>A square button, named after its icon.</summary>
    public static SceneObject IconButton(Tone tone, string sprite, Action? onClick, float size = ButtonHeight) =>
        Slab(Row(0, Icon(sprite, size * 0.62f)), tone, onClick, radius: MathF.Min(size * 0.3f, 18))
            .Named(sprite)
            .Padded(new Insets(0, 0, 0, size / 14))
            .Sized(size);

    /// <summary>A button that shows what it costs.</summary>
    public static SceneObject PriceButton(Tone tone, string? sprite, Action? onClick, out Text price, out Image icon) =>
        Button(tone, onClick, Icon(sprite, 32).As(out icon), Label().As(out price))
            .Named("Buy")
            .With(new KeptClear());

    /// <summary>An icon over a caption, as down the sides of the menu.</summary>
    public static SceneObject Tile(string sprite, string? term, Action? onClick) =>
        Slab(Column(0, Icon(sprite, 48), Caption(term)).Justified(Align.Centre), Tone.Panel, onClick)
            .Named(NameFor(term, sprite))
            .Padded(new Insets(5, 2, 5, Skins.Lip))
            .Sized(96, 92);

    /// <summary>The red cross, which Esc presses too.</summary>
    public static SceneObject CloseButton(Action onClick) =>
        IconButton(Tone.Cancel, "close", onClick).Named("Close").OnKey(Key.Escape, Key.PadEast);

    /// <summary>The name of a key on a small cap.</summary>
    public static SceneObject KeyHint(string key) => Pill(Tone.Card.Face, HudCaption().Saying(key).Inked())
        .Named("KeyHint")
        .Set<Image>(cap => cap.Sprite = Skins.Slab(Tone.Card, radius: 9))
        .Padded(new Insets(8, 0, 8, 3));

    /// <summary>A red dot that asks for attention.</summary>
    public static SceneObject Badge() =>
        Pill(Tone.Cancel.Face, Caption().Saying("!").Inked(Color.White)).Named("Badge").Padded(8, 0);

    private static string NameFor(string? term, string otherwise) => term?.Split('/')[^1] ?? otherwise;

    private static SceneObject Slab(SceneObject face, Tone tone, Action? onClick, float radius = 18) => face
        .Named("Button")
        .On(tone, radius)
        .With(new SlabButton(tone, radius) { targetGraphic = face, onClick = onClick, scaleIndex = 0.93f });

    extension(SceneObject widget)
    {
        /// <summary>Makes anything a button that keeps its own look.</summary>
        /// <param name="pressedScale">Nearer to 1 for something large, and 1 for no feedback.</param>
        public SceneObject Clickable(Action? onClick, float pressedScale = 0.96f) =>
            widget.With(new ButtonController { targetGraphic = widget, onClick = onClick, scaleIndex = pressedScale });

        /// <inheritdoc cref="Shortcut"/>
        public SceneObject OnKey(params Key[] keys) => widget.With(new Shortcut(keys));

        /// <summary>Shows the name of its key on its top left corner.</summary>
        public SceneObject WithKeyHint(string key) => widget.With(KeyHint(key).Pinned(Anchor.TopLeft, -8, 10));

        /// <summary>Puts a badge on its top right corner, hidden until code shows it.</summary>
        public SceneObject WithBadge(out SceneObject badge) =>
            widget.With(Badge().CentredOn(Anchor.TopRight, -6, -6).Hidden().As(out badge));

        /// <summary>The button's smaller size, for inside rows.</summary>
        public SceneObject Small() =>
            widget.Tall(48).AtLeast(width: 96).Padded(new Insets(14, 0, 14, Skins.Lip)).FontSized(18);

        /// <summary>The button's size for the main action of a whole screen.</summary>
        public SceneObject Large() => widget.Tall(88).AtLeast(width: 240).FontSized(36).InCapitals();
    }
}
