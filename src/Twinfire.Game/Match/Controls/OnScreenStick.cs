namespace Twinfire.Game.Match;

/// <summary>
/// A stick on the HUD. It is dragged, or pushed by keys, mouse or game pad; whatever covers it blocks all of them.
/// </summary>
public sealed class OnScreenStick : Component, IPressHandler, IDragHandler
{
    public SceneObject knob = null!;

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float range = 40;

    private Vector2? dragged;

    /// <summary>Each from -1 to 1, +y up, and together no longer than 1.</summary>
    public Vector2 Axes { get; private set; }

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer) => dragged = Object.Element.ScreenToLocal(pointer.Position) / range;

    public void OnPointerUp(PointerEvent pointer) => dragged = null;

    /// <summary>Settles the stick for this step.</summary>
    /// <param name="push">What the other devices ask of it; null while they rest.</param>
    public void Follow(Vector2? push)
    {
        var wanted = dragged ?? (push is not null && World.System<UiSystem>().CanReach(Object) ? push : null);

        IsHeld = wanted is not null;
        Axes = wanted is { } axes ? axes / MathF.Max(1, axes.Length()) : Vector2.Zero;
        knob.Element.AnchoredPosition = Axes * range;
    }

    protected override void OnDisabled() => dragged = null;
}
