namespace Twinfire.Engine.Ui;

/// <summary>Where the pointer is and where its press began, in window pixels from the top left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>
/// A component that makes its element stop the pointer. An event goes to the nearest object, from the one that was hit
/// upwards, that has a handler of its kind; a disabled handler swallows it.
/// </summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended, wherever the pointer is, or turned into a drag of something further up.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>Runs in every step of a drag, whether the pointer moved or not.</summary>
    void OnPointerDrag(PointerEvent pointer);

    void OnDragEnded()
    {
    }
}

public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}

public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}
