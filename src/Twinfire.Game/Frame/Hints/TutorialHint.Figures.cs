namespace Twinfire.Game.Frame;

// Pointing at something of the world: a figure, a dummy, a marker on the ground or a pickup. In canvas units.
public sealed partial class TutorialHint
{
    /// <summary>How far the hand's fingertip lies from its middle, along the way it points.</summary>
    public const float Fingertip = 30;

    /// <summary>How far the hand slides along the screen's edge at a time, to find a place off the controls.</summary>
    private const float EdgeStep = HandRoom / 2;

    private readonly List<Rect> keptAreas = [];

    /// <summary>
    /// Beside the body of what it points at, level with its middle, with the hand's fingertip at its edge: clear of
    /// the player's own hero and whatever else is kept clear, such as name tags and the HUD. For something off the
    /// screen, at the screen's edge on the way to it, pointing towards it, and off the controls there.
    /// </summary>
    private void PlaceByFigure(SceneObject target)
    {
        var camera = Camera.Main!;
        var seen = camera.ScreenAreaOf(target);
        var body = seen is { } area
            ? Rect.Between(area.Min / Scale, area.Max / Scale)
            : ClearPlace.Around(camera.WorldToScreen(target.Position) / Scale, Vector2.Zero);

        keptAreas.Clear();
        keptAreas.AddRange(Clearing.KeptAreas(kept => kept.IsUnder(target) || target.IsUnder(kept)));

        // Behind the HUD a hand beside it would seem to mean the HUD: it points from the open ground on the way there.
        var screen = Rect.Between(Vector2.Zero, Screen);
        var isInView = seen is not null && screen.Contains(body.Centre);
        var isBehindHud = isInView
            && Clearing.KeptAreas(kept => kept.Get<Element>() is null).Any(area => !area.Intersect(body).IsEmpty);
        var (handAt, pointing) = !isInView ? AtEdgeToward(body.Centre, target)
            : !isBehindHud ? BesideFigure(body)
            : OnTheWayTo(body.Centre, target) ?? AtEdgeToward(body.Centre, target);

        var half = bubble.Element.Size / 2;
        var bubbleAt = KeptOnScreen(handAt - pointing * (HandRoom / 2 + Vector2.Abs(pointing * half).Length()), half);
        bubbleAt = ClearPlaceFor(bubbleAt, handAt, body);

        MoveTo(hand, handAt);
        hand.LocalRotation = Rotations.Euler(0, 0, AngleOf(pointing));
        MoveTo(bubble, bubbleAt);
        Spotlight(body.Min, body.Max);
    }

    /// <summary>The hand's middle and the way it points: from the side away from the screen's middle first.</summary>
    private (Vector2 At, Vector2 Pointing) BesideFigure(Rect body)
    {
        var middle = body.Centre;
        var reach = HandRoom / 2 - Fingertip / 4;
        var outwards = middle.X >= Screen.X / 2 ? 1 : -1;

        (Vector2 At, Vector2 Pointing)[] places =
        [
            (new(outwards > 0 ? body.Max.X + reach : body.Min.X - reach, middle.Y), new(-outwards, 0)),
            (new(outwards > 0 ? body.Min.X - reach : body.Max.X + reach, middle.Y), new(outwards, 0)),
            (new(middle.X, body.Max.Y + reach), -Vector2.UnitY),
            (new(middle.X, body.Min.Y - reach), Vector2.UnitY),
        ];

        foreach (var place in places)
        {
            if (IsClearForHand(place.At))
            {
                return place;
            }
        }

        return places[0];
    }

    /// <summary>
    /// On the way from the screen's middle to a point that the HUD hides, the nearest place to it that is clear of the
    /// HUD and of whatever else is kept clear, pointing there.
    /// </summary>
    private (Vector2 At, Vector2 Pointing)? OnTheWayTo(Vector2 point, SceneObject target)
    {
        var way = point - Screen / 2;
        var length = way.Length();

        if (length < 1)
        {
            return null;
        }

        var pointing = way / length;

        for (var back = Fingertip; back < length; back += EdgeStep / 2)
        {
            var at = point - (pointing * back);

            if (IsClearForHand(at) && !IsOverAnotherControl(at, target))
            {
                return (at, pointing);
            }
        }

        return null;
    }

    /// <summary>
    /// Where the way from the screen's middle to a point crosses the screen's edge, kept in by the hand's room, then
    /// along that edge until the hand lies over no control and nothing kept clear.
    /// </summary>
    private (Vector2 At, Vector2 Pointing) AtEdgeToward(Vector2 point, SceneObject target)
    {
        var inset = new Vector2(ScreenMargin + HandRoom / 2);
        var (least, most) = (inset, Screen - inset);
        var centre = Screen / 2;
        var way = point - centre;
        var share = MathF.Min(
            way.X == 0 ? float.MaxValue : MathF.Abs((way.X > 0 ? most.X - centre.X : least.X - centre.X) / way.X),
            way.Y == 0 ? float.MaxValue : MathF.Abs((way.Y > 0 ? most.Y - centre.Y : least.Y - centre.Y) / way.Y));
        var onEdge = Vector2.Clamp(centre + (way * share), least, most);

        // Along the edge it lies on: sideways on the top or bottom edges, up and down on the others.
        var isLevelEdge = MathF.Abs(onEdge.Y - least.Y) < 1 || MathF.Abs(onEdge.Y - most.Y) < 1;
        var along = isLevelEdge ? Vector2.UnitX : Vector2.UnitY;
        var steps = (int)(Screen.X / EdgeStep);

        for (var step = 0; step <= steps; step++)
        {
            foreach (var side in step == 0 ? [0] : new[] { -step, step })
            {
                var at = Vector2.Clamp(onEdge + along * side * EdgeStep, least, most);

                if (IsClearForHand(at) && !IsOverAnotherControl(at, target))
                {
                    return (at, Vector2.Normalize(point - at));
                }
            }
        }

        return (onEdge, Vector2.Normalize(way));
    }

    private bool IsClearForHand(Vector2 at)
    {
        var handArea = ClearPlace.Around(at, new Vector2(HandRoom / 3));
        var isOnScreen = KeptOnScreen(at, new Vector2(HandRoom / 4)) == at;

        return isOnScreen && !keptAreas.Exists(area => !area.Intersect(handArea).IsEmpty);
    }

    /// <summary>The hand's turn, in degrees, to point a way given in screen terms; unturned, it points up.</summary>
    private static float AngleOf(Vector2 pointing) => MathF.Atan2(-pointing.X, -pointing.Y) * 180 / MathF.PI;
}
