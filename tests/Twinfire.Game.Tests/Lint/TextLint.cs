/*
 * Checks every entry of the game's text files for spelling, missing translations, placeholders and
 * agreement between files. Inspect walks the entries once and remembers the first spelling and
 * texts of each term, so a later entry is judged against the earlier one.
 */
using System.Text.RegularExpressions;
using Twinfire.Content;

namespace Twinfire.Game.Tests.Lint;

public sealed partial class TextLint : LintPass
{
    protected override void Inspect()
    {
        var languages = World.Current.Localization.Languages;
        var firstTexts = new Dictionary<string, Dictionary<string, string>>();

        // "OK" and "Ok" would be one word that shows two ways, whichever term a screen happens to name.
        var spellings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

        foreach (var (file, term, texts) in GameTexts.Entries())
        {
            File = file;
            // TryAdd keeps the first entry, so a term's first appearance is compared with itself
            // and passes.
            firstTexts.TryAdd(term, texts);
            spellings.TryAdd(term, term);
            var differs = $"a name that differs from \"{spellings[term]}\" in more than capitals";
            Check(term, spellings[term] == term, differs);

            foreach (var language in languages)
            {
                Check(term, texts.GetValueOrDefault(language.Code) is { Length: > 0 }, $"a text in {language.Name}");
            }

            Check(
                term,
                texts.Values.Select(PlaceholdersIn).Distinct().Count() == 1,
                "the same placeholders in every language");
            Check(
                term,
                !texts.Except(firstTexts[term]).Any(),
                "the same texts as in the file that has this term first");
        }
    }

    /// <summary>
    /// Sorting lets translations reorder their placeholders: "{1} of {0}" and "{0} de {1}" both
    /// give "{0}{1}". Repeats and formats still count, so "{0:N0}" differs from "{0}".
    /// </summary>
    private static string PlaceholdersIn(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{\d+[^}]*\}|<[^<>]+>")]
    private static partial Regex Placeholder();
}
