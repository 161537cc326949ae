namespace Twinfire.Engine.Ui;

/// <summary>
/// Places the children in an element's flow. Widths are settled first and heights follow from them, as wrapped text
/// needs. An element without a layout piles its children up, each filling it.
/// </summary>
public class Layout : Component
{
    internal static readonly Layout Pile = new();

    internal virtual float MeasureWidth(List<Element> flow)
    {
        var widest = 0f;

        foreach (var child in flow)
        {
            widest = MathF.Max(widest, child.OuterWidth);
        }

        return widest;
    }

    internal virtual float MeasureHeight(List<Element> flow, float width)
    {
        var tallest = 0f;

        foreach (var child in flow)
        {
            tallest = MathF.Max(tallest, child.OuterHeight(width, child.AlignSelf ?? Align.Stretch));
        }

        return tallest;
    }

    internal virtual void Arrange(List<Element> flow, Rect area)
    {
        foreach (var child in flow)
        {
            child.PlaceIn(area, child.AlignSelf ?? Align.Stretch, child.AlignSelf ?? Align.Stretch);
        }
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Object?.Element.Invalidate();
    }
}
