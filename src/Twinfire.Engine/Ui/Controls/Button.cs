namespace Twinfire.Engine.Ui;

/// <summary>Something to click. While it is not enabled it still stops the pointer, but does nothing.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    public event Action? Clicked;

    public bool HasListeners => Clicked is not null;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does, without asking whether one could reach it.</summary>
    public virtual void Click() => Clicked?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetState(IsHovered, isPressed: true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetState(IsHovered, isPressed: false);

    void IHoverHandler.OnHover(bool isOver) => SetState(isOver, IsPressed);

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected override void OnEnabled() => OnStateChanged();

    protected override void OnDisabled() => SetState(isHovered: false, isPressed: false);

    /// <summary>It was enabled or disabled, or the pointer came, went, pressed or let go.</summary>
    protected virtual void OnStateChanged()
    {
    }

    private void SetState(bool isHovered, bool isPressed)
    {
        (IsHovered, IsPressed) = (isHovered, isPressed);
        OnStateChanged();
    }
}
