namespace Twinfire.Game.Frame;

/// <summary>Grows a grid's rectangle with its items, from the size it was given and keeping its top left.</summary>
public sealed class DynamicGridLayoutSize : Component
{
    private const int CountChildren = -1;

    public Vector2 offerSizeSet;
    public Vector2 contentSize;

    private Vector2 firstSize;
    private Vector3 firstPosition;

    public void Set(int childCount = CountChildren)
    {
        var element = Object.Element;
        element.Size = GetContentSize(childCount) + offerSizeSet;

        // In a flow it is the parent that keeps the corner.
        if (element.Anchor is not null)
        {
            var growth = (contentSize - firstSize) / 2;
            Object.LocalPosition = new Vector3(firstPosition.X + growth.X, firstPosition.Y - growth.Y, 0);
        }
    }

    public Vector2 GetContentSize(int childCount = CountChildren)
    {
        var grid = Object.Require<GridLayout>();
        var count = childCount == CountChildren ? Object.Children.Count : childCount;

        var cells = grid switch
        {
            { Columns: { } columns } => new Vector2(columns, GridLayout.Lines(count, columns)),
            { Rows: { } rows } => new Vector2(GridLayout.Lines(count, rows), rows),
            _ => Vector2.Zero,
        };

        return contentSize = Vector2.Max(cells * grid.Pitch, firstSize);
    }

    protected override void OnCreated() => (firstSize, firstPosition) = (Object.Element.Size, Object.LocalPosition);

    protected override void OnStarted() => Set();
}
