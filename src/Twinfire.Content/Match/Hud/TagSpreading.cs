namespace Twinfire.Content.Match;

/// <summary>
/// Lifts a name tag that would cover another one, so that fighters who stand together can all still be read.
/// The tag nearer the bottom of the screen stays put; those behind it climb above it and settle back when it leaves.
/// A tag that would run into the rest of the HUD, such as the buttons, the minimap or the score rows, is not drawn.
/// </summary>
internal sealed class TagSpreading : Component
{
    /// <summary>The name of the part of a head display that climbs.</summary>
    public const string Tag = "Tag";

    /// <summary>Kept clear around a tag's box, which its text and outline reach a little past.</summary>
    private const float Gap = Skins.Outline + 2;
    private const float SettlePerSecond = 14;

    /// <summary>
    /// What covers more of the window than this share is a veil over the fight, which tags may cross.
    /// </summary>
    private const float LargestControlShare = 0.25f;

    /// <summary>Below this opacity a control has faded out.</summary>
    private const float LeastSeenAlpha = 0.05f;

    /// <summary>
    /// The rest of the HUD moves seldom, so it is looked over only this often, and not at every step.
    /// </summary>
    private const int StepsBetweenSurveys = 6;

    private readonly List<(SceneObject Tag, Rect Box)> tags = [];
    private readonly List<Rect> placed = [];
    private readonly List<Rect> controls = [];
    private int stepsSinceSurvey = StepsBetweenSurveys;

    protected override void Update()
    {
        Gather();
        placed.Clear();

        if (++stepsSinceSurvey >= StepsBetweenSurveys)
        {
            stepsSinceSurvey = 0;
            controls.Clear();
            GatherControls(Object.GetInParents<Canvas>()!.Object);
        }

        foreach (var (tag, box) in tags)
        {
            var lift = LiftClearOfPlaced(box);
            var lifted = box with { Y = box.Y + lift };
            placed.Add(lifted);
            tag.SetActive(!RunsIntoControl(lifted));

            var position = tag.Element.AnchoredPosition;
            var settled = position.Y + ((lift - position.Y) * MathF.Min(1, SettlePerSecond * Time.Delta));
            tag.Element.AnchoredPosition = position with { Y = settled };
        }
    }

    /// <summary>Lists the shown tags from the bottom of the screen up, each step, without making garbage.</summary>
    private void Gather()
    {
        tags.Clear();

        for (var i = 0; i < Object.Children.Count; i++)
        {
            var head = Object.Children[i];

            if (head.IsActive && head.Get<HeadDisplay>() is { playerInfoUI: { IsActive: true } info })
            {
                var size = info.Element.Size;
                var bottom = head.Element.AnchoredPosition + info.Element.AnchoredPosition;
                var box = new Rect(
                    bottom.X - (size.X / 2) - Gap,
                    bottom.Y - Gap,
                    size.X + (2 * Gap),
                    size.Y + (2 * Gap));
                tags.Insert(PlaceFor(box.Y), (head.Child(Tag), box));
            }
        }
    }

    /// <summary>Everything else on the HUD that is drawn now, in the tags' own space, each step.</summary>
    private void GatherControls(SceneObject parent)
    {
        var window = World.Input.ScreenSize;

        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];

            if (!child.IsActive || child == Object || child.Element is not { } element)
            {
                continue;
            }

            var bounds = element.ScreenBounds;
            var isDrawn = child.Get<Image>() is not null || child.Get<Text>() is not null;

            if (isDrawn
                && element.EffectiveAlpha >= LeastSeenAlpha
                && bounds.Width * bounds.Height < LargestControlShare * window.X * window.Y)
            {
                var (corner, opposite) = (
                    Object.Element.ScreenToLocal(bounds.Min),
                    Object.Element.ScreenToLocal(bounds.Max));
                controls.Add(Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)));
            }

            GatherControls(child);
        }
    }

    private bool RunsIntoControl(Rect box)
    {
        foreach (var control in controls)
        {
            if (!box.Intersect(control).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>After every tag at the same height, so that tags level with each other keep the heads' order.</summary>
    private int PlaceFor(float y)
    {
        var place = tags.Count;

        while (place > 0 && tags[place - 1].Box.Y > y)
        {
            place--;
        }

        return place;
    }

    /// <summary>How far the box must climb to clear every tag placed so far.</summary>
    private float LiftClearOfPlaced(Rect box)
    {
        var lift = 0f;
        var climbed = true;

        // Rounding can leave a box a hair inside the one it climbed, so the climbs are counted, not trusted to end.
        for (var climbs = 0; climbed && climbs <= placed.Count; climbs++)
        {
            climbed = false;
            var lifted = box with { Y = box.Y + lift };

            foreach (var other in placed)
            {
                if (!lifted.Intersect(other).IsEmpty)
                {
                    lift = other.Max.Y - box.Y;
                    climbed = true;
                    break;
                }
            }
        }

        return lift;
    }
}
