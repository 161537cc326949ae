namespace Twinfire.Game.Frame;

// Where the bubble goes when its usual place would hide what the hint is about. In canvas units, like the rest.
public sealed partial class TutorialHint
{
    /// <summary>Words this close to the spotlight belong with the target, and the bubble keeps off them.</summary>
    public const float NearbyReach = 64;

    private const float SearchStep = 24;

    /// <summary>
    /// How much nearer a place must be to be worth hiding one more of the words or controls that lie further off.
    /// </summary>
    private const float FarThingCost = 400;

    /// <summary>What each word near the target that the bubble hides weighs against a place.</summary>
    private const float NearWordsCost = 4000;

    private const float FaintestWords = 0.5f;

    /// <summary>
    /// The bubble's place: where it was put, if that hides nothing but the shade; else the place nearest the hand
    /// that hides neither the target nor the hand, weighing each word or control that it would hide, and most of all
    /// the words next to the target.
    /// </summary>
    private Vector2 ClearPlaceFor(Vector2 bubbleAt, Vector2 handAt, Rect spotlightArea)
    {
        var half = bubble.Element.Size / 2;
        // The bubble's usual place just touches the hand's room, which is no hiding.
        var handArea = Around(handAt, new Vector2(HandRoom / 2 - 1));
        var reach = new Vector2(NearbyReach);
        var near = Rect.Between(spotlightArea.Min - reach, spotlightArea.Max + reach);
        var words = VisibleWords().ToList();
        var nearWords = words.Where(each => !each.Intersect(near).IsEmpty).ToList();
        var things = words.Concat(OtherControls()).ToList();

        static int CountHidden(Rect area, IEnumerable<Rect> what) => what.Count(each => !each.Intersect(area).IsEmpty);

        bool KeepsOffTarget(Vector2 centre) => CountHidden(Around(centre, half), [spotlightArea, handArea]) == 0;

        float Cost(Vector2 centre)
        {
            var area = Around(centre, half);

            return Vector2.Distance(centre, handAt)
                + (CountHidden(area, things) * FarThingCost)
                + (CountHidden(area, nearWords) * NearWordsCost);
        }

        if (KeepsOffTarget(bubbleAt) && CountHidden(Around(bubbleAt, half), things) == 0)
        {
            return bubbleAt;
        }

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
        .Select(text => text.Element)
        .SelectMany(SeenPart);

    /// <summary>The seen part of every control on screen but the target and those that hold it.</summary>
    private IEnumerable<Rect> OtherControls() => World.All<Button>()
        .Where(control => control.IsEnabled && !control.Object.IsUnder(Object))
        .Where(control => !IsTargetOrAround(control.Object))
        .Select(control => control.Object.Get<Element>())
        .OfType<Element>()
        .SelectMany(SeenPart);

    private bool IsTargetOrAround(SceneObject control) =>
        Target is { } target && (target.IsUnder(control) || control.IsUnder(target));

    private IEnumerable<Rect> SeenPart(Element element)
    {
        var seen = element.ScreenBounds.Intersect(element.ScreenClip);

        return element.EffectiveAlpha < FaintestWords || seen.IsEmpty
            ? []
            : [Rect.Between(seen.Min / Scale, seen.Max / Scale)];
    }

    private static Rect Around(Vector2 centre, Vector2 half) => Rect.Between(centre - half, centre + half);
}
