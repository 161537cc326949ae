namespace Twinfire.Engine.Ui;

/// <summary>
/// Marks something that a box laid over the screen, such as a tutorial's words or a reminder, must not hide: a heading,
/// a name, a price or a map on the UI, or a figure in the world, which is kept clear from its feet to
/// <see cref="Height"/> above them.
/// </summary>
public sealed class KeptClear : Component
{
    /// <summary>
    /// How tall the figure stands, in its own units, so that a figure shown larger is kept clear whole.
    /// </summary>
    public float Height { get; init; } = 2;

    /// <summary>Its box in window pixels, or nothing while it is not to be seen.</summary>
    public Rect? ScreenArea()
    {
        if (Object.Get<Element>() is { } element)
        {
            var seen = element.ScreenBounds.Intersect(element.ScreenClip);

            return seen.IsEmpty || element.EffectiveAlpha <= 0 ? null : seen;
        }

        return Camera.Main is { } camera ? FigureArea(camera) : null;
    }

    /// <summary>
    /// As wide as it is tall, so that what keeps off it keeps off the ring on the ground round it too.
    /// </summary>
    private Rect? FigureArea(Camera camera)
    {
        if (camera.WorldToViewport(Object.Position).Z <= 0)
        {
            return null;
        }

        var bottom = camera.WorldToScreen(Object.Position);
        var top = camera.WorldToScreen(Object.Position + Height * Object.Scale.Y * Vector3.UnitY);
        var half = (bottom.Y - top.Y) / 2;

        return Rect.Between(new Vector2(bottom.X - half, top.Y), new Vector2(bottom.X + half, bottom.Y));
    }
}
