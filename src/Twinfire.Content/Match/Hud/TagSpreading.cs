namespace Twinfire.Content.Match;

/// <summary>
/// Keeps every name tag readable. A tag that would cover another one climbs above it: the tag nearer the bottom of
/// the screen stays put, and those behind it settle back when it leaves. A tag that would run into the rest of the
/// HUD, which is marked <see cref="KeptClear"/>, moves beside its figure or under it, or at worst is pinned at the
/// edge of what it ran into; it is never drawn under the HUD and never hidden.
/// </summary>
internal sealed class TagSpreading : Component
{
    /// <summary>The name of the part of a head display that moves.</summary>
    public const string Tag = "Tag";

    /// <summary>Kept clear around a tag's box, which its text and outline reach a little past.</summary>
    private const float Gap = Skins.Outline + 2;
    private const float SettlePerSecond = 14;

    /// <summary>How far from its figure's middle a tag beside it stands, past half its own width.</summary>
    private const float BesideFigure = 36;

    /// <summary>How far above its feet a tag beside a figure stands.</summary>
    private const float BesideHeight = 48;

    /// <summary>How far a box may seem to cross the screen's edge by rounding alone.</summary>
    private const float Rounding = 0.5f;

    /// <summary>How far round a tag the controls are that it may be pinned beside.</summary>
    private const float Nearby = 160;

    /// <summary>
    /// Where no edge close by is clear, how many times a tag is pushed out of what it still runs into.
    /// </summary>
    private const int Pushes = 4;

    /// <summary>
    /// The rest of the HUD moves seldom, so it is looked over only this often, and not at every step: five times a
    /// second. A control that moves or shows is kept clear of up to that late.
    /// </summary>
    private const int StepsBetweenSurveys = 6;

    private readonly List<(SceneObject Tag, Rect Box, float RestHeight)> tags = [];
    private readonly List<Rect> placed = [];
    private readonly List<Rect> kept = [];
    private readonly List<(SceneObject, Rect)> marked = [];
    private Rect screen;
    private int stepsSinceSurvey = StepsBetweenSurveys;

    protected override void Update()
    {
        Gather();

        if (++stepsSinceSurvey >= StepsBetweenSurveys)
        {
            stepsSinceSurvey = 0;
            Survey();
        }

        foreach (var (tag, box, rest) in tags)
        {
            var moved = ClearPlaceFor(box, rest);
            placed.Add(moved);

            var offset = new Vector2(moved.X - box.X, moved.Y - box.Y);
            var position = tag.Element.AnchoredPosition;
            var settling = MathF.Min(1, SettlePerSecond * Time.Delta);
            tag.Element.AnchoredPosition = position + ((offset - position) * settling);
        }
    }

    /// <summary>
    /// Lists the shown tags from the bottom of the screen up, each at rest over its figure, and the zombies' health
    /// bars, which stay where they are, and which the tags keep clear of unless they run into the HUD. Each step,
    /// without making garbage.
    /// </summary>
    private void Gather()
    {
        tags.Clear();
        placed.Clear();

        for (var i = 0; i < Object.Children.Count; i++)
        {
            var head = Object.Children[i];

            if (!head.IsActive)
            {
                continue;
            }

            if (head.Get<HeadDisplay>() is { playerInfoUI: { IsActive: true } info })
            {
                var box = Padded(head.Element.AnchoredPosition + info.Element.AnchoredPosition, info.Element.Size);
                tags.Insert(PlaceFor(box.Y), (head.Child(Tag), box, info.Element.AnchoredPosition.Y));
            }
            else if (head.Get<ZombieDisplay>() is { listHealthBarRoot: { IsActive: true } bars })
            {
                // Pinned at the HUD's edge, a horde's bars would crowd it; each waits unseen until it walks clear.
                var box = Padded(head.Element.AnchoredPosition + bars.Element.AnchoredPosition, bars.Element.Size);
                var isClear = RunsInto(box) is null;
                bars.Element.Alpha = isClear ? 1 : 0;

                if (isClear)
                {
                    placed.Add(box);
                }
            }
        }
    }

    /// <summary>A box in the tags' own space, whose Y grows upwards, round what stands on a point.</summary>
    private static Rect Padded(Vector2 bottom, Vector2 size) =>
        new(bottom.X - (size.X / 2) - Gap, bottom.Y - Gap, size.X + (2 * Gap), size.Y + (2 * Gap));

    /// <summary>What the rest of the HUD keeps clear now, in the tags' own space.</summary>
    private void Survey()
    {
        kept.Clear();
        screen = InOwnSpace(Rect.Between(Vector2.Zero, World.Input.ScreenSize));

        marked.Clear();
        AddMarked(Object.GetInParents<Canvas>()!.Object);

        foreach (var (_, area) in marked)
        {
            kept.Add(InOwnSpace(area));
        }
    }

