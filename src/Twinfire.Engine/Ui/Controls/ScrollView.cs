namespace Twinfire.Engine.Ui;

/// <summary>
/// A window on its one child in the flow, which may be longer than it is. Wheel and drag move the child's anchored
/// position, and so may code. The element should clip.
/// </summary>
public sealed class ScrollView(Axis axis, Element content) : Layout, IDragHandler, IWheelHandler
{
    private const float WheelStep = 96;
    private const float Friction = 7;
    private const float RestingSpeed = 12;

    private float? lastDragged;

    public event Action? DragStarted;

    public event Action? DragEnded;

    public Axis Axis => axis;

    public Element Content => content;

    /// <summary>Units a second, towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move: zero when all of it shows.</summary>
    public float Range => MathF.Max(Along(content.Size + Object.Element.Padding.Total - Object.Element.Size), 0);

    /// <summary>How far it is scrolled from its start, the top or the left.</summary>
    public float Offset
    {
        get => IsVertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        set => Shift(Math.Clamp(value, 0, Range));
    }

    private bool IsVertical => axis == Axis.Vertical;

    /// <summary>Scrolls no further than needed to show something that is inside it.</summary>
    public void Reveal(Element target)
    {
        var view = Object.Element;
        var room = view.Padding.Shrink(view.Slot with { X = 0, Y = 0 });
        var before = Along(view.FromScreen(target.ScreenBounds.Min) - room.Min);
        var after = Along(view.FromScreen(target.ScreenBounds.Max) - room.Max);

        Velocity = 0;
        Offset += MathF.Min(before, MathF.Max(after, 0));
    }

    // Each notch adds just the speed that friction uses up over one step of the wheel.
    void IWheelHandler.OnWheel(float notches) => Velocity -= notches * WheelStep * Friction;

    void IDragHandler.OnPointerDrag(PointerEvent pointer)
    {
        if (lastDragged is null)
        {
            DragStarted?.Invoke();
        }

        var position = Along(Object.Element.FromScreen(pointer.Position));
        var moved = (lastDragged ?? Along(Object.Element.FromScreen(pointer.PressPosition))) - position;

        lastDragged = position;
        Offset += moved;
        Velocity = moved / Time.RealDelta;
    }

    void IDragHandler.OnDragEnded()
    {
        lastDragged = null;
        DragEnded?.Invoke();
    }

    internal override void Arrange(List<Element> flow, Rect area)
    {
        var place = IsVertical
            ? area with { Height = MathF.Max(content.OuterHeight(area.Width, Align.Stretch), area.Height) }
            : area with { Width = MathF.Max(content.OuterWidth, area.Width) };

        content.PlaceIn(place, Align.Stretch, Align.Stretch);
        Shift(Math.Clamp(Offset, 0, Along(place.Size - area.Size)));
    }

    protected override void Update()
    {
        if (lastDragged is null && Velocity != 0)
        {
            var wanted = Offset + Velocity * Time.RealDelta;
            Offset = wanted;
            Velocity = Offset == wanted && MathF.Abs(Velocity) > RestingSpeed
                ? Velocity * (1 - Friction * Time.RealDelta)
                : 0;
        }
    }

    protected override void OnDisabled() => (lastDragged, Velocity) = (null, 0);

    private float Along(Vector2 vector) => vector[(int)axis];

    private void Shift(float offset) => content.AnchoredPosition = IsVertical ? new(0, offset) : new(-offset, 0);
}
