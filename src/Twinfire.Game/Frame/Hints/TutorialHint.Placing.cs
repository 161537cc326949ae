namespace Twinfire.Game.Frame;

// Everything here is in canvas units from the window's top left, to which all of a hint's pieces are pinned.
public sealed partial class TutorialHint
{
    /// <summary>How far the spotlight's rim lies outside its widget.</summary>
    public const float Rim = 12;

    private const float HandRoom = 76;
    private const float ScreenMargin = 16;
    private const float TopBarHeight = 72;
    private const float LoneBubbleTop = 110;

    private float Scale => Canvas.ScaleFor(World.Input.ScreenSize);

    private Vector2 Screen => World.Input.ScreenSize / Scale;

    private static void MoveTo(SceneObject piece, Vector2 point) =>
        piece.Element.AnchoredPosition = new Vector2(point.X, -point.Y);

    private static void Cover(SceneObject piece, Vector2 min, Vector2 max)
    {
        MoveTo(piece, min);
        piece.Element.Size = Vector2.Max(max - min, Vector2.Zero);
    }

    private void PlaceAlone() => MoveTo(bubble, new Vector2(Screen.X / 2, LoneBubbleTop + bubble.Element.Size.Y / 2));

    private void PlaceAround(SceneObject target)
    {
        GatherWords();

        if (target.Get<Element>() is not { } widget)
        {
            PlaceByFigure(target);

            return;
        }

        var (min, max) = AreaOf(widget);
        var middle = (min.X + max.X) / 2;
        var half = bubble.Element.Size / 2;
        var isAbove = min.Y - HandRoom - 2 * half.Y >= TopBarHeight;
        var (edge, away) = isAbove ? (min.Y, -1) : (max.Y, 1);

        var handAt = new Vector2(middle, edge + away * HandRoom / 2);
        var bubbleAt = KeptOnScreen(new Vector2(middle, edge + away * (HandRoom + half.Y)), half);
        var pointsDown = isAbove;

        // Where another control fills the gap to the target, the hand would seem to point at that one instead; where
        // the screen's edge pushes the bubble back over the gap, the bubble would hide the hand. The hand then rests
        // on the target itself, or just outside it, with the bubble just beyond it.
        var overlap = Vector2.Abs(bubbleAt - handAt) - half - new Vector2(HandRoom / 4);
        var isBubbleOverHand = overlap is { X: < 0, Y: < 0 };

        if (isBubbleOverHand || IsOverAnotherControl(handAt, target))
        {
            (handAt, pointsDown) = RestingPlace(target, min, max, isAbove);
            bubbleAt = KeptOnScreen(new Vector2(middle, edge + away * half.Y), half);
        }

        handAt = KeptOnScreen(handAt, new Vector2(HandRoom / 4));

        bubbleAt = ClearPlaceFor(bubbleAt, handAt, Rect.Between(min, max));

        MoveTo(hand, handAt);
        hand.LocalRotation = Rotations.Euler(0, 0, pointsDown ? 180 : 0);
        MoveTo(bubble, bubbleAt);
        Spotlight(min, max);
    }

    private void Spotlight(Vector2 min, Vector2 max)
    {
        Cover(spotlight, min, max);
        Cover(shades[0], Vector2.Zero, Screen with { Y = min.Y });
        Cover(shades[1], new Vector2(0, max.Y), Screen);
        Cover(shades[2], min with { X = 0 }, max with { X = min.X });
        Cover(shades[3], min with { X = max.X }, max with { X = Screen.X });
    }

    /// <summary>
    /// Where the hand rests by its target, and whether it points down, so that the player can still read what is
    /// pointed at. On the target: by the edge that faces the bubble, halfway down or at the target's far end, first
    /// clear of each of its words' whole boxes (as of a name under a picture), then clear of their letters (as beside
    /// a short name). A target too small for either, such as a price on a small button, has the hand just outside
    /// it, pointing in, where it neither lies over another control nor hides other words.
    /// </summary>
    private (Vector2 At, bool PointsDown) RestingPlace(SceneObject target, Vector2 min, Vector2 max, bool isAbove)
    {
        var (edge, away) = isAbove ? (min.Y, -1) : (max.Y, 1);
        var nearEdge = edge - away * (Rim + HandRoom / 4);
        var x = (min.X + max.X) / 2 + (max.X - min.X) / 4;
        var farEnd = MathF.Max(x, max.X - Rim - HandRoom / 4);
        var halfway = (min.Y + max.Y) / 2;
        Vector2[] onTarget = [new(x, nearEdge), new(x, halfway), new(farEnd, nearEdge), new(farEnd, halfway)];

        var ownWords = target.AllInChildren<Text>()
            .Where(text => text.Object.IsActiveInHierarchy && text.Plain.Length > 0)
            .ToList();

        foreach (var extent in new Func<Text, Rect>[] { text => text.Element.ScreenBounds, text => text.InkBounds })
        {
            var covered = ownWords.Select(extent).ToList();

            foreach (var place in onTarget)
            {
                if (!Hides(place, covered, Scale))
                {
                    return (place, isAbove);
                }
            }
        }

        var middle = (min.X + max.X) / 2;
        var outside = new[] { edge + away * HandRoom / 4, edge - away * (max.Y - min.Y + HandRoom / 4) }
            .SelectMany(y => new[] { new Vector2(middle, y), new Vector2(x, y) });

        // Out there, not only its middle but its fingertip and its wrist must keep off the other controls.
        var tip = new Vector2(0, HandRoom / 4);

        foreach (var place in outside)
        {
            var isOnScreen = KeptOnScreen(place, new Vector2(HandRoom / 4)) == place;
            var isClear = isOnScreen && !Hides(place, words, 1);

            if (isClear && !new[] { place, place - tip, place + tip }.Any(each => IsOverAnotherControl(each, target)))
            {
                return (place, place.Y < halfway);
            }
        }

        return (onTarget[1], isAbove);
    }

    /// <summary>Whether the hand, drawn round a point, would lie over any of those areas, at a scale.</summary>
    private static bool Hides(Vector2 point, List<Rect> areas, float scale)
    {
        var reach = new Vector2(HandRoom / 3);
        var handArea = Rect.Between((point - reach) * scale, (point + reach) * scale);

        return areas.Exists(area => !area.Intersect(handArea).IsEmpty);
    }

    /// <summary>Whether the hand, drawn round a point, would lie over a control other than the target.</summary>
    private bool IsOverAnotherControl(Vector2 point, SceneObject target)
    {
        var side = new Vector2(HandRoom / 4, 0);

        shade.Element.IgnoresPointer = true;
        var isOver = new[] { point - side, point, point + side }.Any(each => IsOtherControlAt(each, target));
        shade.Element.IgnoresPointer = false;

        return isOver;
    }

    private bool IsOtherControlAt(Vector2 point, SceneObject target) =>
        World.System<UiSystem>().WidgetAt(point * Scale)?.GetInParents<Button>() is { } control
        && !control.Object.IsUnder(target);

    // On whole pixels, or seams would show between the shades.
    private (Vector2 Min, Vector2 Max) AreaOf(Element widget)
    {
        var bounds = widget.ScreenBounds;
        var rim = new Vector2(Rim * Scale);

        return (Vector2.Round(bounds.Min - rim) / Scale, Vector2.Round(bounds.Min + bounds.Size + rim) / Scale);
    }

    private Vector2 KeptOnScreen(Vector2 centre, Vector2 half)
    {
        var margin = half + new Vector2(ScreenMargin);

        return Vector2.Max(Vector2.Min(centre, Screen - margin), margin);
    }
}