    /// <summary>What each mark outside the tags keeps clear, found without making garbage.</summary>
    private void AddMarked(SceneObject parent)
    {
        if (parent == Object || !parent.IsActive)
        {
            return;
        }

        parent.Get<KeptClear>()?.AddAreas(marked);

        for (var i = 0; i < parent.Children.Count; i++)
        {
            AddMarked(parent.Children[i]);
        }
    }

    private Rect InOwnSpace(Rect area)
    {
        var corner = Object.Element.ScreenToLocal(area.Min);
        var opposite = Object.Element.ScreenToLocal(area.Max);

        return Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>
    /// Over its figure, climbed clear of the tags placed so far; else beside its figure or under it; else pinned at
    /// the edge of what it runs into.
    /// </summary>
    /// <param name="rest">How far above its figure's feet the tag's bottom rests.</param>
    private Rect ClearPlaceFor(Rect box, float rest)
    {
        // The tag of a fighter off the screen stays off it with its fighter.
        var feet = new Vector2(box.Centre.X, box.Y + Gap - rest);

        if (box.Intersect(screen).IsEmpty && !screen.Contains(feet))
        {
            return box;
        }

        var sideways = (box.Width / 2) + BesideFigure;
        var beside = BesideHeight - rest;
        Span<Vector2> shifts =
            [Vector2.Zero, new(sideways, beside), new(-sideways, beside), new(0, -rest - box.Height)];

        foreach (var shift in shifts)
        {
            var shifted = box with { X = box.X + shift.X, Y = box.Y + shift.Y };
            var lifted = shifted with { Y = shifted.Y + LiftClearOfPlaced(shifted) };

            if (IsOnScreen(lifted) && RunsInto(lifted) is null)
            {
                return lifted;
            }
        }

        var pinned = KeptOnScreen(box with { Y = box.Y + LiftClearOfPlaced(box) });

        if (NearestClearEdge(pinned) is { } edge)
        {
            return edge;
        }

        for (var push = 0; push < Pushes && RunsInto(pinned) is { } control; push++)
        {
            pinned = PushedOut(pinned, control);
        }

        return pinned;
    }

    /// <summary>Whether the whole box lies on the screen, give or take rounding.</summary>
    private bool IsOnScreen(Rect box)
    {
        var (least, most) = (screen.Min - new Vector2(Rounding), screen.Max + new Vector2(Rounding));

        return box.X >= least.X && box.Y >= least.Y && box.Max.X <= most.X && box.Max.Y <= most.Y;
    }

    private Rect KeptOnScreen(Rect box)
    {
        var least = screen.Min;
        var most = Vector2.Max(least, screen.Max - box.Size);
        var corner = Vector2.Clamp(box.Min, least, most);

        return box with { X = corner.X, Y = corner.Y };
    }

    private Rect? RunsInto(Rect box)
    {
        foreach (var control in kept)
        {
            if (!box.Intersect(control).IsEmpty)
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>
    /// The nearest place just off the edge of one of the controls close by, on the screen and clear of them all.
    /// </summary>
    private Rect? NearestClearEdge(Rect box)
    {
        var reach = box.Size + new Vector2(Nearby);
        var near = Rect.Between(box.Min - reach, box.Max + reach);
        Rect? nearest = null;
        var shortest = float.MaxValue;

        foreach (var control in kept)
        {
            if (control.Intersect(near).IsEmpty)
            {
                continue;
            }

            Span<Vector2> ways =
            [
                new(0, control.Y - box.Max.Y),
                new(0, control.Max.Y - box.Y),
                new(control.X - box.Max.X, 0),
                new(control.Max.X - box.X, 0),
            ];

            foreach (var way in ways)
            {
                var moved = box with { X = box.X + way.X, Y = box.Y + way.Y };

                if (way.Length() < shortest && IsOnScreen(moved) && RunsInto(moved) is null)
                {
                    (nearest, shortest) = (moved, way.Length());
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Moved the least way that takes it off a control and keeps it on the screen: under a control at the top, beside
    /// one at a side.
    /// </summary>
    private Rect PushedOut(Rect box, Rect control)
    {
        Span<Vector2> ways =
        [
            new(0, control.Y - box.Max.Y),
            new(0, control.Max.Y - box.Y),
            new(control.X - box.Max.X, 0),
            new(control.Max.X - box.X, 0),
        ];
        var best = box;
        var shortest = float.MaxValue;

        foreach (var way in ways)
        {
            var moved = box with { X = box.X + way.X, Y = box.Y + way.Y };

            if (IsOnScreen(moved) && way.Length() < shortest)
            {
                (best, shortest) = (moved, way.Length());
            }
        }

        return best;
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

    /// <summary>How far the box must climb to clear every tag and health bar placed so far.</summary>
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
