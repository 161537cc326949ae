namespace Twinfire.Content.Maps;

/// <summary>A map drawn in characters, north at the top and the origin in the middle. Spaces are ignored.</summary>
internal sealed class Plan
{
    public const float CellSize = 2;
    public const char Bare = '.';

    private readonly string[] rows;

    private Plan(string[] rows)
    {
        if (rows.FirstOrDefault(row => row.Length != rows[0].Length) is { } odd)
        {
            throw new ArgumentException($"The row \"{odd}\" is not as long as the first.", nameof(rows));
        }

        this.rows = rows;
        var size = new Vector2(rows[0].Length, rows.Length) * CellSize;
        Floor = Rect.Between(-size / 2, size / 2);
    }

    /// <summary>The x and z inside the wall.</summary>
    public Rect Floor { get; }

    public static Plan Of(string drawing) => new(RowsOf(drawing));

    /// <summary>A map that favours no side: from the north down to the middle row, and the same turned round.</summary>
    public static Plan OfHalf(string drawing)
    {
        var north = RowsOf(drawing);

        return new Plan([.. north, .. north.SkipLast(1).Reverse().Select(row => string.Concat(row.Reverse()))]);
    }

    public Vector3 Find(char mark) => Areas(joins: _ => false).Single(area => area.Mark == mark).Centre;

    /// <summary>Every marked cell once; those that join, in rectangles that grow first east and then south.</summary>
    public IEnumerable<(char Mark, Vector3 Centre, Vector2 Size)> Areas(Func<char, bool> joins)
    {
        var left = rows.Select(row => row.ToCharArray()).ToArray();

        for (var row = 0; row < left.Length; row++)
        {
            for (var column = 0; column < left[row].Length; column++)
            {
                if (left[row][column] is not Bare and var mark)
                {
                    var size = Take(left, column, row, joins(mark)) * CellSize;
                    var corner = new Vector3(Floor.X + column * CellSize, 0, Floor.Max.Y - row * CellSize);

                    yield return (mark, corner + new Vector3(size.X, 0, -size.Y) / 2, size);
                }
            }
        }
    }

    private static Vector2 Take(char[][] left, int column, int row, bool joins)
    {
        var mark = left[row][column];
        var width = joins ? left[row].Skip(column).TakeWhile(cell => cell == mark).Count() : 1;
        var height = 0;

        do
        {
            Array.Fill(left[row + height++], Bare, column, width);
        }
        while (joins && row + height < left.Length && IsAllMarked(left[row + height]));

        return new Vector2(width, height);

        bool IsAllMarked(char[] cells) => !cells.AsSpan(column, width).ContainsAnyExcept(mark);
    }

    private static string[] RowsOf(string drawing) => drawing.Replace(" ", "").ReplaceLineEndings("\n").Split('\n');
}
