namespace Twinfire.Content.Theming;

public static partial class Theme
{
    /// <summary>A column on a dark slab, which stops the pointer.</summary>
    public static SceneObject Panel(float gap, params ReadOnlySpan<SceneObject> children) =>
        Column(gap, children).Named("Panel").On(Tone.Panel, radius: 22).Blocking();

    /// <summary>A row on a light slab: one entry of a list.</summary>
    public static SceneObject Card(float gap, params ReadOnlySpan<SceneObject> children) =>
        Row(gap, children).Named("Card").On(Tone.Card).Justified(Align.Start);

    /// <summary>A column in a hollow of a panel.</summary>
    public static SceneObject Well(float gap, params ReadOnlySpan<SceneObject> children) =>
        Column(gap, children).Named("Well").With(new Image { Sprite = Skins.Plate(Tone.Panel.Lip, 16) }).Padded(16);

    /// <summary>A small row on a flat, outlined capsule: a counter, a state, a price tag.</summary>
    public static SceneObject Pill(Color color, params ReadOnlySpan<SceneObject> children) => Row(6, children)
        .Named("Pill")
        .With(new Image { Sprite = Skins.Plate(color, 14, Skins.Outline) })
        .Padded(12, 4)
        .AtLeast(28, 28)
        .Aligned(Align.Centre);

    /// <summary>A title on a slab.</summary>
    public static SceneObject Banner(string? term = null, Tone? tone = null) => Row(12, Heading(term).InCapitals())
        .Named("Title")
        .On(tone ?? Tone.Go)
        .Padded(new Insets(40, 0, 40, Skins.Lip))
        .Tall(68)
        .AtLeast(width: 280);

    public static SceneObject Divider() => Solid(Ink.WithAlpha(0.35f)).Named("Divider").Tall(2);

    /// <summary>Dims all that is behind it and keeps the pointer from it.</summary>
    public static SceneObject Backdrop() =>
        Solid(Ink.WithAlpha(0.72f)).Named("BlackPanel").Covering().Blocking().With(new ModalBackdrop());

    /// <summary>A sprite in a square; with no name, an empty one for code to fill.</summary>
    public static SceneObject Icon(string? sprite, float size) =>
        Shape(sprite is null ? null : Sprite.Named(sprite)).Named("Icon").Sized(size);

    /// <summary>An icon and a number beside it.</summary>
    public static SceneObject Amount(string? sprite, float iconSize = 32) =>
        Row(6, Icon(sprite, iconSize), Label()).Named("Amount");

    /// <summary>A sprite that fills the room it is given, cropped if need be.</summary>
    public static SceneObject Photo(string? sprite = null) =>
        Widget("Photo", new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), Fit = ImageFit.Cover });

    /// <summary>One of the <see cref="Skins"/>, or any other sprite, in the room it is given.</summary>
    public static SceneObject Shape(Sprite? sprite) => Widget("Shape", new Image { Sprite = sprite });

    public static SceneObject Solid(Color color) => Widget("Solid", new Image { IsSolid = true, Color = color });

    /// <summary>A live picture of what a camera sees.</summary>
    public static SceneObject View(Camera camera)
    {
        camera.DrawsToWindow = false;

        return Widget("View", new CameraView { Camera = camera });
    }

    public static SceneObject Country(out CountryChip chip)
    {
        chip = new CountryChip();

        return Pill(Color.White, Caption().As(out chip.letters)).Named("Country").As(out chip.face).With(chip)
            .Padded(0)
            .Sized(44, 30);
    }

    extension(SceneObject widget)
    {
        /// <summary>Puts a row, column or pile on a slab, with padding to match.</summary>
        public SceneObject On(Tone tone, float radius = 18) =>
            widget.With(new Image { Sprite = Skins.Slab(tone, radius) }).Padded(new Insets(16, 12, 16, 12 + Skins.Lip));

        /// <summary>Colours the first text or image on or below it.</summary>
        public SceneObject Tinted(Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);
    }
}
