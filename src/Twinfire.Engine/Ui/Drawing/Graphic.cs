namespace Twinfire.Engine.Ui;

/// <summary>What an element shows, behind its children. An object has at most one.</summary>
public abstract class Graphic : Component
{
    private const float MostBlur = 1.3f;

    private float density;
    private float lastScale;
    private long lastScaleChange;

    public Color Color { get; set; } = Color.White;

    public Element Element => Object.Element;

    internal virtual float PreferredWidth => 0;

    internal virtual float PreferredHeight(float width) => 0;

    internal abstract void Draw(Painter painter, Rect area);

    protected override void OnCreated() => _ = Element;

    /// <summary>
    /// The pixels to a unit that it should be rasterised at: exactly as shown while it rests, but not anew for every
    /// frame of a zoom.
    /// </summary>
    private protected float Density(Painter painter)
    {
        var scale = painter.Scale;

        if (MathF.Abs(scale - lastScale) > 1e-4f)
        {
            (lastScale, lastScaleChange) = (scale, World.Clock.StepNumber);

            if (scale > density * MostBlur)
            {
                density = MathF.Max(scale, painter.CanvasScale);
            }
        }
        else if (World.Clock.StepNumber > lastScaleChange + 1)
        {
            density = lastScale;
        }

        return density;
    }
}
