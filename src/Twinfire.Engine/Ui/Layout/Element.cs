namespace Twinfire.Engine.Ui;

/// <summary>
/// The rectangle that makes a scene object part of the UI. It is either in its parent's flow, where the parent's
/// <see cref="Layout"/> places it, or pinned to an <see cref="Anchor"/>. The object's own local position (x, y),
/// rotation and scale then apply about the pivot, and disturb no neighbour.
/// </summary>
public sealed partial class Element : Component
{
    /// <summary>Null leaves the element in its parent's flow.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>The point that meets the anchor and that it turns about, from (0, 0) at its bottom left.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>An offset from the anchor or from its place in the flow, +y up. Changing it costs no layout.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Null takes what the content needs or the parent gives.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Overrides how its row or column aligns it across the flow.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Keeps the children in its flow away from its edges. Pinned children ignore it.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The opacity of everything on and below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A scale that is only drawn: hover and press feedback never moves what can be clicked.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Its children are cut to its rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>It stops the pointer although it handles nothing, as a panel or a backdrop does.</summary>
    public bool BlocksPointer { get; set => Change(ref field, value); }

    /// <summary>The pointer passes through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Its size as laid out, in canvas units. Setting it fixes width and height.</summary>
    public Vector2 Size
    {
        get => Slot.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public Element? Parent => Object?.Parent?.Get<Element>();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }
}
