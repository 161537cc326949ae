namespace Twinfire.Engine;

public sealed record Language(string Name, string Code);

/// <summary>Every term's text in every language. The first language is the fallback.</summary>
/// <param name="Terms">Texts by term, then by language code.</param>
public sealed record Phrasebook(
    IReadOnlyList<Language> Languages,
    IReadOnlyDictionary<string, Dictionary<string, string>> Terms)
{
    public const string AssetName = "Texts";

    public static Phrasebook Empty { get; } =
        new([new Language("English", "en")], new Dictionary<string, Dictionary<string, string>>());
}
