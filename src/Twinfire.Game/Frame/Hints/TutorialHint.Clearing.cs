namespace Twinfire.Game.Frame;

// Where the bubble goes when its usual place would hide what the hint is about. In canvas units, like the rest.
public sealed partial class TutorialHint
{
    /// <summary>Words this close to the spotlight belong with the target, and the bubble keeps off them.</summary>
    public const float NearbyReach = 64;

    private const float SearchStep = 24;

    /// <summary>How much nearer a place must be to be worth hiding words that lie further off.</summary>
    private const float FarWordsCost = 400;

    /// <summary>What each word near the target that the bubble hides weighs against a place.</summary>
    private const float NearWordsCost = 4000;

    private const float FaintestWords = 0.5f;

    /// <summary>
    /// The bubble's place: where it was put, if that hides neither the target, the hand nor the words next to the
    /// target; else the place nearest the hand that hides none of them, sparing all other words where it
    /// can.
    /// </summary>
    private Vector2 ClearPlaceFor(Vector2 bubbleAt, Vector2 handAt, Rect spotlightArea)
    {
        var half = bubble.Element.Size / 2;
        var handArea = Around(handAt, new Vector2(HandRoom / 2));
        var near = Rect.Between(spotlightArea.Min - new Vector2(NearbyReach), spotlightArea.Max + new Vector2(NearbyReach));
        var words = VisibleWords().ToList();
        var nearWords = words.Where(each => !each.Intersect(near).IsEmpty).ToList();

        bool Hides(Rect area, IEnumerable<Rect> what) => what.Any(each => !each.Intersect(area).IsEmpty);

        bool KeepsOffTarget(Vector2 centre) => !Hides(Around(centre, half), [spotlightArea, handArea]);

        float Cost(Vector2 centre)
        {
            var area = Around(centre, half);
            var nearHidden = nearWords.Count(each => !each.Intersect(area).IsEmpty);

            return Vector2.Distance(centre, handAt)
                + (Hides(area, words) ? FarWordsCost : 0)
                + nearHidden * NearWordsCost;
        }

        if (KeepsOffTarget(bubbleAt) && !Hides(Around(bubbleAt, half), nearWords))
        {
            return bubbleAt;
        }

        // With no place that spares every word near the target, the one that hides the fewest of them.
        return PlacesOnScreen(half)
            .Where(KeepsOffTarget)
            .Select(centre => (Centre: centre, Cost: Cost(centre)))
            .DefaultIfEmpty((Centre: bubbleAt, Cost: 0f))
            .MinBy(each => each.Cost)
            .Centre;
    }

    private IEnumerable<Vector2> PlacesOnScreen(Vector2 half)
    {
        var least = half + new Vector2(ScreenMargin);
        var most = Screen - least;

        for (var y = least.Y; y <= most.Y; y += SearchStep)
        {
            for (var x = least.X; x <= most.X; x += SearchStep)
            {
                yield return new Vector2(x, y);
            }
        }
    }

    /// <summary>The seen part of every word on screen but the hint's own.</summary>
    private IEnumerable<Rect> VisibleWords() => World.All<Text>()
        .Where(text => text.Plain.Trim().Length > 0 && !text.Object.IsUnder(Object))
        .Where(text => text.Element.EffectiveAlpha >= FaintestWords)
        .Select(text => text.Element.ScreenBounds.Intersect(text.Element.ScreenClip))
        .Where(seen => !seen.IsEmpty)
        .Select(seen => Rect.Between(seen.Min / Scale, seen.Max / Scale));

    private static Rect Around(Vector2 centre, Vector2 half) => Rect.Between(centre - half, centre + half);
}
