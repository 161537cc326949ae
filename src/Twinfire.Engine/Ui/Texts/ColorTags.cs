using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Twinfire.Engine.Ui;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c>…<c>&lt;/color&gt;</c>, which may nest and carry an alpha.</summary>
public static partial class ColorTags
{
    /// <summary>Makes a player's words safe to put into a text that reads tags: they show exactly as typed.</summary>
    public static string Escape(string typed) => typed.Replace("<", "<<");

    public static string Wrap(string text, Color color) =>
        $"<color=#{(uint)color.ToSkia() & 0xffffff:X6}>{text}</color>";

    /// <summary>The text without its tags, and the colour that they give to each of its characters.</summary>
    internal static (string Plain, Color?[] Colors) Read(string tagged)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color>();

        foreach (Match token in Tokens().Matches(tagged))
        {
            if (token.Groups["hex"].Success)
            {
                var rgba = uint.Parse(token.Groups["hex"].Value.PadRight(8, 'F'), NumberStyles.HexNumber);
                open.Push(Color.Hex(rgba >> 8).WithAlpha((rgba & 0xff) / 255f));
            }
            else if (token.Value == "</color>")
            {
                open.TryPop(out _);
            }
            else
            {
                var piece = token.Value == "<<" ? "<" : token.Value;
                plain.Append(piece);
                colors.AddRange(Enumerable.Repeat<Color?>(open.Count > 0 ? open.Peek() : null, piece.Length));
            }
        }

        return (plain.ToString(), [.. colors]);
    }

    [GeneratedRegex("<<|<color=#(?<hex>[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>|</color>|[^<]+|<")]
    private static partial Regex Tokens();
}
