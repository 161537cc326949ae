using System.Text.RegularExpressions;

namespace Twinfire.Game.Tests.Lint;

/// <summary>
/// The calls in the game's own sources, and the written-out strings they pass. It reads C# only as far as the lint
/// needs: arguments split at the top-level commas, and a literal either stands alone or is one arm of a <c>? :</c>.
/// </summary>
public static partial class SourceCalls
{
    /// <summary>The folder that holds the sources, src/.</summary>
    public static string Sources { get; } = FindSources();

    /// <summary>Every source file of the game and its content, by path.</summary>
    public static IReadOnlyDictionary<string, string> Read() =>
        ((string[])["Twinfire.Game", "Twinfire.Content"])
            .SelectMany(project => Directory.EnumerateFiles(
                Path.Combine(Sources, project), "*.cs", SearchOption.AllDirectories))
            .ToDictionary(path => path, File.ReadAllText);

    private static string FindSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);

        while (!Directory.Exists(Path.Combine(root.FullName, "src")))
        {
            root = root.Parent!;
        }

        return Path.Combine(root.FullName, "src");
    }

    /// <summary>
    /// The methods whose string parameter, by its name, takes a name of the given kind: "term" finds both
    /// <c>string term</c> and <c>string? titleTerm</c>. A method name that another declaration uses for a string of
    /// some other kind, at the same place, is left out, since a call cannot tell which one it means.
    /// </summary>
    public static HashSet<(string Method, int Position)> Taking(string kind, IEnumerable<string> sources)
    {
        var named = new Regex($@"^(?:\w*[a-z])?(?i:{kind})$");
        var taking = new HashSet<(string, int)>();
        var other = new HashSet<(string, int)>();

        foreach (System.Text.RegularExpressions.Match declaration in sources.SelectMany(source => Declaration().Matches(source)))
        {
            var parameters = declaration.Groups["parameters"].Value.Split(',');

            for (var position = 0; position < parameters.Length; position++)
            {
                if (StringParameter().Match(parameters[position]) is { Success: true } parameter)
                {
                    var place = (declaration.Groups["name"].Value, position);
                    (named.IsMatch(parameter.Groups[1].Value) ? taking : other).Add(place);
                }
            }
        }

        taking.ExceptWith(other);

        return taking;
    }

    /// <summary>Each call in a source: its name as written (with any qualifier) and its arguments.</summary>
    public static IEnumerable<(string Name, List<string> Arguments)> Calls(string source)
    {
        foreach (System.Text.RegularExpressions.Match call in Call().Matches(source))
        {
            yield return (call.Groups["name"].Value, Arguments(source, call.Index + call.Length));
        }
    }

    /// <summary>
    /// The written-out strings given to a field or property whose name ends in <paramref name="kind"/>.
    /// </summary>
    public static IEnumerable<string> Assigned(string kind, string source) =>
        new Regex($@"\b(?:\w*[a-z])?(?i:{kind})\s*(?:=>|=(?!=))\s*(?<value>[^;]+);")
            .Matches(source)
            .SelectMany(match => Literals(match.Groups["value"].Value.Trim()));

    /// <summary>The strings that an argument is sure to be, if it is written out.</summary>
    public static IEnumerable<string> Literals(string argument) =>
        Literal().Match(argument) is { Success: true } match
            ? match.Groups["text"].Captures.Select(capture => capture.Value)
            : [];

    private static List<string> Arguments(string source, int start)
    {
        var arguments = new List<string>();
        var depth = 0;
        var from = start;

        for (var at = start; at < source.Length; at++)
        {
            switch (source[at])
            {
                case '"':
                    at = EndOfQuote(source, at, '"');
                    break;
                case '\'':
                    at = EndOfQuote(source, at, '\'');
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}' when depth > 0:
                    depth--;
                    break;
                case ')' or ']' or '}':
                    arguments.Add(source[from..at].Trim());
                    return arguments;
                case ',' when depth == 0:
                    arguments.Add(source[from..at].Trim());
                    from = at + 1;
                    break;
            }
        }

        return arguments;
    }

    private static int EndOfQuote(string source, int at, char quote)
    {
        for (at++; at < source.Length && source[at] != quote; at++)
        {
            if (source[at] == '\\')
            {
                at++;
            }
        }

        return at;
    }

    [GeneratedRegex(@"\b(?<name>\w+)(?:<[^<>()]*>)?\((?<parameters>[^()]*)\)\s*(?:=>|\{|where\b|$)", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^\s*(?:params\s+)?string\??\s+(\w+)")]
    private static partial Regex StringParameter();

    [GeneratedRegex(@"(?<![\w.$@""])(?<name>(?:\w+\.)*\w+)(?:<[\w<>, ]*>)?\(")]
    private static partial Regex Call();

    [GeneratedRegex(@"^(?:""(?<text>[^""\\]*)""|[^""]*\?\s*""(?<text>[^""\\]*)""\s*:\s*""(?<text>[^""\\]*)"")$")]
    private static partial Regex Literal();
}
