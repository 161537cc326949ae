/*
 * Reads the left mouse button on each Update and announces holding, pressing and releasing, in
 * that order, before it looks for a swipe. An announcement goes to the receivers under the pointer
 * first, then to the listeners added for that touch type. A swipe is measured from the point of
 * the press and is reported at most once for each press.
 */
namespace Twinfire.Game.Frame;

/// <summary>Turns the pointer into presses on the 3D objects under it, and into touch and swipe events.</summary>
public sealed partial class TouchController : Singleton<TouchController>
{
    private const float SwipePixels = 200;

    public Action? SwipeUpEvent;
    public Action? SwipeRightEvent;
    public Action? SwipeDownEvent;
    public Action? SwipeLeftEvent;

    /// <summary>
    /// The number of the TouchType is the index, so each member needs a list here; swipeEvents
    /// follows SwipeType in the same way.
    /// </summary>
    private readonly List<Action>[] touchEvents = [[], [], []];
    private readonly List<Action>[] swipeEvents = [[], [], [], []];
    private Vector2 firstTouchPosition;
    private bool isWaitingForSwipeEvent = true;

    public enum TouchType
    {
        TouchIn,
        TouchUp,
        Touching,
    }

    public enum SwipeType
    {
        SwipeUp,
        SwipeRight,
        SwipeDown,
        SwipeLeft,
    }

    public bool isTouching => World.Input.IsDown(Key.MouseLeft);

    public void AddTouchEvent(TouchType touchType, Action ev) => AddOnce(touchEvents[(int)touchType], ev);

    /// <summary>
    /// Delegates are equal when their method and target are, so a listener added as a lambda can be
    /// removed only through the same kept delegate.
    /// </summary>
    public void RemoveTouchEvent(TouchType touchType, Action ev) => touchEvents[(int)touchType].Remove(ev);

    public void AddSwipeEvent(SwipeType swipeType, Action ev) => AddOnce(swipeEvents[(int)swipeType], ev);

    protected override void Update()
    {
        var input = World.Input;

        if (isTouching)
        {
            Announce(TouchType.Touching, receiver => receiver.OnTouching());
        }

        if (input.WasPressed(Key.MouseLeft))
        {
            (firstTouchPosition, isWaitingForSwipeEvent) = (input.Pointer, true);
            Announce(TouchType.TouchIn, receiver => receiver.OnTouchIn());
        }

        if (input.WasReleased(Key.MouseLeft))
        {
            Announce(TouchType.TouchUp, receiver => receiver.OnTouchUp());
        }

        if (isTouching && isWaitingForSwipeEvent && SwipeOf(input.Pointer - firstTouchPosition) is { } swipe)
        {
            // Cleared before the listeners run; only the next press sets it again, however far the
            // drag goes on.
            isWaitingForSwipeEvent = false;
            // The order must match SwipeType, whose number picks the entry.
            Action?[] singles = [SwipeUpEvent, SwipeRightEvent, SwipeDownEvent, SwipeLeftEvent];
            singles[(int)swipe]?.Invoke();
            RunAll(swipeEvents[(int)swipe]);
        }
    }

    /// <summary>
    /// Exactly one axis must reach 200 pixels: (250, 60) is SwipeRight and (60, -250) is SwipeUp. A
    /// diagonal such as (250, 210) gives null, and the press goes on waiting for a swipe.
    /// </summary>
    private static SwipeType? SwipeOf(Vector2 drag) =>
        (MathF.Abs(drag.X) >= SwipePixels, MathF.Abs(drag.Y) >= SwipePixels) switch
        {
            (true, false) => drag.X > 0 ? SwipeType.SwipeRight : SwipeType.SwipeLeft,
            (false, true) => drag.Y < 0 ? SwipeType.SwipeUp : SwipeType.SwipeDown,
            _ => null,
        };

    private static void AddOnce(List<Action> events, Action added)
    {
        if (!events.Contains(added))
        {
            events.Add(added);
        }
    }

    /// <summary>
    /// Runs a copy of the list, so a listener may add or remove listeners; the change counts from
    /// the next run.
    /// </summary>
    private static void RunAll(List<Action> events) => Array.ForEach([.. events], run => run());

    private void Announce(TouchType type, Action<ITouchReceiver> message)
    {
        SendMessengerToGameObjectAtMousePosition(message);
        RunAll(touchEvents[(int)type]);
    }
}
