namespace Twinfire.Content.Theming;

/// <summary>
/// The kit that screens are written in. Every function makes a scene object, and every modifier returns the one it was
/// called on, so a screen reads like its picture. A text argument is always a term.
/// </summary>
public static partial class Theme
{
    public static Color Ink => 0x1c1838;

    /// <summary>Lesser text on a dark panel.</summary>
    public static Color Muted => 0xb9b4e3;

    /// <summary>Lesser text on a card.</summary>
    public static Color MutedInk => 0x6a6596;

    /// <summary>A layer that spans the window. Pin its children, or let one fill it.</summary>
    public static SceneObject Screen(int order, params ReadOnlySpan<SceneObject> children) =>
        Pile(children).Named("Screen").With(new Canvas { SortingOrder = order });

    /// <summary>Children on top of each other, each filling it unless it is sized or pinned.</summary>
    public static SceneObject Pile(params ReadOnlySpan<SceneObject> children) => Widget("Pile").With(children);

    /// <summary>Children from the top down, each as wide as the column unless it has a width.</summary>
    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        Widget("Column", new StackLayout(Axis.Vertical) { Gap = gap }).With(children);

    /// <summary>Children side by side, centred both ways unless it is <c>Justified</c>.</summary>
    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        Widget("Row", new StackLayout(Axis.Horizontal) { Gap = gap, Justify = Align.Centre, Across = Align.Centre })
            .With(children);

    /// <param name="columns">Null for as many as fit.</param>
    public static SceneObject Grid(int? columns, Vector2 cell, float gap, params ReadOnlySpan<SceneObject> children) =>
        Widget("Grid", new GridLayout { Columns = columns, Cell = cell, Spacing = new Vector2(gap) }).With(children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static SceneObject Spacer() => Widget("Spacer").Flexible();

    /// <summary>A bare element with these components.</summary>
    public static SceneObject Widget(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name).With(new Element()).With(components);

    /// <summary>Scrolls a column or grid up and down. It takes the room that is left in its own column.</summary>
    /// <param name="emptyTerm">Says why, while the list has nothing in it.</param>
    public static SceneObject ScrollList(SceneObject list, string? emptyTerm = null) =>
        Scroller(Axis.Vertical, list, emptyTerm).Flexible();

    /// <summary>Scrolls a row sideways.</summary>
    /// <inheritdoc cref="ScrollList"/>
    public static SceneObject ScrollRow(SceneObject list, string? emptyTerm = null) =>
        Scroller(Axis.Horizontal, list, emptyTerm);

    private static SceneObject Scroller(Axis axis, SceneObject list, string? emptyTerm)
    {
        var view = new ScrollView(axis, list.Element);
        var isVertical = axis == Axis.Vertical;
        var hint = Paragraph(emptyTerm).Named("Empty").Tinted(Muted).Covering(24).Hidden();
        var thumb = Shape(Skins.Plate(Muted.WithAlpha(0.6f), ScrollBar.Thickness / 2))
            .Named("Thumb")
            .Pinned(Anchor.TopLeft);

        // The bar hangs outside, in the padding of whatever holds the list, so that rows keep their full width.
        var bar = Widget("ScrollBar", new ScrollBar(view, thumb.Element, hint)).With(thumb);
        bar = isVertical
            ? bar.Wide(ScrollBar.Reach).Pinned(Anchor.RightEdge, x: ScrollBar.Reach)
            : bar.Tall(ScrollBar.Reach).Pinned(Anchor.BottomEdge, y: -ScrollBar.Reach);

        return Pile(Widget("Viewport", view).With(list).Masked(), hint, bar).Named("Scroll");
    }
}
