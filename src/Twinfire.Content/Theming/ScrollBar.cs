/*
 * Keeps a scroll view and its thumb in step, in both directions. Dragging turns pointer movement
 * into a scroll offset, and LateUpdate places the thumb from that offset, whatever changed it. The
 * same update shows or hides the thumb and the empty hint.
 */
namespace Twinfire.Content.Theming;

/// <summary>A list's draggable thumb. It also shows the hint of an empty list.</summary>
internal sealed class ScrollBar(ScrollView view, Element thumb, SceneObject emptyHint) : Component, IDragHandler
{
    public const float Thickness = 6;

    /// <summary>How wide it is for the pointer.</summary>
    public const float Reach = 18;

    private const float ShortestThumb = 32;

    /// <summary>
    /// The scroll offset when the drag began, or null between drags.
    /// </summary>
    private float? offsetAtGrab;

    private bool IsVertical => view.Axis == Axis.Vertical;

    private float Track => Object.Element.Size[(int)view.Axis];

    /// <summary>
    /// The thumb is to the track as the visible part is to the whole content. A track of 400 with a
    /// range of 400 gives 200; with a range of 9600 it would give 16, so the minimum of 32 applies.
    /// </summary>
    private float ThumbLength => MathF.Max(Track * Track / (Track + view.Range), ShortestThumb);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var bar = Object.Element;
        var moved = bar.ScreenToLocal(pointer.Position) - bar.ScreenToLocal(pointer.PressPosition);
        // Local Y grows upwards while the offset grows downwards, hence the minus sign. The
        // divisor is at least 1, so a thumb that fills the track causes no division by zero. With
        // a track of 400, a thumb of 200 and a range of 400, dragging down by 50 gives 0.25 and
        // scrolls by 100.
        var share = (IsVertical ? -moved.Y : moved.X) / MathF.Max(Track - ThumbLength, 1);

        // Movement is measured from the press position, so it must be added to the offset at the
        // start of the drag. Adding it to the current offset would count earlier movement again.
        offsetAtGrab ??= view.Offset;
        view.Offset = offsetAtGrab.Value + share * view.Range;
    }

    public void OnDragEnded() => offsetAtGrab = null;

    protected override void LateUpdate()
    {
        emptyHint.SetActive(IsEmpty(view.Content.Object));

        // This also guards the division by Range below. Without scrolling, the bar lets the
        // pointer through.
        var canScroll = view.Range > 1;
        thumb.Object.SetActive(canScroll);
        Object.Element.IgnoresPointer = !canScroll;

        if (canScroll)
        {
            var along = (Track - ThumbLength) * view.Offset / view.Range;
            var across = (Reach - Thickness) / 2;
            thumb.Size = IsVertical ? new Vector2(Thickness, ThumbLength) : new Vector2(ThumbLength, Thickness);
            thumb.AnchoredPosition = IsVertical ? new Vector2(across, -along) : new Vector2(along, -across);
        }
    }

    /// <summary>
    /// Inactive children do not count, so a list of hidden rows is empty. A list with text of its
    /// own is not empty, even without rows.
    /// </summary>
    private static bool IsEmpty(SceneObject list)
    {
        for (var i = 0; i < list.Children.Count; i++)
        {
            if (list.Children[i].IsActive)
            {
                return false;
            }
        }

        return list.Get<Text>() is not { Value.Length: > 0 };
    }
}
