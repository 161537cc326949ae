namespace Twinfire.Engine.Ui;

/// <summary>
/// Finds where a box laid over the screen, such as a tutorial's words or a reminder, hides the least of what the player
/// reads and presses. Everything is in canvas units from the window's top left. The answer is kept while nothing that
/// it depends on moves, so that asking every frame costs little more than looking at the screen.
/// </summary>
public sealed class ClearPlace(SceneObject owner)
{
    /// <summary>How much nearer a place must be to be worth hiding one more of the words or controls.</summary>
    public const float ThingCost = 400;

    /// <summary>What hiding something marked to be kept clear weighs: more than crossing the whole screen.</summary>
    public const float KeptClearCost = 4000;

    private const float SearchStep = 24;
    private const float FaintestWords = 0.5f;

    private readonly List<Rect> lastForbidden = [];
    private readonly List<(Rect Area, float Cost)> lastThings = [];
    private (Vector2 Usual, Vector2 Near, Vector2 Half, Vector2 Screen, float Margin)? lastAsked;
    private Vector2 lastFound;

    private float Scale => Canvas.ScaleFor(owner.World.Input.ScreenSize);

    private Vector2 Screen => owner.World.Input.ScreenSize / Scale;

    /// <summary>
    /// The box's centre: its usual place, if that overlaps nothing forbidden and hides none of the things; else the
    /// place nearest to <paramref name="near"/> that overlaps nothing forbidden, each thing that it hides weighing as
    /// much as going that much further. With no such place, the usual one.
    /// </summary>
    /// <param name="half">Half the box's size.</param>
    /// <param name="margin">How far the box keeps from the window's edges.</param>
    public Vector2 Find(
        Vector2 usual,
        Vector2 near,
        Vector2 half,
        float margin,
        IReadOnlyList<Rect> forbidden,
        IReadOnlyList<(Rect Area, float Cost)> things)
    {
        var asked = (usual, near, half, Screen, margin);

        if (asked == lastAsked && forbidden.SequenceEqual(lastForbidden) && things.SequenceEqual(lastThings))
        {
            return lastFound;
        }

        lastAsked = asked;
        lastForbidden.Clear();
        lastForbidden.AddRange(forbidden);
        lastThings.Clear();
        lastThings.AddRange(things);
        lastFound = Search(usual, near, half, margin);

        return lastFound;
    }

    /// <summary>The seen part of every word on screen but those under the owner or hidden otherwise.</summary>
    public IEnumerable<Rect> Words(Func<SceneObject, bool>? isHidden = null) => owner.World.All<Text>()
        .Where(text => text.Plain.Trim().Length > 0 && !text.Object.IsUnder(owner))
        .Where(text => isHidden?.Invoke(text.Object) != true)
        .SelectMany(text => SeenPart(text.Element));

    /// <summary>The seen part of every control that can be pressed, but those under the owner or spared.</summary>
    public IEnumerable<Rect> Controls(Func<SceneObject, bool> isSpared) => owner.World.All<Button>()
        .Where(control => control.IsEnabled && !control.Object.IsUnder(owner) && !isSpared(control.Object))
        .Select(control => control.Object.Get<Element>())
        .OfType<Element>()
        .SelectMany(SeenPart);

    /// <summary>
    /// The seen part of everything marked <see cref="Ui.KeptClear"/>, but what is under the owner or hidden otherwise.
    /// </summary>
    public IEnumerable<Rect> KeptAreas(Func<SceneObject, bool>? isHidden = null) => owner.World.All<KeptClear>()
        .Where(kept => !kept.Object.IsUnder(owner))
        .SelectMany(kept => kept.Areas(isHidden))
        .Select(kept => Rect.Between(kept.Area.Min / Scale, kept.Area.Max / Scale));

    public static Rect Around(Vector2 centre, Vector2 half) => Rect.Between(centre - half, centre + half);

    private Vector2 Search(Vector2 usual, Vector2 near, Vector2 half, float margin)
    {
        bool IsAllowed(Vector2 centre) => !Overlaps(Around(centre, half), lastForbidden);

        if (IsAllowed(usual) && HiddenCost(Around(usual, half)) == 0)
        {
            return usual;
        }

        var best = usual;
        var bestCost = float.PositiveInfinity;

        foreach (var centre in PlacesOnScreen(half, margin))
        {
            if (!IsAllowed(centre))
            {
                continue;
            }

            var cost = Vector2.Distance(centre, near) + HiddenCost(Around(centre, half));

            if (cost < bestCost)
            {
                (best, bestCost) = (centre, cost);
            }
        }

        return best;
    }

    private float HiddenCost(Rect area)
    {
        var cost = 0f;

        foreach (var (thing, weight) in lastThings)
        {
            if (!thing.Intersect(area).IsEmpty)
            {
                cost += weight;
            }
        }

        return cost;
    }

    private static bool Overlaps(Rect area, List<Rect> others) => others.Exists(each => !each.Intersect(area).IsEmpty);

    private IEnumerable<Vector2> PlacesOnScreen(Vector2 half, float margin)
    {
        var least = half + new Vector2(margin);
        var most = Screen - least;

        for (var y = least.Y; y <= most.Y; y += SearchStep)
        {
            for (var x = least.X; x <= most.X; x += SearchStep)
            {
                yield return new Vector2(x, y);
            }
        }
    }

    private IEnumerable<Rect> SeenPart(Element element)
    {
        var seen = element.ScreenBounds.Intersect(element.ScreenClip);

        return element.EffectiveAlpha < FaintestWords || seen.IsEmpty
            ? []
            : [Rect.Between(seen.Min / Scale, seen.Max / Scale)];
    }
}
