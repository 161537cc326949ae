using System.Runtime.CompilerServices;

namespace Twinfire.Lint;

/// <summary>
/// One small set of rules about the catalogs and the content that they name. A subclass is found and run by itself:
/// by the tests over the shipped catalogs, and by the server over a host's own (<see cref="CatalogLint"/>).
/// </summary>
public abstract partial class LintPass
{
    private const int SecondsInADay = 24 * 60 * 60;

    private readonly List<string> findings = [];

    /// <summary>The file that findings are about. <see cref="Open"/> sets it.</summary>
    protected string File { get; set; } = "";

    /// <summary>The catalogs being judged.</summary>
    protected TitleCatalogs Catalogs { get; private set; } = null!;

    /// <summary>The game's content, which the catalogs name.</summary>
    protected ContentFacts Content { get; private set; } = null!;

    /// <summary>Runs the rules over the catalogs and the content that they name.</summary>
    /// <param name="content">By default, the content that the game was built with.</param>
    /// <returns>
    /// "file, id: expected rule", one a rule broken. A catalog that cannot be read at all is one finding.
    /// </returns>
    public List<string> Run(TitleCatalogs catalogs, ContentFacts? content = null)
    {
        Catalogs = catalogs;
        Content = content ?? ContentFacts.Shipped;

        try
        {
            Inspect();
        }
        catch (InvalidDataException unreadable)
        {
            findings.Add(unreadable.Message);
        }
        catch (Exception error)
        {
            // Such as an empty list where a rule looks at the last entry.
            findings.Add(
                $"{File}: expected a catalog that the rules can go through, not one that gives {error.Message}");
        }

        return findings;
    }

    protected abstract void Inspect();

    /// <summary>Reads a title document strictly, and makes it the file that findings are about.</summary>
    protected T Open<T>(string key)
    {
        File = key;

        return Catalogs.Read<T>(key);
    }

    /// <summary>Notes a finding unless the rule holds. Without a text, the rule's own code explains it.</summary>
    protected void Check(string id, bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
        {
            findings.Add($"{File}, {id}: expected {rule}");
        }
    }

    protected void CheckSprite(string id, string name) =>
        Check(id, Content.Sprites.Contains(name), $"a Sprite named \"{name}\"");

    protected void CheckTemplate(string id, string name) =>
        Check(id, Content.Templates.Contains(name), $"a Template named \"{name}\"");

    protected void CheckIcon(string id) => CheckSprite(id, $"{id}_Icon");

    /// <summary>A thing that is shown both in a list and in the round.</summary>
    protected void CheckModel(string id)
    {
        CheckIcon(id);
        CheckTemplate(id, id);
    }

    protected void CheckTerm(string id, string term) =>
        Check(id, Content.Terms.Contains(term), $"the term \"{term}\"");

    /// <summary>The catalog lists exactly these ids, each once, in any order.</summary>
    protected void CheckIds(IEnumerable<string> listed, IEnumerable<string> needed) =>
        Check("ids", listed.Order().SequenceEqual(needed.Order()), $"exactly {string.Join(", ", needed)}");

    /// <summary>Two numbers to draw between, the second excluded.</summary>
    protected void CheckRange(string id, int[] range, int least, int most) => Check(
        id,
        range is [var from, var limit] && least <= from && from < limit && limit - 1 <= most,
        $"a range within {least} to {most}");

    protected void CheckRising(string id, List<int> values) =>
        Check(id, values.SequenceEqual(values.Distinct().Order()), "rising values");

    protected void CheckBox(string id, int price, string currencyCode, int timeToFree)
    {
        Check(id, price > 0);
        Check(id, currencyCode is CurrencyCatalog.GEMCODE or CurrencyCatalog.GOLDCODE);
        Check(id, timeToFree is FreeOpenings.Never or > 0 and < SecondsInADay);
    }

    protected static IEnumerable<string> Numbered(string kind, int count) =>
        Enumerable.Range(1, count).Select(number => $"{kind}_{number:D2}");
}
