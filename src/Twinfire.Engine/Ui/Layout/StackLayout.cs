/*
 * Lays children out one after another along one axis. Share divides a given room: it starts from
 * what the children want, spreads the surplus or shortage, and leaves the result in lengths, which
 * MeasureHeight and Arrange read straight afterwards. Needed answers the reverse question, how
 * long the stack would like to be, for a row's width or a column's height.
 */
namespace Twinfire.Engine.Ui;

/// <summary>
/// A row or a column. Flexible children share what the others leave; when room is short, children without a fixed size
/// give way in proportion to theirs.
/// </summary>
public sealed class StackLayout(Axis axis) : Layout
{
    /// <summary>
    /// Scratch space that Share overwrites on each call; entries beyond the flow's count are
    /// meaningless.
    /// </summary>
    private float[] lengths = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather along the flow when room is left over.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    public Align Across { get; set => Change(ref field, value); } = Align.Stretch;

    private bool IsRow => axis == Axis.Horizontal;

    internal override float MeasureWidth(List<Element> flow) => IsRow ? Needed(flow, 0) : base.MeasureWidth(flow);

    internal override float MeasureHeight(List<Element> flow, float width)
    {
        if (!IsRow)
        {
            return Needed(flow, width);
        }

        // A row's heights depend on the widths its children end up with, so the room is shared out
        // first. Wanted ignores the last argument in a row.
        Share(flow, width, 0);
        var tallest = 0f;

        for (var i = 0; i < flow.Count; i++)
        {
            tallest = MathF.Max(tallest, flow[i].OuterHeight(lengths[i], Align.Stretch));
        }

        return tallest;
    }

    internal override void Arrange(List<Element> flow, Rect area)
    {
        var spare = Share(flow, area.Size[(int)axis], area.Width);
        // When the children overflow, spare is negative, and centring lets them stick out equally
        // at both ends.
        var start = area.Min[(int)axis] + spare * Justify.Share();

        for (var i = 0; i < flow.Count; i++)
        {
            var across = flow[i].AlignSelf ?? Across;

            if (IsRow)
            {
                flow[i].PlaceIn(area with { X = start, Width = lengths[i] }, Align.Stretch, across);
            }
            else
            {
                flow[i].PlaceIn(area with { Y = start, Height = lengths[i] }, across, Align.Stretch);
            }

            start += lengths[i] + Gap;
        }
    }

    private float Gaps(List<Element> flow) => Gap * Math.Max(flow.Count - 1, 0);

    private float FlexOf(Element child) => child.IsFixed(axis) ? 0 : child.Flex;

    private float Wanted(Element child, float width) =>
        IsRow ? child.OuterWidth : child.OuterHeight(width, child.AlignSelf ?? Across);

    /// <summary>
    /// What a child can give up: never its margin or its minimum, and nothing if its size is fixed.
    /// </summary>
    private float Slack(Element child, float length) =>
        child.IsFixed(axis) ? 0 : MathF.Max(length - child.MinSize[(int)axis] - child.Margin.Total[(int)axis], 0);

    /// <summary>The length at which even the most cramped flexible child gets what it wants.</summary>
    private float Needed(List<Element> flow, float width)
    {
        var (rigid, totalFlex, perFlex) = (Gaps(flow), 0f, 0f);

        foreach (var child in flow)
        {
            if (FlexOf(child) > 0)
            {
                totalFlex += child.Flex;
                perFlex = MathF.Max(perFlex, Wanted(child, width) / child.Flex);
            }
            else
            {
                rigid += Wanted(child, width);
            }
        }

        // Children with flex 1 and 2 that want 50 and 60 need 50 and 30 per unit of flex; the
        // larger counts, so they ask for 3 * 50 = 150.
        return rigid + totalFlex * perFlex;
    }

    /// <summary>Fills <see cref="lengths"/> and returns the room that is left over.</summary>
    private float Share(List<Element> flow, float room, float width)
    {
        if (lengths.Length < flow.Count)
        {
            lengths = new float[flow.Count * 2];
        }

        var (spare, totalFlex, totalSlack) = (room - Gaps(flow), 0f, 0f);

        for (var i = 0; i < flow.Count; i++)
        {
            lengths[i] = FlexOf(flow[i]) > 0 ? 0 : Wanted(flow[i], width);
            spare -= lengths[i];
            totalFlex += FlexOf(flow[i]);
            totalSlack += Slack(flow[i], lengths[i]);
        }

        var growth = spare > 0 && totalFlex > 0 ? spare / totalFlex : 0;
        // At most one of growth and squeeze is above zero. Lengths of 100 and 200 in a room of
        // 240, all of it slack, give 60 / 300 = 0.2 and shrink to 80 and 160. The cap at 1 keeps
        // children from giving up more than their slack.
        var squeeze = spare < 0 && totalSlack > 0 ? MathF.Min(-spare / totalSlack, 1) : 0;

        for (var i = 0; i < flow.Count; i++)
        {
            lengths[i] += FlexOf(flow[i]) * growth - Slack(flow[i], lengths[i]) * squeeze;
        }

        return spare - totalFlex * growth + totalSlack * squeeze;
    }
}
