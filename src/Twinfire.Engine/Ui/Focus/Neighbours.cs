namespace Twinfire.Engine.Ui;

/// <summary>Which of several boxes on the screen lies next to one, in a direction.</summary>
internal static class Neighbours
{
    /// <summary>A step across is worth this many steps along, so that the box straight ahead wins.</summary>
    private const float AcrossWeight = 3;

    /// <summary>Breaks ties between boxes level with the start in favour of the one best lined up with it.</summary>
    private const float OffCentreWeight = 0.1f;

    /// <param name="way">A unit step on the screen: +x right, +y down.</param>
    /// <returns>The index of the nearest box that is wholly further that way, or -1.</returns>
    public static int Nearest(Rect from, Vector2 way, IReadOnlyList<Rect> boxes)
    {
        var across = new Vector2(-way.Y, way.X);
        var (best, bestScore) = (-1, float.PositiveInfinity);

        for (var i = 0; i < boxes.Count; i++)
        {
            var score = Score(from, boxes[i], way, across);

            if (score < bestScore)
            {
                (best, bestScore) = (i, score);
            }
        }

        return best;
    }

    private static float Score(Rect from, Rect to, Vector2 way, Vector2 across)
    {
        var ahead = Vector2.Dot(to.Centre - from.Centre, way);
        var (fromNear, fromFar) = Span(from, way);
        var (toNear, toFar) = Span(to, way);

        // Something that reaches back past where the start begins, or no further than it ends, is not ahead of it.
        if (ahead <= 0 || toFar <= fromFar || toNear < fromNear)
        {
            return float.PositiveInfinity;
        }

        var gap = MathF.Max(toNear - fromFar, 0);
        var (fromLow, fromHigh) = Span(from, across);
        var (toLow, toHigh) = Span(to, across);
        var aside = MathF.Max(MathF.Max(toLow - fromHigh, fromLow - toHigh), 0);
        var offCentre = MathF.Abs(Vector2.Dot(to.Centre - from.Centre, across));

        return gap + aside * AcrossWeight + offCentre * OffCentreWeight;
    }

    /// <summary>Where a box begins and ends along a direction.</summary>
    private static (float Low, float High) Span(Rect box, Vector2 direction)
    {
        var first = Vector2.Dot(box.Min, direction);
        var second = Vector2.Dot(box.Max, direction);

        return (MathF.Min(first, second), MathF.Max(first, second));
    }
}
