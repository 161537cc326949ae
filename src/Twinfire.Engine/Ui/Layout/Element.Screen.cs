namespace Twinfire.Engine.Ui;

public sealed partial class Element
{
    /// <summary>The upright box round it, in window pixels from the top left.</summary>
    public Rect ScreenBounds => ToScreen(Slot with { X = 0, Y = 0 });

    /// <summary>The part of the window that the masks above it leave for it.</summary>
    public Rect ScreenClip
    {
        get
        {
            if (Canvas is not null || Parent is not { } parent)
            {
                return Rect.Between(Vector2.Zero, World.Input.ScreenSize);
            }

            return parent.Clips ? parent.ScreenClip.Intersect(parent.ScreenBounds) : parent.ScreenClip;
        }
    }

    /// <summary>Its opacity with that of everything above it.</summary>
    public float EffectiveAlpha => Alpha * (Parent?.EffectiveAlpha ?? 1);

    /// <summary>From its own space (origin at its top left, y down) to window pixels.</summary>
    internal Matrix3x2 LocalToScreen
    {
        get
        {
            if (Parent is { } parent)
            {
                var parentToScreen = parent.LocalToScreen;

                return ToParent() * parentToScreen;
            }

            LayOut();

            return ToParent() * Matrix3x2.CreateScale(Canvas.ScaleFor(World.Input.ScreenSize));
        }
    }

    private Vector2 PivotPoint => new Vector2(Pivot.X, 1 - Pivot.Y) * slot.Size;

    /// <summary>A window pixel in canvas units from its pivot, +y up: the position of a child anchored there.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        var local = FromScreen(pixel) - PivotPoint;

        return new Vector2(local.X, -local.Y);
    }

    internal static Rect BoundsOf(Rect area, Matrix3x2 transform)
    {
        var centre = Vector2.Transform(area.Centre, transform);
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * area.Width;
        var down = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * area.Height;

        return Rect.Between(centre - (across + down) / 2, centre + (across + down) / 2);
    }

    internal Rect ToScreen(Rect area) => BoundsOf(area, LocalToScreen);

    internal Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>Its rectangle in its own space, for a walk that has already laid out the canvas.</summary>
    internal Rect Area() => slot with { X = 0, Y = 0 };

    /// <summary>From its own space to its parent's, for a walk that has already laid out the canvas.</summary>
    internal Matrix3x2 ToParent(float zoom = 1)
    {
        var (position, scale) = (Object.LocalPosition, Object.LocalScale * zoom);
        var shift = slot.Min + new Vector2(AnchoredPosition.X + position.X, -AnchoredPosition.Y - position.Y);

        if (scale == Vector3.One && Object.LocalRotation.IsIdentity)
        {
            return Matrix3x2.CreateTranslation(shift);
        }

        var right = Vector3.Transform(Vector3.UnitX * scale.X, Object.LocalRotation);
        var up = Vector3.Transform(Vector3.UnitY * scale.Y, Object.LocalRotation);
        var pose = new Matrix3x2(right.X, -right.Y, -up.X, up.Y, shift.X + PivotPoint.X, shift.Y + PivotPoint.Y);

        return Matrix3x2.CreateTranslation(-PivotPoint) * pose;
    }
}
