using System.Text.Json;
using System.Text.Json.Serialization;

namespace Twinfire.Content;

/// <summary>Gathers the files in Texts/, each of which maps terms to their texts by language code.</summary>
public static class GameTexts
{
    private static readonly Language[] Languages = [new("English", "en"), new("Español", "es")];

    public static void Register(AssetLibrary assets) => assets.Add(Phrasebook.AssetName, Read);

    /// <summary>Every term with the file that defines it.</summary>
    public static IEnumerable<(string File, string Term, Dictionary<string, string> Texts)> Entries() =>
        from file in EmbeddedFiles.In("Texts")
        from entry in JsonSerializer.Deserialize(EmbeddedFiles.Read(file), TextsJson.Default.TextsFile)!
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

/// <summary>
/// The reader of a texts file, made when the game is built: the texts are read for the first screen, and reading them
/// through reflection would compile a reader of its own as the game starts.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>), TypeInfoPropertyName = "TextsFile")]
internal sealed partial class TextsJson : JsonSerializerContext;
