/*
 * Sizes an element and finds its place in its parent. Reading Slot runs LayOut, which climbs to
 * the root, places that and works back down: Place hands the flow children to the Layout, which
 * calls PlaceIn on them, and then places the pinned ones itself. Widths are settled before
 * heights, since a height can depend on the width. Measurements are kept until Invalidate clears
 * them here and on every ancestor.
 */
namespace Twinfire.Engine.Ui;

// Nothing is measured or placed until somebody asks, and then only along the branches that have changed.
public sealed partial class Element
{
    private bool isArranged;
    private float? measuredWidth;
    /// <summary>
    /// Kept with the width it was measured for, so a question about another width measures again.
    /// </summary>
    private (float Width, float Height)? measuredHeight;
    private Rect slot;

    /// <summary>Where the layout puts it, from its parent's top left with y down, before any offset or pose.</summary>
    public Rect Slot
    {
        get
        {
            LayOut();

            return slot;
        }
    }

    /// <summary>The width it would like, margins included.</summary>
    internal float OuterWidth => PreferredWidth + Margin.Total.X;

    private float PreferredWidth =>
        measuredWidth ??= Width ?? Limit(MathF.Max(ContentWidth, Graphic?.PreferredWidth ?? 0), Axis.Horizontal);

    private float ContentWidth => Padding.Total.X + Layout.MeasureWidth(flow);

    /// <summary>The height it would like in a cell of that width, margins included.</summary>
    internal float OuterHeight(float cellWidth, Align across) =>
        PreferredHeight(WidthIn(cellWidth - Margin.Total.X, across)) + Margin.Total.Y;

    internal bool IsFixed(Axis axis) => (axis == Axis.Horizontal ? Width : Height) is not null;

    internal void PlaceIn(Rect cell, Align horizontal, Align vertical)
    {
        var room = Margin.Shrink(cell);
        var width = WidthIn(room.Width, horizontal);
        // Without stretching it takes what it prefers, but no more than the room; MinSize can
        // still push it past that.
        var wanted = vertical == Align.Stretch ? room.Height : MathF.Min(PreferredHeight(width), room.Height);
        var height = Height ?? Limit(wanted, Axis.Vertical);

        Place(new Rect(
            room.X + (room.Width - width) * horizontal.Share(),
            room.Y + (room.Height - height) * vertical.Share(),
            width,
            height));
    }

    internal void Invalidate()
    {
        // Ancestors may take their size from what is in them, and Place stops at an element that
        // is still arranged at the same size, so the flags have to be cleared right up to the
        // root.
        for (var element = this; element is not null; element = element.Parent)
        {
            element.isSurveyed = element.isArranged = false;
            element.measuredWidth = null;
            element.measuredHeight = null;
        }
    }

    internal override void OnStructureChanged() => Invalidate();

    /// <summary>
    /// The minimum is applied last and wins over a smaller maximum.
    /// </summary>
    private float Limit(float length, Axis axis) =>
        MathF.Max(MathF.Min(length, MaxSize[(int)axis]), MinSize[(int)axis]);

    private float WidthIn(float room, Align align) =>
        Width ?? Limit(align == Align.Stretch ? room : MathF.Min(PreferredWidth, room), Axis.Horizontal);

    private float PreferredHeight(float width)
    {
        if (Height is { } height)
        {
            return height;
        }

        if (measuredHeight?.Width != width)
        {
            var content = Layout.MeasureHeight(flow, width - Padding.Total.X);
            var needed = MathF.Max(content + Padding.Total.Y, Graphic?.PreferredHeight(width) ?? 0);
            measuredHeight = (width, Limit(needed, Axis.Vertical));
        }

        return measuredHeight.Value.Height;
    }

    private void LayOut()
    {
        if (Parent is { } parent)
        {
            parent.LayOut();

            // An inactive object is not among its parent's children, so no pass from above places
            // it. It is placed here as if pinned, at the centre when it has no anchor.
            if (!Object.IsActive)
            {
                PlacePinned(parent.slot.Size, Anchor ?? Ui.Anchor.Centre);
            }
        }
        else
        {
            var size = Canvas is null ? new Vector2(PreferredWidth, PreferredHeight(PreferredWidth)) : Canvas.Size;
            Place(new Rect(0, 0, size.X, size.Y));
        }
    }

    private void PlacePinned(Vector2 parentSize, Anchor anchor)
    {
        // Anchors count y from the bottom, slots from the top. With anchor and pivot at (1, 1) and
        // no margin, a 100 by 40 element in an 800 by 600 parent starts from (800, 0) and lands at
        // (700, 0).
        var topLeft = new Vector2(anchor.Min.X, 1 - anchor.Max.Y) * parentSize;
        var span = Margin.Shrink(Rect.Between(topLeft, topLeft + (anchor.Max - anchor.Min) * parentSize));
        var width = Width ?? (anchor.Min.X == anchor.Max.X ? PreferredWidth : span.Width);
        var height = Height ?? (anchor.Min.Y == anchor.Max.Y ? PreferredHeight(width) : span.Height);

        Place(new Rect(
            span.X + (span.Width - width) * Pivot.X,
            span.Y + (span.Height - height) * (1 - Pivot.Y),
            width,
            height));
    }

    private void Place(Rect place)
    {
        // Compared before slot is overwritten. Children's slots are relative to this one, so a
        // mere move leaves them valid.
        var isUnchanged = isArranged && place.Size == slot.Size;
        slot = place;

        if (isUnchanged)
        {
            return;
        }

        isArranged = true;
        Layout.Arrange(flow, Padding.Shrink(place with { X = 0, Y = 0 }));

        foreach (var child in children)
        {
            if (child.Anchor is { } anchor)
            {
                child.PlacePinned(place.Size, anchor);
            }
        }
    }
}
