namespace Twinfire.Content.Theming;

/// <summary>Shows how much of a list is in view and lets it be dragged there. It also shows an empty list's hint.</summary>
internal sealed class ScrollBar(ScrollView view, Element thumb, SceneObject emptyHint) : Component, IDragHandler
{
    public const float Thickness = 6;

    /// <summary>How wide it is for the pointer.</summary>
    public const float Reach = 18;

    private const float ShortestThumb = 32;

    private float? offsetAtGrab;

    private bool IsVertical => view.Axis == Axis.Vertical;

    private float Track => Object.Element.Size[(int)view.Axis];

    private float ThumbLength => MathF.Max(Track * Track / (Track + view.Range), ShortestThumb);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var moved = Object.Element.ScreenToLocal(pointer.Position) - Object.Element.ScreenToLocal(pointer.PressPosition);
        offsetAtGrab ??= view.Offset;
        view.Offset = offsetAtGrab.Value + (IsVertical ? -moved.Y : moved.X) * view.Range / MathF.Max(Track - ThumbLength, 1);
    }

    public void OnDragEnded() => offsetAtGrab = null;

    protected override void LateUpdate()
    {
        emptyHint.SetActive(IsEmpty(view.Content.Object));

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
