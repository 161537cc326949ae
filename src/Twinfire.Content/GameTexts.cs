using System.Text.Json;

namespace Twinfire.Content;

/// <summary>Gathers the files in Texts/, each of which maps terms to their texts by language code.</summary>
public static class GameTexts
{
    private static readonly Language[] Languages = [new("English", "en"), new("Español", "es")];

    public static void Register(AssetLibrary assets) => assets.Add(Phrasebook.AssetName, Read);

    /// <summary>Every term with the file that defines it.</summary>
    public static IEnumerable<(string File, string Term, Dictionary<string, string> Texts)> Entries() =>
        from file in EmbeddedFiles.In("Texts")
        from entry in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(
            EmbeddedFiles.Read(file))!
        select (file, entry.Key, entry.Value);

    private static Phrasebook Read()
    {
        var terms = new Dictionary<string, Dictionary<string, string>>();

        foreach (var entry in Entries())
        {
            terms.TryAdd(entry.Term, entry.Texts);
        }

        return new Phrasebook(Languages, terms);
    }
}
