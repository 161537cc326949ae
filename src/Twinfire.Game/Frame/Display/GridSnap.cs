/*
 * Eases the content of a scroll view to a whole number of grid pitches from the view's centre. A
 * drag's start sets done, which stops the easing, and its end picks the nearest stop as targetX
 * and clears done. Update then moves X there, and in every frame scales up the item at the nearest
 * stop.
 */
namespace Twinfire.Game.Frame;

/// <summary>Makes the one-row grid inside a scroll view a carousel, which settles on an item and enlarges it.</summary>
public sealed class GridSnap : Component
{
    private const float FlingSpeed = 800;
    private const float EasePerSecond = 15;
    private const float Arrived = 0.001f;

    private static readonly Vector3 FocusedScale = new(1.5f, 1.5f, 1);

    public float targetX = 2;
    public bool done;

    private GridLayout grid = null!;
    private ScrollView scrollRect = null!;

    /// <summary>The content's centre, from the view's.</summary>
    public float X
    {
        get => scrollRect.Range / 2 - scrollRect.Offset;
        set => scrollRect.Offset = scrollRect.Range / 2 - value;
    }

    /// <summary>
    /// With a pitch of 100, an X of 130 gives 100. Ties go to the even stop, so 150 and 250 both
    /// give 200.
    /// </summary>
    private float NearestStop => MathF.Round(X / grid.Pitch.X, MidpointRounding.ToEven) * grid.Pitch.X;

    public void touchUp()
    {
        targetX = Math.Clamp(NearestStop, -scrollRect.Range / 2, scrollRect.Range / 2);
        done = false;
    }

    public void touchDown() => done = true;

    protected override void OnStarted()
    {
        grid = Object.Require<GridLayout>();
        scrollRect = Object.GetInParents<ScrollView>() ?? Object.Require<ScrollView>();
        scrollRect.DragStarted += touchDown;
        scrollRect.DragEnded += touchUp;

        var count = Object.Children.Count;
        // Two cells wider than the items need: five cells of 100 with spacing 10 give 740.
        Object.Element.Width = (count + 2) * grid.Cell.X + (count - 1) * grid.Spacing.X;
    }

    protected override void Update()
    {
        // The cap keeps a slow frame from overshooting: 0.02 s gives 0.3, but 0.1 s gives 1, not
        // 1.5.
        var share = MathF.Min(Time.Delta * EasePerSecond, 1);

        // A fast fling coasts on, its target chosen anew each frame, until it is slow enough to
        // ease.
        if (!done && MathF.Abs(scrollRect.Velocity) > FlingSpeed)
        {
            touchUp();
        }
        else if (!done)
        {
            scrollRect.Velocity = 0;
            X = float.Lerp(X, targetX, share);
            done = MathF.Abs(X - targetX) <= Arrived;
            X = done ? targetX : X;
        }

        // Content moved right brings an item left of its middle into focus, hence the minus.
        var focus = Object.Element.Size.X / 2 - NearestStop;

        for (var i = 0; i < Object.Children.Count; i++)
        {
            var item = Object.Children[i];
            var isFocused = MathF.Abs(item.Element.Slot.Centre.X - focus) < 1;
            item.LocalScale = Vector3.Lerp(item.LocalScale, isFocused ? FocusedScale : Vector3.One, share);
        }
    }
}
