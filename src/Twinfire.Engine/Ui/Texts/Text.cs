namespace Twinfire.Engine.Ui;

/// <summary>
/// Words in a rectangle, centred from top to bottom. They ask the layout for the room they need; given less, they
/// shrink, and only then are cut.
/// </summary>
public sealed partial class Text : Graphic
{
    /// <summary>How far words shrink to fit before they are cut: the smallest size that reads well.</summary>
    /// <summary>The least that a text shrinks to by default.</summary>
    public const float LeastFontSizeByDefault = 14;

    private string literal = "";
    private (string Plain, Color?[]? Colors)? content;
    private (Vector2 Room, TextBlock Block)? fitted;

    /// <summary>What it says. Setting it ends the binding to a term.</summary>
    public string Value
    {
        get => Term is null ? literal : Localization.Get(Term);
        set
        {
            Term = null;
            Change(ref literal, value ?? "");
        }
    }

    /// <summary>When set, it says this term's text, and follows a change of language.</summary>
    public string? Term { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 22;

    /// <summary>How far it may shrink to fit its room; past that, it is cut short.</summary>
    public float LeastFontSize { get; set => Change(ref field, value); } = LeastFontSizeByDefault;

    public bool Wraps { get; set => Change(ref field, value); }

    public bool IsUpperCase { get; set => Change(ref field, value); }

    /// <summary>Reads <see cref="ColorTags"/>. Whatever a player typed must then be escaped.</summary>
    public bool HasColorTags { get; set => Change(ref field, value); }

    public Align Alignment { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float Outline { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The characters that the player reads: no tags, and in the case shown.</summary>
    public string Plain => Content.Plain;

    /// <summary>Even at its smallest size it does not fit, and ends in an ellipsis.</summary>
    public bool IsCutShort => Fitted(Element.Size).IsCutShort;

    /// <summary>The box round the lines themselves, in window pixels.</summary>
    public Rect InkBounds => Element.ToScreen(BoxOf(Fitted(Element.Size), Element.Area()));

    /// <summary>How tall its letters stand on the window, in pixels, once fitted to its room.</summary>
    public float ScreenFontSize
    {
        get
        {
            var toScreen = Element.LocalToScreen;

            return Fitted(Element.Size).FontSize * new Vector2(toScreen.M21, toScreen.M22).Length();
        }
    }

    internal override float PreferredWidth =>
        Plain.Length == 0 ? 0 : TextBlock.Break(Plain, FontSize, float.PositiveInfinity).Size.X + 2 * Rim;

    private float Rim => Outline * FontSize;

    private (string Plain, Color?[]? Colors) Content => content ??= Read();

    /// <summary>How far from the start of a single line a place between two characters lies.</summary>
    internal float OffsetOf(int index) => Rim + Typeface.Width(Plain.AsSpan(0, index)) * FontSize;

    internal override float PreferredHeight(float width) =>
        TextBlock.Break(Plain, FontSize, Wraps ? width - 2 * Rim : float.PositiveInfinity).Size.Y;

    internal void Invalidate()
    {
        content = null;
        fitted = null;
        Object?.Element.Invalidate();
    }

    private (string, Color?[]?) Read()
    {
        var (plain, colors) = HasColorTags ? ColorTags.Read(Value) : (Value, null);

        return (IsUpperCase ? plain.ToUpperInvariant() : plain, colors);
    }

    private TextBlock Fitted(Vector2 size)
    {
        if (fitted?.Room != size)
        {
            var room = size with { X = size.X - 2 * Rim };
            var block = TextBlock.Fit(Plain, FontSize, MathF.Min(LeastFontSize, FontSize), room, Wraps);
            fitted = (size, Wraps && Alignment == Align.Centre ? block.Balanced() : block);
        }

        return fitted.Value.Block;
    }

    private Rect BoxOf(TextBlock block, Rect area)
    {
        var room = new Insets(Rim, 0).Shrink(area);
        var corner = room.Min + (room.Size - block.Size) * new Vector2(Alignment.Share(), Align.Centre.Share());

        return Rect.Between(corner, corner + block.Size);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }
}
