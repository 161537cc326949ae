namespace Twinfire.Engine.Ui;

/// <summary>Equal cells from the top left. With neither count fixed, it has as many columns as fit.</summary>
public sealed class GridLayout : Layout
{
    private const float RoundingAllowance = 0.01f;

    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public int? Columns { get; set => Change(ref field, value); }

    /// <summary>With the rows fixed, cells fill one column after the other.</summary>
    public int? Rows { get; set => Change(ref field, value); }

    /// <summary>Where the block of columns sits when the grid is wider than they are.</summary>
    public Align Justify { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>Centres a last row that is short, as a block of cards that ends raggedly looks unfinished.</summary>
    public bool CentresLastLine { get; set => Change(ref field, value); }

    public Vector2 Pitch => Cell + Spacing;

    public static int Lines(int cells, int perLine) => (cells + perLine - 1) / perLine;

    internal override float MeasureWidth(List<Element> flow) =>
        Extent(Columns ?? Lines(flow.Count, Rows ?? 1), Axis.Horizontal);

    internal override float MeasureHeight(List<Element> flow, float width) =>
        Extent(Rows ?? Lines(flow.Count, ColumnsIn(width, flow.Count)), Axis.Vertical);

    internal override void Arrange(List<Element> flow, Rect area)
    {
        var columns = ColumnsIn(area.Width, flow.Count);
        var origin = area.Min + Vector2.UnitX * (area.Width - Extent(columns, Axis.Horizontal)) * Justify.Share();
        var lastLine = flow.Count - (flow.Count - 1) / columns * columns;
        var lastLineShift = CentresLastLine && Rows is null ? (columns - lastLine) * Pitch.X / 2 : 0;

        for (var i = 0; i < flow.Count; i++)
        {
            var place = Rows is { } rows ? new Vector2(i / rows, i % rows) : new Vector2(i % columns, i / columns);
            var shift = i / columns == (flow.Count - 1) / columns ? lastLineShift : 0;
            var corner = origin + place * Pitch + Vector2.UnitX * shift;
            flow[i].PlaceIn(Rect.Between(corner, corner + Cell), Align.Stretch, Align.Stretch);
        }
    }

    private int ColumnsIn(float width, int cells) => Math.Max(
        Columns ?? (Rows is { } rows ? Lines(cells, rows) : (int)((width + Spacing.X + RoundingAllowance) / Pitch.X)),
        1);

    private float Extent(int lines, Axis axis) => MathF.Max(lines * Pitch[(int)axis] - Spacing[(int)axis], 0);
}
