using System.Globalization;

namespace Twinfire.Engine.Ui;

/// <summary>A line of a text: its characters, its width in font sizes, and whether an ellipsis follows.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool IsCutShort = false);

/// <summary>A text broken into lines at one font size.</summary>
internal sealed record TextBlock(string Plain, float FontSize, List<TextLine> Lines)
{
    public const string Ellipsis = "…";

    /// <summary>Keeps a text that was given exactly the room it asked for from failing to fit by a rounding.</summary>
    private const float Allowance = 0.02f;

    private const int MostBalancedLines = 4;

    /// <remarks>
    /// Asked for at every frame that draws the text, so it walks the lines without LINQ's allocations.
    /// </remarks>
    public Vector2 Size
    {
        get
        {
            var widest = 0f;

            foreach (var line in Lines)
            {
                widest = MathF.Max(widest, line.Width);
            }

            return new Vector2(widest, Lines.Count * Typeface.LineHeight) * FontSize;
        }
    }

    public bool IsCutShort => Lines.Exists(static line => line.IsCutShort);

    /// <summary>Breaks at line feeds, and where a line would be wider than given: between words if it can.</summary>
    public static TextBlock Break(string plain, float fontSize, float width)
    {
        var lines = new List<TextLine>();
        var room = width / fontSize + Allowance;

        foreach (var paragraph in plain.AsSpan().Split('\n'))
        {
            var (start, limit) = (paragraph.Start.Value, paragraph.End.Value);

            do
            {
                var end = Fitting(plain, start, limit, room);
                var space = end < limit ? plain.LastIndexOf(' ', end, end - start) : -1;
                end = space > start ? space : end;

                lines.Add(new TextLine(start, end, Typeface.Width(plain.AsSpan(start..end))));
                start = space > start ? end + 1 : end;
            }
            while (start < limit);
        }

        return new TextBlock(plain, fontSize, lines);
    }

    /// <summary>Shrinks a text until it fits, and at the smallest size cuts what is still too much.</summary>
    public static TextBlock Fit(string plain, float fontSize, float minFontSize, Vector2 room, bool wraps)
    {
        for (var size = fontSize; ; size = MathF.Max(size - 1, minFontSize))
        {
            var block = Break(plain, size, wraps ? room.X : float.PositiveInfinity);

            // The leading above the first line and below the last may be given up.
            var mostLines = (int)((room.Y / size + Typeface.LineHeight - 1) / Typeface.LineHeight + Allowance);

            if (block.Lines.Count <= mostLines && block.Size.X <= room.X + Allowance * size)
            {
                return block;
            }

            if (size <= minFontSize)
            {
                return block.Cut(Math.Max(mostLines, 1), room.X / size + Allowance);
            }
        }
    }

    /// <summary>The same number of lines, as even as they can be, so that no word is left alone on the last.</summary>
    public TextBlock Balanced()
    {
        var best = this;

        while (Lines.Count is > 1 and <= MostBalancedLines && !IsCutShort)
        {
            var narrower = Break(Plain, FontSize, best.Size.X - FontSize / 4);
            var splitsWord =
                narrower.Lines.Exists(line => line.End < Plain.Length && Plain[line.End] is not (' ' or '\n'));

            if (narrower.Lines.Count > Lines.Count || splitsWord || narrower.Size.X >= best.Size.X)
            {
                break;
            }

            best = narrower;
        }

        return best;
    }

    /// <summary>The end of the longest run that fits, which is never less than one character.</summary>
    private static int Fitting(string plain, int start, int limit, float room)
    {
        if (Typeface.Width(plain.AsSpan(start..limit)) <= room)
        {
            return limit;
        }

        var end = start;

        while (end < limit)
        {
            var length = StringInfo.GetNextTextElementLength(plain.AsSpan(end..limit));
            room -= Typeface.Width(plain.AsSpan(end, length));

            if (room < 0 && end > start)
            {
                break;
            }

            end += length;
        }

        return end;
    }

    private TextBlock Cut(int mostLines, float room)
    {
        var kept = Lines.Take(mostLines).Select((line, index) =>
        {
            if (line.Width <= room && (index < mostLines - 1 || Lines.Count == mostLines))
            {
                return line;
            }

            var end = Fitting(Plain, line.Start, line.End, room - Typeface.Width(Ellipsis));

            return new TextLine(line.Start, end, Typeface.Width(Plain[line.Start..end] + Ellipsis), IsCutShort: true);
        });

        return this with { Lines = [.. kept] };
    }
}
