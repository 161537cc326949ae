/*
 * Once per UiSystem step, Step finds the widget under the pointer and walks up its parents to the
 * nearest object that handles each kind of event. Press remembers its targets, and Drag and
 * Release work from that memory, so a held press stays with its objects wherever the pointer goes.
 * Handlers run through Guard, so one that throws is logged and the others still get their turn.
 */
namespace Twinfire.Engine.Ui;

/// <summary>Turns the mouse into presses, clicks, drags and hovers on widgets.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far, in pixels, a press on a button may stray before it drags the list that it is in.</summary>
    private const float DragThreshold = 10;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDragging;
    private PointerEvent pointer;

    public bool IsPressOnWidget { get; private set; }

    public void Step(InputState input, bool refreshHover)
    {
        var hasEdge = input.WasPressed(Key.MouseLeft) || input.WasReleased(Key.MouseLeft);

        // A press held on a widget gets past this even when the mouse rests, so a drag under way
        // is reported at every step.
        if (!refreshHover && !hasEdge && !IsPressOnWidget && input.Wheel == 0 && input.Pointer == pointer.Position)
        {
            return;
        }

        pointer = pointer with { Position = input.Pointer };
        var hit = ui.WidgetAt(input.Pointer);
        Hover(Nearest<IHoverHandler>(hit));

        if (input.Wheel != 0)
        {
            Send<IWheelHandler, float>(Nearest<IWheelHandler>(hit), input.Wheel, static (to, turn) => to.OnWheel(turn));
        }

        // A press and release within one step count as the press alone; IsPressOnWidget then
        // brings the next step to Release.
        if (input.WasPressed(Key.MouseLeft))
        {
            Press(hit);
        }
        else if (input.IsDown(Key.MouseLeft))
        {
            Drag();
        }
        else if (IsPressOnWidget)
        {
            // Without focus the hit counts as nothing: the press and any drag still end, but no
            // click follows.
            Release(input.HasFocus ? hit : null);
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        while (start is not null && start.Get<T>() is null)
        {
            start = start.Parent;
        }

        return start;
    }

    private static void Send<THandler, TValue>(SceneObject? target, TValue value, Action<THandler, TValue> deliver)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler && target.Components[i].IsRunning)
            {
                Guard.Run((handler, value, deliver), static call => call.deliver(call.handler, call.value));
            }
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            Send<IHoverHandler, bool>(hovered, false, static (to, isOver) => to.OnHover(isOver));
            Send<IHoverHandler, bool>(hovered = target, true, static (to, isOver) => to.OnHover(isOver));
        }
    }

    private void Press(SceneObject? hit)
    {
        pointer = pointer with { PressPosition = pointer.Position };
        IsPressOnWidget = hit is not null;
        pressed = Nearest<IPressHandler>(hit);
        clickable = Nearest<IClickHandler>(hit);
        draggable = Nearest<IDragHandler>(hit);

        // UiSystem gives keys to the focused field only after the pointer's turn, so a field about
        // to lose focus must take this step's typing here.
        if (ui.Focus is { } field && field.Object != pressed)
        {
            field.TakeTypingBeforeBlur(ui.World.Input);
            field.Blur();
        }

        Send<IPressHandler, PointerEvent>(pressed, pointer, static (to, press) => to.OnPointerDown(press));
    }

    private void Drag()
    {
        if (draggable is null)
        {
            return;
        }

        // An object that takes both press and drag follows at once. For a button in a list, 9
        // pixels of travel do nothing; at 10 the button loses its click and gets its pointer-up,
        // and the list starts to drag.
        if (!isDragging && draggable != pressed)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            clickable = null;
            EndPress();
        }

        isDragging = true;
        Send<IDragHandler, PointerEvent>(draggable, pointer, static (to, drag) => to.OnPointerDrag(drag));
    }

    private void Release(SceneObject? hit)
    {
        // A click needs the same click handler under the release as under the press. Targets are
        // copied and the state cleared before handlers run, so they already see no press held.
        var clicked = Nearest<IClickHandler>(hit) == clickable ? clickable : null;
        var dragged = isDragging ? draggable : null;
        (clickable, draggable, isDragging, IsPressOnWidget) = (null, null, false, false);

        EndPress();
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (to, _) => to.OnDragEnded());
        Send<IClickHandler, PointerEvent>(clicked, pointer, static (to, click) => to.OnPointerClick(click));
    }

    private void EndPress()
    {
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (to, release) => to.OnPointerUp(release));
        pressed = null;
    }
}
